/*
 * Reports window size, taps, two-finger touches, focus changes and its own end. Each goes through
 * Say, which puts the line in the label and on the console.
 */
namespace WinterYard.Harness;

/// <summary>Shows and prints what reaches the game from the window, one line for each thing.</summary>
sealed class Probe : Component
{
    public required Label label;
    public required Button button;

    Vector2 screen;

    protected override void BeforeFirstFrame()
    {
        button.Clicked.Bind(() => Say($"tap {Input.PointerPosition.X:0} {Input.PointerPosition.Y:0}"));
        Say($"ready {Screen.Width}x{Screen.Height} {App.Language}");
        // Kept after the ready line has given the size, so that EachFrame prints a screen line
        // only for a later change.
        screen = Screen.Size;
    }

    protected override void EachFrame()
    {
        if (Screen.Size != screen)
        {
            screen = Screen.Size;
            Say($"screen {Screen.Width}x{Screen.Height}");
        }

        // Matches exactly two touches with the second just begun; one finger or three print
        // nothing.
        if (Input.Touches is [_, { Phase: TouchPhase.Began }])
        {
            Say("pinch");
        }
    }

    protected override void WhenBackgroundChanged(bool inBackground) => Say(inBackground ? "background" : "foreground");

    protected override void WhenDestroyed() => Say("ended");

    void Say(string line)
    {
        label.Text = line;
        Console.WriteLine(line);
    }
}
