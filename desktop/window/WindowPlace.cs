using System.Text.Json;
using System.Text.Json.Serialization;

namespace WinterYard.Desktop;

/// <summary>
/// Where the window stood and how large it was when the game last closed, in the display's points. It is kept in the data
/// folder, so that the next start opens the window there.
/// </summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height, bool Maximised)
{
    public const string FileName = "window.json";

    const string WithoutIt = "the window opens at its usual size";

    /// <summary>Puts the hidden window where it was when the game last closed. A size given on the command line wins.</summary>
    public static void Restore(GlWindow window, string dataFolder, bool sizeIsGiven)
    {
        if (Read(dataFolder) is { } place)
        {
            window.MoveTo(place, keepSize: sizeIsGiven);
        }
    }

    /// <summary>Remembers where the window is, unless it is minimised, which is no place to open in.</summary>
    public static void Keep(GlWindow window, string dataFolder)
    {
        if (!window.IsMinimised)
        {
            window.Place.Write(dataFolder);
        }
    }

    /// <summary>Null when the game has not closed before, or when the file is damaged, which is said in one line.</summary>
    public static WindowPlace? Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        byte[]? bytes;
        try
        {
            bytes = StoredFile.Read(path);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Report($"{path} cannot be read ({failure.Message}), so {WithoutIt}.");
            return null;
        }

        if (bytes is null)
        {
            return null;
        }

        string fault = "it gives no size";
        try
        {
            var text = StoredText.Of(bytes);
            if (JsonSerializer.Deserialize(text.Span, WindowPlaceJson.Default.WindowPlace) is { Width: > 0, Height: > 0 } place)
            {
                return place;
            }
        }
        catch (JsonException error)
        {
            fault = error.Message;
        }

        StoredFile.ReportDamaged(path, bytes, fault, WithoutIt);
        return null;
    }

    public void Write(string dataFolder)
    {
        // Only the place is lost, so a full disk is worth a line and no more.
        string path = Path.Combine(dataFolder, FileName);
        string text = JsonSerializer.Serialize(this, WindowPlaceJson.Default.WindowPlace);
        if (!StoredFile.Succeeds(() => SafeFile.Write(path, text)))
        {
            Log.Report($"{path} could not be written, so {WithoutIt} next time.");
        }
    }

    /// <summary>
    /// This place, moved and shrunk as little as it takes to lie within the display's usable area, and no smaller than the
    /// smallest window.
    /// </summary>
    public WindowPlace Within(int left, int top, int width, int height)
    {
        (int smallestWidth, int smallestHeight) = PixelSize.SmallestWindow;
        int fittedWidth = Math.Max(Math.Min(Width, width), smallestWidth);
        int fittedHeight = Math.Max(Math.Min(Height, height), smallestHeight);
        return new WindowPlace(
            Math.Max(Math.Min(X, left + width - fittedWidth), left),
            Math.Max(Math.Min(Y, top + height - fittedHeight), top),
            fittedWidth,
            fittedHeight,
            Maximised);
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(WindowPlace))]
sealed partial class WindowPlaceJson : JsonSerializerContext;
