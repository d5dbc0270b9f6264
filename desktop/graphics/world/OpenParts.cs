namespace WinterYard.Desktop;

/// <summary>
/// The parts of a picture that solid interface leaves open, as rectangles of whole pixels: the world need only be laid
/// onto the screen there.
/// </summary>
sealed class OpenParts
{
    // A pixel is left out only well inside an upright piece of interface, where it is painted whole: along its edge the
    // texels of its picture blend with their neighbours.
    const float Margin = 2f;

    // Beyond so many pieces, each costing a call, the whole picture is cheaper.
    const int Most = 16;

    readonly List<Rectangle> pieces = [];
    readonly List<Rectangle> cut = [];

    /// <summary>From the bottom left, in pixels of the picture; the right and top edges are outside.</summary>
    public readonly record struct Rectangle(int Left, int Bottom, int Right, int Top)
    {
        public bool IsEmpty => Right <= Left || Top <= Bottom;
    }

    /// <summary>Rectangles that together cover every pixel that no blind hides, valid until the next call.</summary>
    public List<Rectangle> Of(List<Blind> blinds, PixelSize size)
    {
        pieces.Clear();
        pieces.Add(new Rectangle(0, 0, size.Width, size.Height));
        foreach (Blind blind in blinds)
        {
            if (Hidden(blind, size) is { IsEmpty: false } hidden)
            {
                Subtract(hidden);
            }

            if (pieces.Count > Most)
            {
                pieces.Clear();
                pieces.Add(new Rectangle(0, 0, size.Width, size.Height));
                break;
            }
        }

        return pieces;
    }

    /// <summary>The whole pixels that an upright blind paints over; nothing for one that is turned.</summary>
    static Rectangle? Hidden(in Blind blind, PixelSize size)
    {
        Vector2 half = size.Vector / 2f;
        Span<Vector2> corners =
        [
            (blind.A.AsVector2() + Vector2.One) * half, (blind.B.AsVector2() + Vector2.One) * half,
            (blind.C.AsVector2() + Vector2.One) * half, (blind.D.AsVector2() + Vector2.One) * half,
        ];
        Vector2 min = corners[0], max = corners[0];
        foreach (Vector2 corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        foreach (Vector2 corner in corners)
        {
            if (!(IsAt(corner.X, min.X) || IsAt(corner.X, max.X)) || !(IsAt(corner.Y, min.Y) || IsAt(corner.Y, max.Y)))
            {
                return null;
            }
        }

        return new Rectangle((int)MathF.Ceiling(min.X + Margin), (int)MathF.Ceiling(min.Y + Margin),
            (int)MathF.Floor(max.X - Margin), (int)MathF.Floor(max.Y - Margin));

        static bool IsAt(float value, float edge) => MathF.Abs(value - edge) < 1f / 64f;
    }

    void Subtract(Rectangle hidden)
    {
        cut.Clear();
        foreach (Rectangle piece in pieces)
        {
            if (hidden.Left >= piece.Right || hidden.Right <= piece.Left
                || hidden.Bottom >= piece.Top || hidden.Top <= piece.Bottom)
            {
                cut.Add(piece);
                continue;
            }

            (int bottom, int top) = (Math.Max(piece.Bottom, hidden.Bottom), Math.Min(piece.Top, hidden.Top));
            Keep(piece with { Top = bottom });
            Keep(piece with { Bottom = top });
            Keep(new Rectangle(piece.Left, bottom, hidden.Left, top));
            Keep(new Rectangle(hidden.Right, bottom, piece.Right, top));
        }

        pieces.Clear();
        pieces.AddRange(cut);

        void Keep(Rectangle piece)
        {
            if (!piece.IsEmpty)
            {
                cut.Add(piece);
            }
        }
    }
}
