namespace Mirkel.Services;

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
