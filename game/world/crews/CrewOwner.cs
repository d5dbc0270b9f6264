namespace WinterYard;

public enum CrewOwner
{
    Player,
    NotPlayer,
}
