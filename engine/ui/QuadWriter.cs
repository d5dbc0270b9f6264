/*
 * Turns one node's quads into world-space quads in the list it was given. Begin must come first
 * for each node, since it sets the matrices, fade and mask area that the later calls use.
 * Rectangle goes through Quad, which fades the paint and then adds the quad whole or cuts it in
 * the mask's space and adds the pieces.
 */
namespace Engine;

/// <summary>Takes quads in one node's space and adds them to a view: in world space, faded, and cut to their mask.</summary>
sealed class QuadWriter(List<Quad> quads)
{
    // Each of a mask's four sides can add one corner to a quad.
    const int MostCorners = 8;

    Matrix4x4 toWorld;
    Matrix4x4 toMask;
    Area? maskArea;
    float alpha;
    bool hidesBehindMeshes;

    public void Begin(Node node, float groupAlpha, Mask? mask, bool behindMeshes)
    {
        (toWorld, alpha, hidesBehindMeshes, maskArea) = (node.WorldMatrix, groupAlpha, behindMeshes, null);
        // Under a mask, corners go from node to mask space, where the mask is an upright
        // rectangle, and from there to the world. The right side is evaluated before anything is
        // assigned, so toMask is built from the node's own matrix.
        if (mask is not null && Matrix4x4.Invert(mask.Node.WorldMatrix, out Matrix4x4 inverse))
        {
            (toMask, toWorld, maskArea) = (toWorld * inverse, mask.Node.WorldMatrix, mask.Node.Rect.Area);
        }
    }

    public void Rectangle(Area area, Area uv, in Paint paint)
    {
        if (area.Size is { X: > 0f, Y: > 0f })
        {
            Quad(At(Vector2.Zero), At(Vector2.UnitY), At(Vector2.One), At(Vector2.UnitX), paint);
        }

        Corner At(Vector2 side) => new(
            new Vector3(area.Min * (Vector2.One - side) + area.Max * side, 0f), uv.Min * (Vector2.One - side) + uv.Max * side);
    }

    public void Quad(Corner a, Corner b, Corner c, Corner d, Paint paint)
    {
        paint = paint with { Color = paint.Color.WithAlpha(paint.Color.A * alpha) };
        if (paint.Color.A <= 0f)
        {
            return;
        }

        if (maskArea is not { } area)
        {
            Add(a, b, c, d, paint);
            return;
        }

        Span<Corner> corners = stackalloc Corner[MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) =
            (Moved(a, toMask), Moved(b, toMask), Moved(c, toMask), Moved(d, toMask));
        // The upper sides negate both direction and distance: with a maximum of 100, x = 120 gives
        // -120, short of -100, and is dropped.
        int count = Cut(corners, 4, Vector3.UnitX, area.Min.X);
        count = Cut(corners, count, -Vector3.UnitX, -area.Max.X);
        count = Cut(corners, count, Vector3.UnitY, area.Min.Y);
        count = Cut(corners, count, -Vector3.UnitY, -area.Max.Y);
        // Fans out from corner 0. Five corners give 0,1,2,3 and 0,3,4,4, the second folded to a
        // triangle; an outline cut away entirely gives nothing.
        for (int i = 1; i + 1 < count; i += 2)
        {
            Add(corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)], paint);
        }
    }

    void Add(Corner a, Corner b, Corner c, Corner d, in Paint paint) =>
        quads.Add(new Quad(Moved(a, toWorld), Moved(b, toWorld), Moved(c, toWorld), Moved(d, toWorld), paint, hidesBehindMeshes));

    static Corner Moved(Corner corner, in Matrix4x4 by) => corner with { Position = Vector3.Transform(corner.Position, by) };

    /// <summary>Keeps the part of a convex outline that lies at least a distance along a direction.</summary>
    static int Cut(Span<Corner> corners, int count, Vector3 inward, float distance)
    {
        Span<Corner> before = stackalloc Corner[MostCorners];
        // Reading needs a copy, as one edge can write two corners and overtake it.
        corners.CopyTo(before);
        int kept = 0;
        for (int i = 0; i < count && kept < MostCorners; i++)
        {
            (Corner from, Corner to) = (before[i], before[(i + 1) % count]);
            (float fromDepth, float toDepth) =
                (Vector3.Dot(from.Position, inward) - distance, Vector3.Dot(to.Position, inward) - distance);
            if (fromDepth >= 0f)
            {
                corners[kept++] = from;
            }

            if (fromDepth * toDepth < 0f && kept < MostCorners)
            {
                // Depths of 30 and -10 give t = 0.75. Uv moves by the same share, so the image is
                // cut, not squeezed.
                float t = fromDepth / (fromDepth - toDepth);
                corners[kept++] = new Corner(Vector3.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
            }
        }

        return kept;
    }
}
