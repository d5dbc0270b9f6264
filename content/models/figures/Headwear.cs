namespace WinterYard.Content;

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
