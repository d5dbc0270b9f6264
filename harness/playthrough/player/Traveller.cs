namespace WinterYard.Harness;

/// <summary>Goes on to the next world, and takes the finished castle along as cash.</summary>
sealed class Traveller(Playtest game, Finger finger)
{
    public bool Leave()
    {
        bool isCastleStanding = game.Game.Snow > game.World().maxSnow / 2f;
        return finger.Press(isCastleStanding ? game.Ui.uiMission.btnSell : game.Ui.uiMission.btnMap);
    }

    public bool PlayMap()
    {
        WorldMapManager map = game.Game.worldMapManager!;
        CastleOnWorld next = map.castleOnWorlds[game.Data.IndexWorldPlaying + 1];
        return map.areaList[map.CurrentIndex].castle.Contains(next)
            ? finger.Press(next.uICastleOnWorldInfor.btnPlay)
            : finger.Press(game.Ui.worldPanel, "Next");
    }
}
