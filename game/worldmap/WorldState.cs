namespace WorldmapHelper;

/// <summary>Picks the sign on a world's card: a padlock, or the mark of a finished castle.</summary>
public enum WorldState
{
    Locked,
    Unlock,
}
