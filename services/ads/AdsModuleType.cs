namespace Mirkel.Services;

/// <summary>The kinds of ad module. Only mediation has one: with any other the game runs without ads.</summary>
public enum AdsModuleType
{
    Mediation,
    OtherAds,
}
