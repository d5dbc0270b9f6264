/*
 * Builds the command line entry that plays Scene in the desktop game's window. Scene adds looping
 * music and one stretched screen, whose label and button it hands to a Probe.
 */
using System.CommandLine;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>The <c>probe</c> command: the game's own window around a scene that prints what the platform delivers.</summary>
static class ProbeCommand
{
    public static Command Create()
    {
        Option<PixelSize?> size = PixelSize.Option("The size of the window.");
        var command = new Command("probe", "Opens a window that prints each tap, pinch and focus change.") { size };
        command.SetAction(parsed =>
        {
            // Disposed only after Play has returned, so the folder outlasts the run that uses it.
            using var folder = new ScratchFolder();
            DesktopGame.Play(new GameOptions(folder.Path, parsed.GetValue(size)), () => new Application(Scene));
        });
        return command;
    }

    static void Scene(Node root)
    {
        root.Child("Music").Add(new AudioSource { Clip = Content.Sounds.Bgm, Loop = true, PlayWhenEnabled = true });
        Node screen = Canvas.AddScreen(root).Node.Child("Probe");
        screen.Rect.Stretch();
        Label label = screen.Add(new Label { Size = 120f, ReachesScreen = Sides.All });
        // The inner Add runs first, so the button exists before the Probe that binds to it.
        screen.Add(new Probe { label = label, button = screen.Add(new Button()) });
    }
}
