namespace WinterYard.Content;

/// <summary>Shows the castle of the world being played, as the player has just finished it.</summary>
sealed class PlayingCastlePicture : Component
{
    public required Image picture;

    protected override void EachFrame()
    {
        if (GameManager.Instance is { gameData: { } data })
        {
            picture.Sprite = ModelIcons.Castle(Math.Clamp(data.IndexWorldPlaying, 0, WorldLooks.All.Count - 1));
        }
    }
}
