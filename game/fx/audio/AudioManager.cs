/*
 * Gives each configured sound an audio source when created, and plays by looking a sound up and
 * starting its source. The first manager becomes Instance and survives scene loads; a later one
 * destroys its own node. Play methods check the player's mute switch when called, so muting does
 * not by itself silence what is already playing: ToggleMusic stops the background tracks.
 * Overlapping plays borrow extra sources from a pool for each sound.
 */
namespace WinterYard;

/// <summary>Plays sounds by name and background tracks by position, under the player's sound and haptics switches.</summary>
public sealed class AudioManager : Component
{
    const float PitchVariation = 0.1f;

    public required Sound[] backgroundSounds;
    public required Sound[] sounds;
    public int currentBGMusic;
    public int poolSize = 5;

    /// <summary>The idle extra sources of sounds that have been played over themselves.</summary>
    readonly Dictionary<Sound, Stack<AudioSource>> soundPoolDic = [];

    static AudioManager() => RunState.ClearAtEnd(() => Instance = null);

    public static AudioManager? Instance { get; private set; }

    static GameData Switches => GameManager.Instance.gameData;

    protected override void WhenCreated()
    {
        foreach (Sound sound in sounds.Concat(backgroundSounds))
        {
            sound.source = AddSource(sound);
        }

        if (Instance is null)
        {
            Instance = this;
            Node.SurvivesSceneLoads = true;
        }
        else
        {
            Node.Destroy();
        }
    }

    /// <summary>A sound has one source, so playing it again restarts it.</summary>
    public void Play(string name)
    {
        if (!Switches.MuteSound)
        {
            Find(name)?.source?.Play();
        }
    }

    public void PlayWithRandomPitch(string name)
    {
        if (!Switches.MuteSound && Find(name) is { source: { } source } sound)
        {
            // Computed from the sound's own pitch and not from the source's, so repeated plays do
            // not drift. A pitch of 1 gives 0.9 to 1.1.
            source.Pitch = Dice.Range(sound.pitch - PitchVariation, sound.pitch + PitchVariation);
            source.Play();
        }
    }

    public void Stop(string name) => Find(name)?.source?.Stop();

    public void PlayBGMusic()
    {
        if (Switches.MuteSound)
        {
            return;
        }

        Sound track = backgroundSounds[currentBGMusic];
        track.source?.Play();
        if (track.duration <= 0f)
        {
            // Starts the next track as well and leaves the index on it. With three tracks and
            // index 2, (2 + 1) % 3 wraps to 0, so tracks 2 and 0 play and the next call begins at
            // 0.
            currentBGMusic = (currentBGMusic + 1) % backgroundSounds.Length;
            backgroundSounds[currentBGMusic].source?.Play();
        }
    }

    public void StopBGMusic() => Array.ForEach(backgroundSounds, track => track.source?.Stop());

    public void ToggleMusic()
    {
        Switches.MuteSound = !Switches.MuteSound;
        if (Switches.MuteSound)
        {
            StopBGMusic();
        }
        else
        {
            PlayBGMusic();
        }
    }

    public void ToggleHaptic() => Switches.MuteHaptic = !Switches.MuteHaptic;

    public void PlayHapticTap(Action callback)
    {
        if (!Switches.MuteHaptic)
        {
            callback();
        }
    }

    public void PlayRandom(Sound[] list)
    {
        if (!Switches.MuteSound && Pick(list) is { } sound)
        {
            Log.Info(sound.name);
            sound.source?.Play();
        }
    }

    public void PlayRandomIndependent(Sound[] list)
    {
        if (!Switches.MuteSound && Pick(list) is { } sound)
        {
            PlayIndependentMusic(sound);
        }
    }

    /// <summary>Plays a sound on a source of its own, so that it can overlap itself.</summary>
    public void PlayIndependentMusic(Sound s)
    {
        if (Switches.MuteSound)
        {
            return;
        }

        soundPoolDic.TryAdd(s, []);
        Stack<AudioSource> idle = soundPoolDic[s];
        // The pool grows on demand: three overlapping plays create three sources, and later plays
        // reuse them.
        AudioSource source = idle.Count > 0 ? idle.Pop() : AddSource(s);
        source.Play();
        // The source stays off the stack for the length of the clip, so no other call can take it
        // and cut it short.
        StartRoutine(Delay(s.clip.Seconds, () => idle.Push(source)));
    }

    static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        Log.Info($"{seconds}");
        yield return Wait.Seconds(seconds);
        Log.Info("Action");
        action();
    }

    /// <summary>
    /// An index outside the list gives null, which both callers take as nothing to play.
    /// </summary>
    static Sound? Pick(Sound[] list) => list.ElementAtOrDefault(Dice.Range(0, list.Length));

    /// <summary>
    /// The first match wins, and an unknown name gives null, so nothing plays. Background tracks
    /// are not searched.
    /// </summary>
    Sound? Find(string name) => Array.Find(sounds, sound => sound.name == name);

    AudioSource AddSource(Sound sound) =>
        Node.Add(new AudioSource { Clip = sound.clip, Volume = sound.volume, Pitch = sound.pitch, Loop = sound.loop });
}
