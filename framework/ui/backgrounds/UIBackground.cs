namespace Mirkel.UI;

/// <summary>A full-screen image that dims everything below a panel. The screen root lends them out.</summary>
public class UIBackground : Component
{
    public required UIElement uiElement;
    public required Canvas canvas;
    public required Image bgImg;

    Color? defaultColor;

    // A background that starts switched off is lent, and tinted, before its creation hook has run.
    protected override void WhenCreated() => defaultColor ??= bgImg.Color;

    public void SetInfo(int canvasSortingOrder) => SetInfo(canvasSortingOrder, defaultColor ?? bgImg.Color);

    public void SetInfo(int canvasSortingOrder, Color backgroundColor)
    {
        defaultColor ??= bgImg.Color;
        canvas.SortingOrder = canvasSortingOrder;
        bgImg.Color = backgroundColor;
    }
}
