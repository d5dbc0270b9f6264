namespace WorldmapHelper;

/// <summary>Picks the picture of a card's Play button.</summary>
public enum WorldPlayingState
{
    None,
    Playing,
}
