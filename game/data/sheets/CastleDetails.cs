namespace WinterYard;

/// <summary>The older layout of a castle, which grows by <see cref="HeightLaw.OlderHeight"/>.</summary>
public sealed class CastleDetails
{
    public float maxHeigh;
}
