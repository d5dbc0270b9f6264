/*
 * Starts the full game content headless, without a Playtest, and takes its picture after 0.2
 * seconds.
 */
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>The loading screen.</summary>
sealed class BootShots : IShots
{
    public void Take(Album album)
    {
        using var run = HeadlessRun.Start(GameContent.Create());
        run.Wait(0.2f);
        album.Take("loading");
    }
}
