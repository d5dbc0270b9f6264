namespace WinterYard.Content;

/// <summary>The measures that all screens share, in canvas units.</summary>
public static class Metrics
{
    public const float Margin = 24f;

    /// <summary>The strip along the bottom of the screen that belongs to the ad banner.</summary>
    public const float BannerHeight = 130f;

    public const float SmallestButton = 110f;

    public const float SmallestText = 30f;
    public const float SmallText = 34f;
    public const float BodyText = 44f;
    public const float TitleText = 64f;
}
