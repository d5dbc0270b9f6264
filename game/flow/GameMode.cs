namespace Helper;

/// <summary>What the player is doing, which decides what may move and what reads input.</summary>
public enum GameMode
{
    Pausing = 0,
    Playing = 1,
    MergeCrew = 2,
    Battle = 3,
    WorldMap = 4,
    TechMap = 5,
}
