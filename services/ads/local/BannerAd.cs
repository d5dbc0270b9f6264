/*
 * Shows one house ad in a strip and reports presses on it. Place pins the strip to a corner or
 * edge and Display fills it; they touch different state, so either may come first.
 */
namespace Mirkel.Services;

/// <summary>A house ad in a strip at the edge of the screen.</summary>
public sealed class BannerAd : Component
{
    public required Image background;
    public required Image tile;
    public required Image picture;
    public required Label product;
    public required Label slogan;
    public required Button button;

    /// <summary>In canvas units. An adaptive banner has this height and the width of the screen.</summary>
    public Vector2 size;

    HouseAd? ad;

    public event Action? Clicked;

    /// <summary>
    /// The handler reads ad, which only Display sets, so the button must not be pressable before
    /// the first Display.
    /// </summary>
    protected override void WhenCreated() => button.Clicked.Add(() =>
    {
        slogan.Text = ad!.SmallPrint;
        Clicked?.Invoke();
    });

    public void Display(HouseAd houseAd)
    {
        ad = houseAd;
        tile.Color = ad.Backdrop;
        picture.Sprite = ad.Picture;
        product.Text = ad.Product;
        slogan.Text = ad.Slogan;
    }

    public void Place(BannerPos position, bool isAdaptive)
    {
        Vector2 corner = CornerOf(position);
        UiRect rect = Node.Rect;
        rect.AnchorMin = isAdaptive ? corner with { X = 0 } : corner;
        rect.AnchorMax = isAdaptive ? corner with { X = 1 } : corner;
        // With the pivot equal to the anchor, the strip lies inward from its edge. Adaptive
        // BottomRight gets anchors (0, 0) to (1, 0) and no extra width, so it spans the parent.
        rect.Pivot = corner;
        rect.ExtraSize = isAdaptive ? size with { X = 0 } : size;
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// A position without an arm of its own lands at the bottom centre.
    /// </summary>
    static Vector2 CornerOf(BannerPos position) => position switch
    {
        BannerPos.TopLeft => new(0, 1),
        BannerPos.TopCenter => new(0.5f, 1),
        BannerPos.TopRight => new(1, 1),
        BannerPos.CenterLeft => new(0, 0.5f),
        BannerPos.Centered => new(0.5f, 0.5f),
        BannerPos.CenterRight => new(1, 0.5f),
        BannerPos.BottomLeft => new(0, 0),
        BannerPos.BottomRight => new(1, 0),
        _ => new(0.5f, 0),
    };
}
