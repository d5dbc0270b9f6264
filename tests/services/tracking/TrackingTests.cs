/*
 * Follows events from the static TrackingManager to what is recorded, and checks that trouble with
 * the file never reaches the game. Obstacles such as a link in the file's place or a full disk are
 * laid in the adjustment of a ServicesRun, because they must be there before analytics start. One
 * test drives EventFile directly, to reach its size limit with few events.
 */
using Mirkel.Services;
using WinterYard.Desktop;

namespace WinterYard.Tests;

public class TrackingTests
{
    [Fact]
    public void Events_are_dropped_until_the_service_is_ready_and_while_consent_is_withdrawn()
    {
        // The timer is set before the services start and fires while they are still starting, so
        // "early" is missing from the list below.
        using var run = new ServicesRun(setup => Timers.After(0, () => TrackingManager.TrackEvent("early")));
        TrackingManager.TrackEvent("kept", "text", "a \"b\"\n", "ratio", 0.5f);
        // JSON has no number for infinity; the event must be recorded all the same.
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
        // The inner block closes the file before its size is measured.
        using (var file = new EventFile(path, maxBytes: 1000))
        {
            for (int i = 0; i < 200; i++)
            {
                file.Append($"event{i}", []);
            }
        }

        // The names event0 to event199 take 1490 characters, and quotes, braces and line ends add
        // at least five a line, making 2490. Staying below 2200 in all files together thus proves
        // that old events were dropped.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(name => new FileInfo(name).Length), 1000, 2200);
        Assert.Contains("event199", File.ReadLines(path).Last());
    }

    [Theory]
    [InlineData("a link")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void An_event_file_is_written_only_as_a_file_of_its_own_and_what_lies_in_its_place_is_moved_aside_with_one_line(
        string thing)
    {
        using var elsewhere = new ScratchFolder();
        string outside = Path.Combine(elsewhere.Path, "outside.jsonl");
        File.WriteAllText(outside, "");
        // Filled in by the adjustment, since the data folder is known only once the application is
        // being built.
        string path = "";
        using var run = new ServicesRun(setup =>
        {
            path = Path.Combine(App.DataFolder, LocalAnalytics.FileName);
            switch (thing)
            {
                case "a link":
                    File.CreateSymbolicLink(path, outside);
                    break;
                case "a folder":
                    // The inner folder makes the obstacle non-empty, and finding it again later
                    // proves that it was moved whole and not deleted.
                    Directory.CreateDirectory(Path.Combine(path, "in the way"));
                    break;
                default:
                    NotAFileTests.Lay(thing, path);
                    break;
            }
        });

        TrackingManager.TrackEvent("kept");
        run.Analytics.Flush();

        // Still empty, so nothing was written through the link.
        Assert.Equal("", File.ReadAllText(outside));
        string aside = $"{path}.damaged-1";
        Assert.True(thing switch
        {
            "a link" => new FileInfo(aside).LinkTarget == outside,
            "a folder" => Directory.Exists(Path.Combine(aside, "in the way")),
            _ => SdlFileKinds.Instance.KindOf(aside) == FileKind.Other,
        });
        Assert.Contains("\"kept\"", File.ReadAllText(path));
        Assert.Equal(
            [$"{path} {(thing == "a link" ? "is a link" : "is not a file")}, so it was moved aside to {aside}."],
            run.Logged.Where(line => line.Level == LogLevel.Report).Select(line => line.Line));
    }

    [Fact]
    public void Files_that_cannot_be_written_do_not_stop_the_game()
    {
        FullDisk? disk = null;
        using var run = new ServicesRun(setup => (disk = new FullDisk(App.DataFolder)).Fill());
        // The constructor above has already run the adjustment, so disk is set. Declared after the
        // run, it is disposed first.
        using var full = disk!;
        bool isRewarded = false;

        run.Analytics.Flush();
        run.Ads.ShowRewardedVideo(() => isRewarded = true, "sell");
        run.WatchAd();
        run.Quit();

        Assert.True(isRewarded);
        Assert.Contains(run.LogLines, line => line.StartsWith("Cannot write"));
    }
}
