/*
 * Plays clips of one constant level through a Mixer and reads the mixed samples back, so that
 * volume, pitch and length can be told from the numbers. The samples of a clip are made on another
 * thread: FirstSound mixes until they arrive, and a failure there reaches the log when the test
 * calls PassOn.
 */
using WinterYard.Desktop;

namespace WinterYard.Tests;

public sealed class MixerTests
{
    const int ClipLength = 1000;

    readonly ThreadFailures failures = new();
    readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(failures);

    /// <summary>
    /// The clip has 1000 samples: double pitch uses them up in 500, half pitch in 2000, and a loop
    /// fills the whole mix of 4000.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1000)]
    [InlineData(2f, false, 500)]
    [InlineData(0.5f, false, 2000)]
    [InlineData(1f, true, 4000)]
    public void Pitch_and_looping_decide_how_long_a_source_sounds(float pitch, bool loop, int expected)
    {
        mixer.Play(new AudioSource { Clip = Level(0.5f), Pitch = pitch, Loop = loop, Volume = 0.5f });
        float[] mix = FirstSound(4000);

        // The clip's level times the volume: 0.5 * 0.5.
        Assert.Equal(0.25f, mix[0]);
        Assert.Equal(expected, mix.Count(sample => sample > 0f));
    }

    [Fact]
    public void Loud_sources_add_up_without_clipping_and_fade_when_stopped()
    {
        AudioClip clip = Level(0.6f);
        AudioSource[] sources = [new() { Clip = clip, Loop = true }, new() { Clip = clip, Loop = true }];
        Array.ForEach(sources, mixer.Play);
        // Added plainly, the two would reach 1.2; the mix must stay loud and yet below 1.
        Assert.InRange(FirstSound(100)[^1], 0.9f, 0.999f);

        Array.ForEach(sources, mixer.Stop);
        float[] fade = FirstSound(1000);
        // Stopping must not cut the sound at once: the mix begins loud and reaches zero within
        // 1000 samples.
        Assert.True(fade[0] > 0.9f);
        Assert.Equal(0f, fade[^1]);
    }

    [Fact]
    public void A_tune_that_cannot_be_made_is_reported_on_the_game_thread_while_the_others_play()
    {
        List<(LogLevel, string)> logged = [];
        Log.Sink = (level, line) => logged.Add((level, line));
        try
        {
            mixer.Play(new AudioSource { Clip = new AudioClip("Broken", 1f, () => throw new InvalidDataException("No tune.")) });
            mixer.Play(new AudioSource { Clip = Level(0.5f) });

            Assert.Equal(0.5f, FirstSound(10)[0]);
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    // Called over and over, since the other thread may fail at any moment within
                    // the limit.
                    failures.PassOn();
                    return logged.Count > 0;
                },
                TimeSpan.FromSeconds(30)));
            (LogLevel level, string line) = Assert.Single(logged);
            Assert.Equal(LogLevel.Exception, level);
            Assert.StartsWith("System.IO.InvalidDataException: No tune.", line);
        }
        finally
        {
            // The sink is shared by the whole process, so it is put back even if the test fails.
            Log.Sink = Log.WriteToConsole;
        }
    }

    /// <summary>
    /// The length in seconds is worked out from ClipLength, so that it agrees with the samples
    /// made.
    /// </summary>
    static AudioClip Level(float level) =>
        new("Level", ClipLength / (float)AudioClip.SampleRate, () => [.. Enumerable.Repeat(level, ClipLength)]);

    /// <summary>The mixer is silent until another thread has made the clip's samples.</summary>
    float[] FirstSound(int length)
    {
        float[] mix = new float[length];
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Each try refills the same array, and a first sample other than zero ends the
                // wait.
                mixer.Mix(mix);
                return mix[0] != 0f;
            },
            TimeSpan.FromSeconds(30)));
        return mix;
    }
}
