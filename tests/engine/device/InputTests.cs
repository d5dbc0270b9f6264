/*
 * Feeds raw touches and wheel turns into a headless run and checks the phases that listeners hear.
 * The constructor hangs a listener on the input that writes slot and phase into the diary, and the
 * tests then step the run and compare the diary or the pointer's state.
 */
namespace WinterYard.Tests;

public sealed class InputTests : IDisposable
{
    readonly HeadlessRun run = HeadlessRun.Start(_ => { });
    readonly List<string> diary = [];

    public InputTests() => Input.TouchBeganOrEnded += touch => diary.Add($"{touch.Slot} {touch.Phase}");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_cover_cancels_the_fingers_that_are_down_and_their_lifting_is_no_tap()
    {
        // Finger ids 7 and 8 are reported as slots 0 and 1, in the order in which they came down.
        Input.Feed(7, TouchPhase.Began, new Vector2(100f));
        Input.Feed(8, TouchPhase.Began, new Vector2(200f));
        run.Step();
        App.IsCovered = true;
        run.Step(2);
        App.IsCovered = false;
        // The cover has already cancelled both fingers, so these late endings add nothing to the
        // diary and release no pointer.
        Input.Feed(7, TouchPhase.Ended, new Vector2(100f));
        Input.Feed(8, TouchPhase.Ended, new Vector2(200f));
        run.Step();

        Assert.False(Input.PointerReleased);
        Assert.Equal(["0 Began", "1 Began", "0 Canceled", "1 Canceled"], diary);
    }

    [Fact]
    public void A_click_during_a_wheel_pinch_lifts_its_fingers_first_and_is_not_lost()
    {
        Input.FeedWheel(5f);
        run.Step(3);
        Assert.False(Input.PointerHeld);

        run.TapAt(new Vector2(100f));
        run.Step();

        Assert.True(Input.PointerReleased);
        // The wheel's pinch holds slots 0 and 1. Both must end before the click begins, since the
        // click takes slot 0 again.
        Assert.Equal(["0 Began", "1 Began", "0 Ended", "1 Ended", "0 Began", "0 Ended"], diary);
    }

    [Fact]
    public void An_exception_in_a_touch_listener_is_reported_and_the_frame_goes_on()
    {
        Scenes.NewRoot("Sound").Add(new Probe(diary, "a"));
        Input.TouchBeganOrEnded += _ => throw new FormatException("oops");

        Assert.Contains("oops", Assert.Throws<InvalidOperationException>(() => run.Press(Vector2.One)).Message);
        // The probe's note is the last entry, so the components still had their frame after the
        // listener threw.
        Assert.Equal("a frame", diary[^1]);
    }
}
