/*
 * Starts the game as a process of its own and checks what can be seen from outside: exit codes,
 * printed lines and the files it leaves. Tests that need a running game wait for its window or for
 * its playable line before they signal it, so that the signal meets a game that has started. Each
 * test has its own scratch folder, while the display is shared by the class.
 */
using System.Diagnostics;
using Mirkel.Services;
using WinterYard.Desktop;

namespace WinterYard.Tests;

public sealed class StartupTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A row holds the arguments, an environment setting and a part of the expected line. Start
    /// lists the setting after its own variables, so an empty DISPLAY comes later than the
    /// display's name.
    /// </summary>
    [Theory]
    [InlineData("--fly", "", "--fly")]
    [InlineData("--size 540", "", "--size takes WxH")]
    [InlineData("--size 0x960", "", "--size takes WxH")]
    [InlineData("--size 359x960", "", "from 360x640")]
    [InlineData("--size 1600x639", "", "the smallest text cannot be read")]
    [InlineData("--seed many", "", "--seed takes a whole number")]
    [InlineData("--seed", "", "--seed")]
    [InlineData("--data-dir --offline", "", "--data-dir takes a folder")]
    [InlineData("--data-dir /proc", "", "cannot be written")]
    [InlineData("--data-dir /dev/null/saves", "", "cannot be written")]
    [InlineData("", "DISPLAY=", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3")]
    public void Bad_input_gets_one_clear_line_and_a_failing_exit_code(string arguments, string setting, string expected)
    {
        using ChildProcess game = display.StartGame(Words(arguments), [$"XDG_CONFIG_HOME={folder.Path}", .. Words(setting)]);

        // Success is ruled out, and so is a crash: a .NET process that aborts on an unhandled
        // exception ends with 134 on Linux.
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(expected, Assert.Single(game.Errors));
    }

    [Fact]
    public void The_version_is_printed_without_a_display()
    {
        using ChildProcess game = display.StartGame(["--version"], "DISPLAY=");

        Assert.Matches(@"^\d+\.\d+\.\d+$", game.ReadLine());
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void The_game_opens_its_window_and_keeps_a_second_copy_out_of_its_data_folder()
    {
        // Both copies get the same arguments, so they compete for one data folder.
        string[] arguments = ["--data-dir", folder.Path, "--size", "360x640", "--seed", "7", "--fake-ads", "--offline"];
        using ChildProcess first = display.StartGame(arguments);
        // Once the window is there, the first copy is well into its start; without the wait,
        // either of the two could be the one turned away.
        display.FindWindow();

        using ChildProcess second = display.StartGame(arguments);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit());
        Assert.DoesNotContain(first.Errors, line => line.Contains("Exception"));
    }

    [Theory]
    [InlineData("its own folder", true)]
    [InlineData("a file in the way", false)]
    [InlineData("a folder in the place of the record", false)]
    public void What_a_start_compiled_is_kept_in_the_cache_where_its_loss_costs_only_the_speed_up(string cache, bool kept)
    {
        // Passed as XDG_CACHE_HOME below, in place of the cache folder that the display gives its
        // other games.
        string root = Path.Combine(folder.Path, "cache");
        string record = Path.Combine(root, "WinterYard", JitProfile.FileName);
        if (cache == "a file in the way")
        {
            // With a file at the root, no folder can be made beneath it.
            File.WriteAllText(root, "");
        }
        else if (cache == "a folder in the place of the record")
        {
            // File.Exists is false for a folder, so the record counts as not kept here.
            Directory.CreateDirectory(record);
        }

        string[] arguments = ["--data-dir", Path.Combine(folder.Path, "data"), "--size", "360x640", "--fake-ads", "--verbose"];
        using ChildProcess game = display.StartGame(arguments, $"XDG_CACHE_HOME={root}");
        // Reads up to the playable line before the signal, so the start is complete; the rest is
        // added after it.
        List<string> lines = [.. game.Lines.TakeWhile(line => line != DesktopGame.PlayableLine)];
        game.Signal("TERM");
        lines.AddRange(game.Lines);
        string[] told = [.. lines.Where(line => line.Contains("sped up"))];

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(kept, File.Exists(record));
        // Nor may the record land beside the program.
        Assert.False(File.Exists(Path.Combine(AppContext.BaseDirectory, JitProfile.FileName)));
        // Only a cache folder that cannot be made is worth a line; a folder in the record's place
        // passes without one.
        Assert.Equal(cache == "a file in the way" ? 1 : 0, told.Length);
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception") || line.Contains(JitProfile.FileName));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_ends_the_run_in_order_while_pipes_lie_in_the_place_of_every_file(string signal)
    {
        string[] files = [.. NotAFileTests.Files, LocalAnalytics.FileName, LocalAttribution.FileName];
        // Opening a pipe normally blocks until its other end is opened too, so a game that simply
        // opened one of these would hang and never reach its window or its exit.
        Array.ForEach(files, file => NotAFileTests.Lay("a pipe", Path.Combine(folder.Path, file)));
        using ChildProcess game = display.StartGame(["--data-dir", folder.Path, "--size", "360x640", "--fake-ads"]);
        display.FindWindow();

        game.Signal(signal);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));
    }

    [Fact]
    public void A_signal_while_another_client_holds_the_display_ends_the_game_within_a_second_with_the_save_written()
    {
        Saves.PastTutorial.WriteTo(folder.Path, DateTime.Now);
        string save = Path.Combine(folder.Path, "TuvDatas", SaveSystem.UserDataFileName);
        using ChildProcess game = display.StartGame(["--data-dir", folder.Path, "--size", "360x640", "--fake-ads", "--verbose"]);
        _ = game.Lines.First(line => line == DesktopGame.PlayableLine);
        // With the old save gone, the one found at the end must have been written after this
        // point.
        File.Delete(save);

        var signalled = new Stopwatch();
        // The game has to exit while the grab still holds; once it is released, a blocked present
        // could go on and hide a hang.
        using (display.Grab())
        {
            // Long enough for the drawing thread to come to wait in a present, which the display does not answer.
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            // Started just before the signal, so that the failure message gives the time since
            // then.
            signalled.Start();
            game.Signal("TERM");
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(1)), $"Still running {signalled.Elapsed} after the signal.");
        }

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));
        Assert.True(File.Exists(save));
    }

    public static TheoryData<string> EveryFile => [.. NotAFileTests.Files];

    [Theory]
    [MemberData(nameof(EveryFile))]
    public void A_damaged_file_is_one_line_on_standard_error_and_no_more(string file)
    {
        // Begins with a full set of good data, so that the one file damaged below is the only
        // thing to report.
        Saves.Thriving.WriteTo(folder.Path, DateTime.Now);
        string path = Path.Combine(folder.Path, file);
        File.WriteAllText(path, "{ damaged");
        using ChildProcess game = display.StartGame(["--data-dir", folder.Path, "--size", "360x640", "--fake-ads"]);
        display.FindWindow();

        // Each file is read at its own moment of the start; whatever is printed after it until the end counts too.
        var reading = Stopwatch.StartNew();
        // Waits for the first error line, but a minute at most: if none comes, the check for a
        // single line fails instead of the test hanging.
        while (game.Errors.Length == 0 && reading.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(50);
        }

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.StartsWith($"{path} ", Assert.Single(game.Errors));
        // The damaged contents are kept word for word, so that nothing of the player's is lost.
        Assert.Equal("{ damaged", File.ReadAllText($"{path}.damaged-1"));
    }

    /// <summary>
    /// Empty text gives no words at all, so a blank row adds neither an argument nor a setting.
    /// </summary>
    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
