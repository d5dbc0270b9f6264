namespace WinterYard;

/// <summary>How snow becomes castle height: a power law of each world's own, from the base height up to a cap.</summary>
public static class HeightLaw
{
    const float OlderExponent = 0.38f;

    /// <summary>The height in feet of a castle of this much snow.</summary>
    public static float Height(int indexWorld, float snow, float maxHeight)
    {
        var (coefficient, exponent) = Terms(indexWorld);
        float height = coefficient * MathF.Pow(snow, exponent) + Constants.minHeight;
        return height < maxHeight ? height : maxHeight;
    }

    /// <summary>The snow at which a castle reaches this height.</summary>
    public static float SnowFor(int indexWorld, float height)
    {
        var (coefficient, exponent) = Terms(indexWorld);
        return (float)Math.Pow((height - Constants.minHeight) / (double)coefficient, 1.0 / exponent);
    }

    /// <summary>0 at the base height and 1 at the maximum.</summary>
    public static float Progress(float height, float maxHeight) =>
        (height - Constants.minHeight) / (maxHeight - Constants.minHeight);

    /// <summary>The law from before each world had its own, which goes with <see cref="CastleDetails"/>.</summary>
    public static float OlderHeight(int indexWorld, float snow, float maxHeight) =>
        MathF.Min((indexWorld == 0 ? 1.59f : 1.24f) * MathF.Pow(snow, OlderExponent) + Constants.minHeight, maxHeight);

    static (float Coefficient, float Exponent) Terms(int indexWorld) => indexWorld switch
    {
        1 => (0.383f, 0.3875f),
        2 => (0.118f, 0.396f),
        3 or 6 => (0.564f, 0.292f),
        4 or 7 => (0.606f, 0.266f),
        5 or 8 => (0.324f, 0.317f),
        _ => (1.59f, 0.343f),
    };
}
