namespace Helper;

/// <summary>Which of the player's three boost tables a technology feeds.</summary>
public enum TechBoostTarget
{
    You = 0,
    Workers = 1,
    Castles = 2,
}
