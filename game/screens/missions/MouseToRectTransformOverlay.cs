namespace WinterYard;

/// <summary>Ties a rectangle to the canvas that it lies over. It has no behaviour.</summary>
public sealed class MouseToRectTransformOverlay : Component
{
    public UiRect? rectTransform;
    public Canvas? canvas;
}
