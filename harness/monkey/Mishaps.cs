using Mirkel.Services;

namespace WinterYard.Harness;

/// <summary>What the device and the services do to the game. Each returns its line of the trace.</summary>
sealed class Mishaps(Playtest game, Random random)
{
    double secondsBeforeRestart;

    /// <summary>Simulated time, over all restarts and whatever the device's clock says.</summary>
    public double SecondsPlayed => secondsBeforeRestart + Clock.RealTime;

    public string LongFrames()
    {
        (int frames, float seconds) = (random.Next(1, 6), random.Pick<float>([0f, 0.1f, 0.3f, 2f, 30f]));
        game.Step(frames, seconds);
        return $"{frames} frames of {seconds} s";
    }

    public string ChangeFocus()
    {
        game.SetBackground(true);
        game.Step(random.Next(60));
        game.SetBackground(false);
        return "lose and regain the focus";
    }

    public string JumpClock()
    {
        double hours = random.Pick<double>([0.05, 1, 13, 24, 49, 9000]) * (random.Chance(0.3f) ? -1 : 1);
        game.Time.AdjustTime(game.Time.GetUtcNow().AddHours(hours));
        return $"move the clock by {hours} h";
    }

    public string SpoilAds()
    {
        LocalMediation ads = game.Mediation;
        foreach (HashSet<AdsType> failing in new[] { ads.FailingLoads, ads.FailingDisplays })
        {
            failing.Clear();
            failing.UnionWith(Enum.GetValues<AdsType>().Where(_ => random.Chance(0.2f)));
        }

        return $"fail to load [{string.Join(' ', ads.FailingLoads)}] and to display [{string.Join(' ', ads.FailingDisplays)}]";
    }

    /// <summary>Mostly for a moment, since nothing can be played without it.</summary>
    public string DropNetwork()
    {
        game.IsOnline = false;
        game.Step(random.Next(1, 90));
        game.IsOnline = random.Chance(0.85f);
        return game.IsOnline ? "lose the network for a moment" : "lose the network";
    }

    public string Restart()
    {
        StartAgain(afterQuitting: () => { });
        return "quit and start again";
    }

    /// <summary>The next start finds only what was saved as the game left the foreground.</summary>
    public string LeaveAndBeKilled()
    {
        if (App.IsCovered)
        {
            return Restart();
        }

        GameLoop.SetBackground(true);
        var saved = Directory.GetFiles(SaveSystem.savepath).ToDictionary(path => path, File.ReadAllBytes);
        StartAgain(afterQuitting: () =>
        {
            foreach ((string path, byte[] bytes) in saved)
            {
                File.WriteAllBytes(path, bytes);
            }
        });
        return "lose the focus, be killed and start again";
    }

    /// <summary>Undoes what no button could. Ads that fail go on failing.</summary>
    public string Relent()
    {
        game.IsOnline = true;
        game.Release();
        return "get the network back, let go and look for the way out";
    }

    void StartAgain(Action afterQuitting)
    {
        var before = new Progress(game);
        secondsBeforeRestart = SecondsPlayed;
        game.Quit();
        afterQuitting();
        game.Boot();
        if (before.LostIn(new Progress(game)) is { } loss)
        {
            throw new MonkeyFailure($"A restart lost progress: {loss}.");
        }
    }
}
