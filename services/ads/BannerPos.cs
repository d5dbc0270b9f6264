namespace Mirkel.Services;

/// <summary>Where on the screen the banner stands.</summary>
public enum BannerPos
{
    TopCenter,
    BottomCenter,
    TopLeft,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomRight,
}
