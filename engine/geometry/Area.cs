namespace Engine;

/// <summary>An upright rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2f;

    /// <summary>The point at a fraction of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    public Area Inset(Edges by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));
}
