/*
 * Sends pointer, focus, resize and signal events to a probe process on a virtual display and
 * compares the lines it prints. StartProbe consumes the ready line before it returns, so a test's
 * first ReadLine gets the first event. Lines are read strictly in order, so one that comes
 * unexpectedly fails the next comparison.
 */
using WinterYard.Desktop;

namespace WinterYard.Tests;

public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void Twenty_instant_clicks_arrive_as_twenty_taps()
    {
        using ChildProcess probe = StartProbe("360x640", out string window);
        display.Do($"mousemove --window {window} 100 140 click --repeat 20 --delay 0 1");
        display.Do($"mousemove --window {window} 10 630 click 1");

        // The display counts y from the top and the probe from the bottom: 640 - 140 = 500. The
        // click at 10,630 comes out as 10,10, and reading it straight after the twenty shows that
        // there was no twenty-first.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("tap 100 500", probe.ReadLine()));
        Assert.Equal("tap 10 10", probe.ReadLine());
    }

    [Fact]
    public void A_wide_window_is_all_screen_and_takes_taps_beside_the_column_too()
    {
        using ChildProcess probe = StartProbe("1000x640", out string window);
        display.Do($"mousemove --window {window} 30 40 click 1 mousemove --window {window} 990 630 click 1");
        Assert.Equal("tap 30 600", probe.ReadLine());
        Assert.Equal("tap 990 10", probe.ReadLine());

        // In X11, button 4 is a turn of the wheel, which the probe reports as a pinch.
        display.Do("click 4");
        Assert.Equal("pinch", probe.ReadLine());
    }

    [Fact]
    public void A_window_made_smaller_than_its_smallest_text_allows_grows_back()
    {
        using ChildProcess probe = StartProbe("400x700", out string window);
        display.Do($"windowsize {window} 200 900");

        // Without a window manager to keep to the smallest size, the game restores it, which may take a frame.
        string line = probe.ReadLine();
        // The probe may report the refused size first, so that one line is skipped. Only the width
        // is corrected; the height of 900 stays as asked.
        line = line == "screen 200x900" ? probe.ReadLine() : line;
        Assert.Equal($"screen {PixelSize.SmallestWindow.Width}x900", line);
    }

    [Fact]
    public void Losing_and_regaining_the_focus_is_leaving_and_returning()
    {
        const string NoWindow = "0x0";
        using ChildProcess probe = StartProbe("360x640", out string window);
        // The tap line proves that the window has the focus and handles input before the focus is
        // taken away.
        display.Do($"windowfocus --sync {window} mousemove --window {window} 1 1 click 1");
        Assert.StartsWith("tap", probe.ReadLine());

        display.Do($"windowfocus {NoWindow}");
        Assert.Equal("background", probe.ReadLine());
        display.Do($"windowfocus {window}");
        Assert.Equal("foreground", probe.ReadLine());
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_ends_the_run_in_order_also_without_a_sound_device(string signal)
    {
        using ChildProcess probe = StartProbe("360x640", out _, "SDL_AUDIO_DRIVER=none");
        probe.Signal(signal);

        // The probe must say that it ended and exit with 0; a process killed outright by the
        // signal would do neither.
        Assert.Equal("ended", probe.ReadLine());
        Assert.Equal(0, probe.WaitForExit());
        Assert.Empty(probe.Errors);
    }

    [Fact]
    public void Sound_reaches_the_device()
    {
        using var folder = new ScratchFolder();
        string recording = Path.Combine(folder.Path, "sound.raw");
        using ChildProcess probe =
            StartProbe("360x640", out _, "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");

        // The file is read again and again until it holds a byte other than zero, so a recording
        // of zeros alone does not pass.
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllBytes(recording).Any(part => part != 0), TimeSpan.FromSeconds(60)));
    }

    ChildProcess StartProbe(string size, out string window, params string[] environment)
    {
        // The German locale set here must come back as "de" in the ready line, so each start also
        // checks that the language is recognised. The caller's variables come last.
        ChildProcess probe = display.StartHarness(["probe", "--size", size], ["LANG=de_DE.UTF-8", "LANGUAGE=", .. environment]);
        Assert.Equal($"ready {size} de", probe.ReadLine());
        window = display.FindWindow();
        return probe;
    }
}
