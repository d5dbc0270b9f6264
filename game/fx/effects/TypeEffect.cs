namespace Helper;

/// <summary>The index of an effect's pool.</summary>
public enum TypeEffect
{
    Cash,
    UISnow,
    Slot,
    DigSnow,
    TapSnow,
    CastleComplete,
    MergeCrew,
    FlyUpEffect,
    FlyToDestination,
    Travel,
    UpgradeTech,
}
