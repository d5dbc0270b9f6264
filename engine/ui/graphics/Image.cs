namespace Engine;

public enum FillShape
{
    /// <summary>From the left. A sliced sprite is narrowed and keeps both ends; any other is cut off.</summary>
    Line,

    /// <summary>Clockwise from the top.</summary>
    Ring,
}

/// <summary>A sprite stretched over the rectangle, in nine slices when it has a border. Without one, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the image that is drawn.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); } = 1f;

    public FillShape FillShape { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Draws a sliced sprite's border larger or smaller than its native size.</summary>
    public float BorderScale { get; set; } = 1f;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.Size = Sprite.Size;
        }
    }

    private protected override void Draw(QuadWriter writer)
    {
        Area area = Covered;
        var paint = new Paint(Color, Sprite);
        if (Fill == 0f || area.Size.X <= 0f || area.Size.Y <= 0f)
        {
            return;
        }

        if (Sprite is not null && Sprite.Border != default)
        {
            DrawSliced(writer, Sprite, area, paint);
            return;
        }

        if (KeepsAspect && Sprite is not null)
        {
            Vector2 room = area.Size / Sprite.Size;
            Vector2 half = Sprite.Size * MathF.Min(room.X, room.Y) / 2f;
            area = new Area(area.Centre - half, area.Centre + half);
        }

        if (FillShape == FillShape.Ring && Fill < 1f)
        {
            DrawSectors(writer, area, paint);
        }
        else
        {
            var filled = new Vector2(Fill, 1f);
            writer.Rectangle(area with { Max = area.At(filled) }, new Area(Vector2.Zero, filled), paint);
        }
    }

    void DrawSliced(QuadWriter writer, Sprite sprite, Area area, Paint paint)
    {
        // A border too large for the rectangle shrinks as a whole, so that corners stay round.
        Vector2 room = area.Size / sprite.Border.Total;
        Edges border = sprite.Border * MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        area = area with { Max = area.At(new Vector2(Fill, 1f)) };
        float squeeze = MathF.Min(area.Size.X / border.Total.X, 1f);
        Area inner = area.Inset(border with { Left = border.Left * squeeze, Right = border.Right * squeeze });
        Area source = new Area(Vector2.Zero, sprite.Size).Inset(sprite.Border);

        ReadOnlySpan<Vector2> cuts = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                writer.Rectangle(Cell(cuts, x, y), Cell(uvs, x, y), paint);
            }
        }
    }

    // An eighth of a turn at a time, so that each sector's outer edge lies along one side of the rectangle.
    void DrawSectors(QuadWriter writer, Area area, Paint paint)
    {
        const float Eighth = 1f / 8f;
        Corner centre = At(new Vector2(0.5f));
        for (float turn = 0f; turn < Fill; turn += Eighth)
        {
            Corner end = OnEdge(MathF.Min(turn + Eighth, Fill));
            writer.Quad(centre, OnEdge(turn), end, end, paint);
        }

        Corner At(Vector2 uv) => new(new Vector3(area.At(uv), 0f), uv);

        Corner OnEdge(float turn)
        {
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            return At(new Vector2(0.5f) + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }

    static Area Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
}
