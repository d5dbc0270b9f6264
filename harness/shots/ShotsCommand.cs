/*
 * Builds the command line and, when invoked, plays the areas of the album in turn. Run prepares
 * the folder, the photographer and the screen size, then hands Save to the album as a callback
 * that writes one PNG for each picture. The name filter works twice: first to skip whole areas,
 * then to skip single pictures within an area that is played.
 */
using System.CommandLine;
using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>The <c>shots</c> command: one PNG of each screen, through the real renderer.</summary>
static class ShotsCommand
{
    static readonly PixelSize UsualSize = new(540, 960);

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        Option<PixelSize?> size = PixelSize.Option($"The size of the pictures. Default: {UsualSize}.");
        var only = new Option<string>("--only")
        {
            Description = "Takes only the pictures whose names start with this, such as an area's name.",
            HelpName = "NAME",
        };

        var command = new Command("shots", "Writes one PNG of each screen.") { folder, size, only };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(folder), parsed.GetValue(size) ?? UsualSize, parsed.GetValue(only)));
        return command;
    }

    static int Run(string folder, PixelSize size, string? only)
    {
        CreateFolder(folder);
        using var photographer = new Photographer();

        // Played at that size from the start, as in a window of it: the layout and the pointer follow the screen.
        Screen.Resize(size.Width, size.Height);
        (int pictures, int failures) = (0, 0);
        foreach (string area in Album.Areas.Where(area => only is null || StartAlike(area, only)))
        {
            // One area's failure is counted and the loop goes on, but a StartupException passes
            // through and ends the command.
            try
            {
                Album.Play(area, Save);
            }
            catch (Exception error) when (error is not StartupException)
            {
                // The other areas are still worth seeing.
                Console.Error.WriteLine($"The shots of '{area}' failed: {error}");
                failures++;
            }
        }

        // Failures count here too, so that an area that broke before its first picture is not
        // reported as an unknown name.
        if (pictures + failures == 0)
        {
            throw new StartupException($"No picture is called '{only}'. The areas are: {string.Join(", ", Album.Areas)}.");
        }

        // The exit code is 1 if even one area failed, though the other pictures were written.
        return failures == 0 ? 0 : 1;

        void Save(string name)
        {
            if (only is null || name.StartsWith(only, StringComparison.OrdinalIgnoreCase))
            {
                string path = Path.Combine(folder, $"{name}.png");
                photographer.Save(path);
                Console.WriteLine($"{path}  ({photographer.DrawCalls} draw calls, {photographer.Triangles} triangles)");
                pictures++;
            }
        }
    }

    /// <summary>
    /// The match goes both ways because the filter may be shorter or longer than an area's name.
    /// For an area "ab", both "a" and "ab-c" match, while "ac" does not.
    /// </summary>
    static bool StartAlike(string a, string b) =>
        a.StartsWith(b, StringComparison.OrdinalIgnoreCase) || b.StartsWith(a, StringComparison.OrdinalIgnoreCase);

    static void CreateFolder(string folder)
    {
        try
        {
            // An existing folder is no error, so a second run writes into the same one.
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The folder '{folder}' cannot be made: {error.Message}");
        }
    }
}
