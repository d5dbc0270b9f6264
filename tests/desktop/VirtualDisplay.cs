using System.Runtime.InteropServices;

namespace WinterYard.Tests;

/// <summary>An X server of the tests' own, on which real windows open.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1200x1000x24", "-noreset", "-nolisten", "tcp"]);
    readonly string name;

    public VirtualDisplay() => name = $":{server.ReadLine()}";

    /// <summary>The user's cache folder of the games started here, so that they leave the real one alone.</summary>
    public ScratchFolder Cache { get; } = new();

    public ChildProcess StartGame(string[] arguments, params string[] environment) => Start("WinterYard", arguments, environment);

    public ChildProcess StartHarness(string[] arguments, params string[] environment) => Start("Harness", arguments, environment);

    /// <summary>The game with one of its outputs sent elsewhere, such as "2>/dev/full" for standard error.</summary>
    public ChildProcess StartGameRedirected(string redirection, string[] arguments) =>
        Start("WinterYard", arguments, [], $"exec \"$0\" \"$@\" {redirection}");

    /// <summary>Ends the display's server under whatever has its windows open.</summary>
    public void End() => server.Signal("KILL");

    /// <summary>Waits for the game's window and returns its number.</summary>
    public string FindWindow()
    {
        using ChildProcess search = Xdotool("search --sync --onlyvisible --name Winter.Yard");
        return search.ReadLine();
    }

    public void Do(string xdotoolCommands)
    {
        using ChildProcess xdotool = Xdotool(xdotoolCommands);
        Assert.Equal(0, xdotool.WaitForExit());
    }

    /// <summary>Where a window stands and how large it is: "X,Y WxH".</summary>
    public string PlaceOf(string window)
    {
        using ChildProcess xdotool = Xdotool($"getwindowgeometry --shell {window}");
        Dictionary<string, string> shell =
            xdotool.Lines.Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        return $"{shell["X"]},{shell["Y"]} {shell["WIDTH"]}x{shell["HEIGHT"]}";
    }

    public void Close(string window) => CloseRequest.Send(name, nint.Parse(window));

    /// <summary>Keeps the display from answering any other client until the grab is disposed.</summary>
    public ServerGrab Grab() => new(name);

    /// <summary>A photographer on this display, in the tests' own process.</summary>
    public Photographer OpenPhotographer()
    {
        UseInThisProcess();
        return new Photographer();
    }

    /// <summary>Has windows that the tests' own process opens appear on this display.</summary>
    public void UseInThisProcess()
    {
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        Assert.Equal(0, SetNativeVariable("DISPLAY", name, overwrite: 1));
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        Cache.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    ChildProcess Xdotool(string commands) => new("xdotool", commands.Split(' '), $"DISPLAY={name}");

    // A shell starts its background jobs deaf to SIGINT, and their children inherit that.
    ChildProcess Start(string program, string[] arguments, string[] environment, string? shell = null) => new("env",
        [
            "--default-signal=INT", .. shell is null ? [] : (string[])["sh", "-c", shell],
            "dotnet", Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments,
        ],
        [$"DISPLAY={name}", "WAYLAND_DISPLAY=", "SDL_AUDIO_DRIVER=dummy", $"XDG_CACHE_HOME={Cache.Path}",
            .. environment]);
}
