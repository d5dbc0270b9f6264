/*
 * Runs the game on a virtual display and checks where its window opens when a saved place lies in
 * the data folder. Start launches a game on the scratch folder and finds its window, and Close
 * ends it and requires the place file, so one run's closing is the next run's input. Two tests
 * need no window: one calls Within directly, the other writes the file and reads it back.
 */
using WinterYard.Desktop;

namespace WinterYard.Tests;

/// <summary>
/// xUnit builds a new instance for each test, so each has its own folder, while the tests of the
/// class share one display.
/// </summary>
public sealed class WindowPlaceTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly ScratchFolder folder = new();

    string SavedPlace => Path.Combine(folder.Path, WindowPlace.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_window_opens_where_it_was_closed_and_a_given_size_wins()
    {
        using (ChildProcess game = Start(out string window))
        {
            display.Do($"windowsize {window} 620 760 windowmove {window} 130 90");
            Close(game, window);
        }

        using (ChildProcess game = Start(out string window))
        {
            // No size was given this time, so both the position and the size must come from the
            // file that the first run left.
            Assert.Equal("130,90 620x760", display.PlaceOf(window));
            Close(game, window);
        }

        using (ChildProcess game = Start(out string window, "--size", "400x700"))
        {
            Assert.Equal("130,90 400x700", display.PlaceOf(window));
            Close(game, window);
        }
    }

    [Fact]
    public void A_damaged_place_is_said_in_one_line_and_the_window_opens_as_on_a_first_start()
    {
        string usual;
        using (ChildProcess game = Start(out string window))
        {
            usual = display.PlaceOf(window);
            display.Close(window);
            Assert.Equal(0, game.WaitForExit());
        }

        // The JSON breaks off inside a property name, so it cannot be parsed, though its first
        // value is readable.
        File.WriteAllText(SavedPlace, "{\"X\": 130, \"Wid");
        using (ChildProcess game = Start(out string window))
        {
            Assert.Equal(usual, display.PlaceOf(window));
            Close(game, window);
            // Single fails on a second line of errors as well as on none.
            Assert.Contains(WindowPlace.FileName, Assert.Single(game.Errors));
        }
    }

    [Theory]
    [InlineData(100, 50, 600, 800, "100,50 600x800")]
    [InlineData(1500, 900, 600, 800, "600,200 600x800")]
    [InlineData(-400, -30, 600, 800, "0,0 600x800")]
    [InlineData(0, 0, 3000, 100, "0,0 1200x640")]
    public void A_place_is_kept_within_the_display_and_no_smaller_than_the_smallest_window(
        int x, int y, int width, int height, string fitted)
    {
        // The display is 1200 by 1000. A window of 600x800 at 1500,900 is pushed back to 1200 -
        // 600 = 600 and 1000 - 800 = 200. One of 3000x100 is cut to the full width of 1200 and
        // raised to a height of 640.
        WindowPlace place = new WindowPlace(x, y, width, height, Maximised: false).Within(0, 0, 1200, 1000);
        Assert.Equal(fitted, $"{place.X},{place.Y} {place.Width}x{place.Height}");
    }

    [Fact]
    public void A_place_that_an_editor_began_with_a_byte_order_mark_still_reads()
    {
        var place = new WindowPlace(130, 90, 620, 760, Maximised: false);
        place.Write(folder.Path);
        // These three bytes are the UTF-8 byte order mark. The old content is read in full before
        // the file is written again.
        File.WriteAllBytes(SavedPlace, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(SavedPlace)]);

        Assert.Equal(place, WindowPlace.Read(folder.Path));
        Assert.False(File.Exists(SavedPlace + ".damaged-1"));
    }

    ChildProcess Start(out string window, params string[] options)
    {
        ChildProcess game = display.StartGame(["--data-dir", folder.Path, "--fake-ads", .. options]);
        window = display.FindWindow();
        return game;
    }

    void Close(ChildProcess game, string window)
    {
        display.Close(window);
        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.Exists(SavedPlace));
    }
}
