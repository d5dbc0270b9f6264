namespace WinterYard.Harness;

enum Ware
{
    Tool,
    Earning,
    TapCooldown,
    Crew,
}

/// <summary>Something to save for.</summary>
/// <param name="Gain">What it multiplies the player's snow per second by.</param>
sealed record Purchase(Ware Ware, float Price, float Gain)
{
    /// <summary>How much must still be dug with it before it has paid for itself.</summary>
    public float Payback => Price / (1f - 1f / Gain);
}
