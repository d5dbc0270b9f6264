using Mirkel.Services;

namespace WinterYard.Tests;

public class TrackingTests
{
    [Fact]
    public void Events_are_dropped_until_the_service_is_ready_and_while_consent_is_withdrawn()
    {
        using var run = new ServicesRun(setup => Timers.After(0, () => TrackingManager.TrackEvent("early")));
        TrackingManager.TrackEvent("kept", "text", "a \"b\"\n", "ratio", 0.5f);
        TrackingManager.TrackEvent("huge", [new("value", double.PositiveInfinity)]);
        TrackingManager.TrackLevelFail(3, playTime: 40);
        TrackingManager.SetEnableUserDataCollected(false);
        TrackingManager.TrackEvent("private");
        TrackingManager.TrackScreen("map");

        Assert.Equal(["kept", "huge", "fail_level", StandardEvents.ScreenView], run.Funnel());
        Assert.Equal("a \"b\"\n", run.ParametersOf("kept").GetProperty("text").GetString());
        Assert.Equal(0.5, run.ParametersOf("kept").GetProperty("ratio").GetDouble());
        Assert.Equal("""{"level":"3","play_time":40}""", run.ParametersOf("fail_level").GetRawText());
    }

    [Fact]
    public void A_full_event_file_makes_way_and_the_newest_events_are_kept()
    {
        using var folder = new ScratchFolder();
        string path = Path.Combine(folder.Path, "events.jsonl");
        using (var file = new EventFile(path, maxBytes: 1000))
        {
            for (int i = 0; i < 200; i++)
            {
                file.Append($"event{i}", []);
            }
        }

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(name => new FileInfo(name).Length), 1000, 2200);
        Assert.Contains("event199", File.ReadLines(path).Last());
    }

    [Fact]
    public void An_event_file_is_not_written_through_a_link_which_is_moved_aside_with_one_line()
    {
        using var elsewhere = new ScratchFolder();
        string outside = Path.Combine(elsewhere.Path, "outside.jsonl");
        File.WriteAllText(outside, "");
        string path = "";
        using var run = new ServicesRun(setup =>
        {
            path = Path.Combine(App.DataFolder, LocalAnalytics.FileName);
            File.CreateSymbolicLink(path, outside);
        });

        TrackingManager.TrackEvent("kept");
        run.Analytics.Flush();

        Assert.Equal("", File.ReadAllText(outside));
        Assert.Equal(outside, new FileInfo($"{path}.damaged-1").LinkTarget);
        Assert.Contains("\"kept\"", File.ReadAllText(path));
        Assert.Equal(
            [$"{path} is a link, so it was moved aside to {path}.damaged-1."],
            run.Logged.Where(line => line.Level == LogLevel.Report).Select(line => line.Line));
    }

    [Fact]
    public void Files_that_cannot_be_written_do_not_stop_the_game()
    {
        using var run = new ServicesRun(setup =>
        {
            Directory.CreateDirectory(Path.Combine(App.DataFolder, LocalAnalytics.FileName));
            Directory.CreateDirectory(Path.Combine(App.DataFolder, LocalAttribution.FileName));
        });
        bool isRewarded = false;

        run.Analytics.Flush();
        run.Ads.ShowRewardedVideo(() => isRewarded = true, "sell");
        run.WatchAd();
        run.Quit();

        Assert.True(isRewarded);
        Assert.Contains(run.LogLines, line => line.StartsWith("Cannot write"));
    }
}
