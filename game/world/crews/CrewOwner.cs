namespace WinterYard;

/// <summary>Whose side a crew is on. Only the player's can be picked up.</summary>
public enum CrewOwner
{
    Player,
    NotPlayer,
}
