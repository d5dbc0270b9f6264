using System.Runtime;

namespace WinterYard.Desktop;

/// <summary>
/// Remembers which methods a start had to compile, and on the next start compiles them on spare cores before the main
/// thread asks for them. The record is written when the game ends normally, beside the game.
/// </summary>
static class JitProfile
{
    public const string FileName = "start.jitprofile";

    public static void Start()
    {
        // A folder that cannot be written to leaves the start as it was.
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(FileName);
    }
}
