/*
 * Steers the world map by clicks, waiting for each scene change to finish.
 */
namespace WinterYard.Harness;

/// <summary>What a player does on the world map.</summary>
public static class MapPlay
{
    public static void OpenMap(this Playtest game)
    {
        game.Click(game.Ui.uiMission.btnMap);
        game.WaitForScene(Constants.WorldScene);
    }

    public static UICastleOnWorldInfor WorldCard(this Playtest game, int world) =>
        game.Game.worldMapManager!.castleOnWorlds[world].uICastleOnWorldInfor;

    /// <summary>
    /// Needs the map open already. An ad may come between the click and the main scene.
    /// </summary>
    public static void PlayWorld(this Playtest game, int world)
    {
        game.Click(game.WorldCard(world).btnPlay);
        game.WatchAnyAd();
        game.WaitForScene(Constants.MainScene);
    }
}
