namespace Mirkel.UI;

/// <summary>A full-screen image that dims everything below a panel. The screen root lends them out.</summary>
public class UIBackground : Component
{
    public required UIElement uiElement;
    public required Canvas canvas;
    public required Image bgImg;

    Color defaultColor;

    protected override void WhenCreated() => defaultColor = bgImg.Color;

    public void SetInfo(int canvasSortingOrder) => SetInfo(canvasSortingOrder, defaultColor);

    public void SetInfo(int canvasSortingOrder, Color backgroundColor)
    {
        canvas.SortingOrder = canvasSortingOrder;
        bgImg.Color = backgroundColor;
    }
}
