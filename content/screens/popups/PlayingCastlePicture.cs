namespace WinterYard.Content;

/// <summary>Shows the castle of the world being played, as the player has just finished it.</summary>
sealed class PlayingCastlePicture : Component
{
    public required Image picture;

    /// <summary>The world whose castle is shown, once the game has its data.</summary>
    public static int? World => GameManager.Instance is { gameData: { } data }
        ? Math.Clamp(data.IndexWorldPlaying, 0, WorldLooks.All.Count - 1)
        : null;

    protected override void EachFrame()
    {
        if (World is int world)
        {
            picture.Sprite = ModelIcons.Castle(world);
        }
    }
}

/// <summary>
/// Has the portrait of the castle being played painted before it is first shown: a castle is too much to paint in the
/// frame that opens its popup. One node of <see cref="byWorld"/> for each world holds its portrait.
/// </summary>
sealed class PlayingCastleAhead : Component
{
    public required Node[] byWorld;

    protected override void EachFrame()
    {
        int? world = PlayingCastlePicture.World;
        for (int i = 0; i < byWorld.Length; i++)
        {
            if (byWorld[i].Active != (i == world))
            {
                byWorld[i].Active = i == world;
            }
        }
    }
}
