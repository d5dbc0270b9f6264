/*
 * Opens the map from a save in the second world and from one in the last, and pages through it
 * with a picture at each step.
 */
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>Each area of the world map, early and late in the game.</summary>
sealed class MapShots : IShots
{
    public void Take(Album album)
    {
        Tour(album, "early", Saves.Thriving with { World = 1 });
        Tour(album, "late", Saves.Thriving with { World = WorldLooks.All.Count - 1 });
    }

    static void Tour(Album album, string name, Save save)
    {
        using var game = Playtest.Start(save);
        game.OpenMap();
        WorldMapManager map = game.Game.worldMapManager!;
        // The loop only counts the steps. The picture's number comes from CurrentIndex, the area
        // then on view.
        foreach (WorldMapManager.Area _ in map.areaList)
        {
            game.Wait(1f);
            album.Take($"{name}-area-{map.CurrentIndex + 1}");
            game.Click(game.Ui.worldPanel, "Next");
        }
    }
}
