namespace WinterYard.Harness;

/// <summary>How far the player has come in the world being played.</summary>
static class Standing
{
    public static NewWorldDetailData World(this Playtest game) => game.Game.PlayingWorldInfor;

    /// <summary>By its place in the world's shop.</summary>
    public static int ToolInUse(this Playtest game) => game.World().tools.FindIndex(tool => tool.status == ItemStatus.Using);

    public static int RivalsBeaten(this Playtest game) => game.World().battleDatas.Count(rival => rival.defeated);

    /// <summary>The castle has stood at its full height, and nothing is left to buy from the shop, to claim or to beat.</summary>
    public static bool IsWorldFinished(this Playtest game)
    {
        NewWorldDetailData world = game.World();
        return NewWorldDetailData.CalPercentProcessReached(game.Data.IndexWorldPlaying, world) >= 1f
            && world.indexRewardReceived == world.castleRewards.Count
            && world.tools[^1].status == ItemStatus.Using
            && world.battleDatas[^1].defeated
            && game.Data.TypeMissionDoing == TypeMission.Complete;
    }
}
