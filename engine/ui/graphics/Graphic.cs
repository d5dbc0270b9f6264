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

    /// <summary>
    /// The sides of the rectangle that reach past the 9:16 column of the canvas to the edges of the screen, however wide or
    /// tall that is: for dims, backdrops and bands, which would look cut off at the column. Only the drawing and the pointer
    /// go there; the layout keeps to the rectangle. A side that lies beyond the screen's edge already stays there.
    /// </summary>
    public Sides ReachesScreen { get; set; }

    public UiRect Rect => Node.Rect;

    /// <summary>The rectangle in the node's own space, with the sides that reach the screen moved to its edges.</summary>
    public Area Covered
    {
        get
        {
            Area area = Rect.Area;
            if (ReachesScreen == 0 || Node.GetInParents<Canvas>()?.Camera is not { } camera
                || !Rect.TryScreenToLocal(Vector2.Zero, camera, out Vector2 screenMin)
                || !Rect.TryScreenToLocal(Screen.Size, camera, out Vector2 screenMax))
            {
                return area;
            }

            // A node turned half way round sees the screen's corners the other way about.
            (screenMin, screenMax) = (Vector2.Min(screenMin, screenMax), Vector2.Max(screenMin, screenMax));
            // A side that already lies past the screen's edge stays where it is, so that the area never turns inside out.
            Vector2 min = Vector2.Min(area.Min, screenMin), max = Vector2.Max(area.Max, screenMax);
            return new Area(
                new Vector2(Reaches(Sides.Left) ? min.X : area.Min.X, Reaches(Sides.Bottom) ? min.Y : area.Min.Y),
                new Vector2(Reaches(Sides.Right) ? max.X : area.Max.X, Reaches(Sides.Top) ? max.Y : area.Max.Y));
        }
    }

    void IDrawnInCanvas.Draw(QuadWriter writer) => Draw(writer);

    private protected abstract void Draw(QuadWriter writer);

    bool Reaches(Sides side) => (ReachesScreen & side) != 0;
}
