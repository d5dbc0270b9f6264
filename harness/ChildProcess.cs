using System.Collections.Concurrent;
using System.Diagnostics;

namespace WinterYard.Harness;

/// <summary>A real process whose output is read line by line. It is killed if it outlives its owner.</summary>
public sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly BlockingCollection<string?> output = [];
    readonly ConcurrentQueue<string> errors = [];

    /// <param name="environment">Settings of the form NAME=VALUE.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params IEnumerable<string> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string[] setting in environment.Select(setting => setting.Split('=', 2)))
        {
            start.Environment[setting[0]] = setting[1];
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => output.Add(line.Data);
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Errors => [.. errors.Where(line => line.Length > 0)];

    /// <summary>The lines still to come, however long they take.</summary>
    public IEnumerable<string> Lines => output.GetConsumingEnumerable().TakeWhile(line => line is not null)!;

    /// <summary>Starts the game or the harness from the folder of the running program.</summary>
    public static ChildProcess Beside(string program, IEnumerable<string> arguments, params IEnumerable<string> environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments], environment);

    public string ReadLine() => output.TryTake(out string? line, Patience) && line is not null
        ? line
        : throw new InvalidOperationException($"The process printed no further line. {string.Join('\n', Errors)}");

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Kill() => process.Kill();

    /// <returns>Whether the process ended in time.</returns>
    public bool WaitForExit(TimeSpan within) => process.WaitForExit(within);

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
        {
            throw new TimeoutException("The process did not end.");
        }

        // Without a limit, this also waits for the last lines of output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
