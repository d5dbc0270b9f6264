namespace WinterYard.Content;

/// <summary>What a figure wears on its head. <see cref="Hats"/> models them.</summary>
public enum Headwear
{
    BobbleHat,
    HornedHelmet,
    Earmuffs,
    TrapperHat,
    TopHat,
    BearHood,
    HardHat,
    CrownedHardHat,
    FestiveCap,
}
