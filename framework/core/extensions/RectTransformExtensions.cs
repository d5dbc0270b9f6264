/*
 * The setters all end in SetSize, and SetWidth and SetHeight read the other dimension back from
 * the rectangle so that it keeps its value.
 */
namespace Mirkel.Core.Runtime.Extensions;

/// <summary>Resizes UI rectangles about their pivots, whatever their anchors are.</summary>
public static class RectTransformExtensions
{
    public static float GetHeight(this UiRect trans) => trans.Height;

    public static void SetWidth(this UiRect trans, float newSize) => trans.SetSize(new Vector2(newSize, trans.Height));

    public static void SetHeight(this UiRect trans, float newSize) => trans.SetSize(new Vector2(trans.Width, newSize));

    public static void SetSize(this UiRect trans, Vector2 newSize) => trans.Size = newSize;
}
