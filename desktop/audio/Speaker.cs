/*
 * Opens the default playback device as a mono float stream and keeps it fed from a mixer. SDL
 * calls Feed whenever the stream runs short, and a GC handle passed as the callback's user data
 * leads from there back to the managed mixer. The device starts paused, so nothing is heard until
 * SetPlaying(true). If no stream could be opened, Output is null and SetPlaying does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>The default sound device, fed by a mixer.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesPerMix = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    /// <param name="failures">Where the mixer's failures go, which happen beside the game.</param>
    public Speaker(ThreadFailures failures)
    {
        using Lock.Scope loading = SpareMemory.WhileLibrariesChange();
        var mixer = new Mixer(failures);
        mixerHandle = new GCHandle<Mixer>(mixer);
        // Comes before SDL starts its audio, because that is when ALSA searches for cards and
        // writes.
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
                GCHandle<Mixer>.ToIntPtr(mixerHandle));
        }

        Output = stream == null ? null : mixer;
    }

    /// <summary>Null on a machine without a sound device.</summary>
    public IAudioOutput? Output { get; }

    public void SetPlaying(bool playing)
    {
        // Being paused while it should play, or running while it should not, is the only case for
        // a call; otherwise the device is left alone.
        if (stream != null && playing == SDL_AudioStreamDevicePaused(stream))
        {
            _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        using Lock.Scope unloading = SpareMemory.WhileLibrariesChange();
        // The stream goes before the handle, since Feed reads the mixer through that handle for as
        // long as SDL can call it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesPerMix];
        // Whole blocks are mixed, so the request is rounded up: 3000 bytes take two blocks of
        // 2048, and the stream keeps the surplus for later.
        for (int left = bytesNeeded; left > 0; left -= SamplesPerMix * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesPerMix));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerMix * sizeof(float));
        }
    }

    /// <summary>Where there is no sound card, ALSA fills standard error with the story of its search.</summary>
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
