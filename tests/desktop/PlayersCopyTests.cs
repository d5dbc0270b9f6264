/*
 * Builds a small checkout in a scratch folder, lets bash compute its digest with the script's
 * sources_digest, makes one change and computes the digest again. The table of changes names each
 * change and says whether the digest must differ, and Make turns the name into file operations.
 * xUnit constructs the class anew for each case, so every change starts from the same files.
 */
namespace WinterYard.Tests;

/// <summary>play.sh publishes the game again exactly when the digest of its sources changes.</summary>
public sealed class PlayersCopyTests : IDisposable
{
    /// <summary>
    /// Climbs four folders from where the tests run, so the build output must stay at that depth.
    /// </summary>
    static readonly string Script = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "scripts", "players-copy.sh"));

    readonly ScratchFolder checkout = new();

    public PlayersCopyTests()
    {
        foreach (string folder in new[] { "engine", "framework", "services", "game", "content", "desktop" })
        {
            Write(Path.Combine(folder, "Code.cs"), $"class {folder} {{ }}");
        }

        Write("Directory.Build.props", "<Project />");
        Write("Directory.Packages.props", "<Project />");
        Write(".editorconfig", "root = true");
        Write(Path.Combine("tests", "Ignored.cs"), "class Ignored { }");
    }

    public void Dispose() => checkout.Dispose();

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false },
        { "a file touched", false },
        { "a test edited", false },
        { "a letter changed, size and time kept", true },
        { "a file added", true },
        { "a file deleted", true },
        { "a file renamed", true },
        { "a setting edited", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_digest_changes_with_the_sources_and_only_with_them(string change, bool republishes)
    {
        string before = Digest();
        Make(change);
        Assert.Equal(republishes, Digest() != before);
    }

    /// <summary>
    /// The names must match those in Changes; "nothing" matches no case and leaves the checkout
    /// alone.
    /// </summary>
    void Make(string change)
    {
        string code = Path.Combine(checkout.Path, "game", "Code.cs");
        switch (change)
        {
            case "a file touched":
                File.SetLastWriteTimeUtc(code, DateTime.UtcNow.AddHours(1));
                break;
            case "a test edited":
                Write(Path.Combine("tests", "Ignored.cs"), "class Changed { }");
                break;
            case "a letter changed, size and time kept":
                DateTime time = File.GetLastWriteTimeUtc(code);
                // "gamf" is as long as "game", and the time is put back below, so only the
                // contents can give the change away.
                File.WriteAllText(code, File.ReadAllText(code).Replace("game", "gamf"));
                File.SetLastWriteTimeUtc(code, time);
                break;
            case "a file added":
                // The new file is empty, so only its presence and name can alter the digest.
                Write(Path.Combine("content", "More.cs"), "");
                break;
            case "a file deleted":
                File.Delete(code);
                break;
            case "a file renamed":
                File.Move(code, Path.Combine(checkout.Path, "game", "Renamed.cs"));
                break;
            case "a setting edited":
                Write("Directory.Packages.props", "<Project></Project>");
                break;
        }
    }

    string Digest()
    {
        // After the command, bash takes "_" as $0, the checkout as $1 and the script as $2. The
        // function then runs in the same shell that has root set.
        using var bash = new ChildProcess(
            "bash", ["-c", "root=\"$1\"; source \"$2\"; sources_digest", "_", checkout.Path, Script]);
        string digest = bash.ReadLine();
        Assert.Equal(0, bash.WaitForExit());
        // Without this check, two empty or garbled lines would compare as equal and pass for an
        // unchanged digest.
        Assert.Matches("^[0-9a-f]{64}$", digest);
        return digest;
    }

    void Write(string relative, string text)
    {
        string path = Path.Combine(checkout.Path, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
