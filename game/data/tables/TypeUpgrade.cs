namespace Helper;

/// <summary>The two upgrades bought with cash.</summary>
public enum TypeUpgrade
{
    Earning = 0,
    TapCooldown = 1,
}
