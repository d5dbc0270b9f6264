namespace Engine;

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float sides, float ends) : this(sides, ends, sides, ends) { }

    /// <summary>The width and the height that the edges take together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static Edges operator *(Edges edges, float factor) =>
        new(edges.Left * factor, edges.Bottom * factor, edges.Right * factor, edges.Top * factor);
}
