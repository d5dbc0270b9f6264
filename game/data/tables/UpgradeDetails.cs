namespace WinterYard;

/// <summary>One level of an upgrade.</summary>
public sealed class UpgradeDetails
{
    /// <summary>The earning multiplier, or the tap cooldown in seconds.</summary>
    public float Value;

    /// <summary>The cash that buys this level from the one below.</summary>
    public float Price;
}
