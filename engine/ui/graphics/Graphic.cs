namespace Engine;

/// <summary>Something drawn in the rectangle of a UI node.</summary>
public abstract class Graphic : Component, IDrawnInCanvas
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle stops the pointer. Off by default: set it on panels, dims and what is dragged.</summary>
    public bool CatchesPointer { get; set; }

    public UiRect Rect => Node.Rect;

    void IDrawnInCanvas.Draw(QuadWriter writer) => Draw(writer);

    private protected abstract void Draw(QuadWriter writer);
}
