using System.Diagnostics;
using System.Text.Json;

namespace WinterYard.Tests;

/// <summary>
/// The real executable, played with the real pointer. It is watched through the save that it writes on losing the focus, so
/// that nothing depends on how fast the machine is.
/// </summary>
sealed class WindowedGame : IDisposable
{
    const int Width = 360;
    const int Height = 640;
    const string NoWindow = "0x0";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly VirtualDisplay display;
    readonly ChildProcess process;
    readonly string window;
    readonly string savePath;

    public WindowedGame(VirtualDisplay display, string dataFolder, params string[] environment)
        : this(display, dataFolder, arguments => display.StartGame(arguments, environment))
    {
    }

    WindowedGame(VirtualDisplay display, string dataFolder, Func<string[], ChildProcess> start)
    {
        this.display = display;
        savePath = Path.Combine(dataFolder, "TuvDatas", SaveSystem.UserDataFileName);
        process = start(["--data-dir", dataFolder, "--size", $"{Width}x{Height}", "--fake-ads"]);
        window = display.FindWindow();
    }

    /// <summary>What the game prints on standard error.</summary>
    public string[] Errors => process.Errors;

    public UserData? Saved =>
        File.Exists(savePath) ? JsonSerializer.Deserialize(File.ReadAllText(savePath), SaveJson.Compact.UserData) : null;

    /// <summary>The game with one of its outputs sent elsewhere, such as "2>/dev/full" for standard error.</summary>
    public static WindowedGame Redirected(
        string redirection, VirtualDisplay display, string dataFolder, params string[] options) =>
        new(display, dataFolder, arguments => display.StartGameRedirected(redirection, [.. arguments, .. options]));

    /// <summary>One click, after which the window keeps the focus, so that nothing is saved.</summary>
    public void Click(Vector2 place) =>
        display.Do($"windowfocus --sync {window} mousemove --window {window} {PointAt(place)} click 1 sleep 0.5");

    /// <param name="place">From (0, 0) at the bottom left of the window to (1, 1).</param>
    public void ClickUntil(Vector2 place, Func<UserData, bool> isDone)
    {
        var waited = Stopwatch.StartNew();
        while (Saved is not { } save || !isDone(save))
        {
            Assert.True(waited.Elapsed < Patience, $"Clicking at {place} leads nowhere. {string.Join('\n', process.Errors)}");
            display.Do($"windowfocus --sync {window} mousemove --window {window} {PointAt(place)} click 1 sleep 0.3");
            display.Do($"windowfocus {NoWindow} sleep 0.3");
        }
    }

    /// <summary>Closes the window and returns the save that this leaves.</summary>
    public UserData Close()
    {
        File.Delete(savePath);
        display.Close(window);
        Assert.Equal(0, process.WaitForExit());
        Assert.DoesNotContain(process.Errors, line => line.Contains("Exception"));
        return Assert.IsType<UserData>(Saved);
    }

    /// <summary>Waits for the game to end by itself, and answers its exit code.</summary>
    public int WaitForExit() => process.WaitForExit();

    public void Dispose() => process.Dispose();

    static string PointAt(Vector2 place) => $"{(int)(place.X * Width)} {(int)((1f - place.Y) * Height)}";
}
