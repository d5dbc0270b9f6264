/*
 * Turns sizes, profiles, outlines and paths into a fresh Shape, which MeshBuilder then paints and
 * places. Corners are added with their normals before the triangles that use them, because
 * Shape.Triangle reads those normals to choose the winding and drops triangles without area.
 * Shading follows from sharing: faces that share corners look rounded, while a sharp edge has
 * separate corners at one position. Lathe and Extrusion take that decision from Crease, and flat
 * outlines are ordered and cut up by Outlines first.
 */
namespace WinterYard.Content;

/// <summary>Works out the geometry behind the parts of <see cref="MeshBuilder"/>.</summary>
static class Shapes
{
    /// <summary>The cosine of the sharpest bend (50 degrees) that is still shaded as a curve.</summary>
    const float Crease = 0.64f;

    /// <summary>
    /// Without a bevel the three corners at each vertex coincide, so corner triangles and edge
    /// strips have no area and drop out, leaving 12 triangles. With one, 8 corner, 12 face and 24
    /// edge triangles make 44.
    /// </summary>
    public static Shape Box(Vector3 size, float bevel)
    {
        var shape = new Shape();
        Vector3 half = size / 2f;
        // Beyond half the shortest side, opposite faces would cross over.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each of the eight corners is cut into three, one for each face that meets there: index = corner * 3 + axis.
        for (int corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the index choose the side in x, y and z: corner 5 is (1, -1, 1).
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            {
                // Stays on its own face but draws back by the bevel along the other two axes: half
                // sizes of 1 and a bevel of 0.2 put corner 7's x copy at (1, 0.8, 0.8).
                shape.Corner(sign * (half - (Vector3.One - axis) * bevel), sign * axis);
            }

            shape.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3, third = (axis + 2) % 3;
            int along = 1 << axis, u = 1 << second, v = 1 << third;
            foreach (int side in (ReadOnlySpan<int>)[0, along])
            {
                // Flipping one bit at a time walks around the face; for x these are corners 0, 2,
                // 6, 4.
                shape.Quad(side * 3 + axis, (side | u) * 3 + axis, (side | u | v) * 3 + axis, (side | v) * 3 + axis);
            }

            foreach (int edge in (ReadOnlySpan<int>)[0, u, v, u | v])
            {
                // Bridges the two faces that meet along an edge parallel to this axis, using their
                // own corners so that the normals blend across the strip.
                shape.Quad(edge * 3 + second, (edge | along) * 3 + second, (edge | along) * 3 + third, edge * 3 + third);
            }
        }

        return shape;
    }

    public static Shape Lathe(ReadOnlySpan<(float Radius, float Y)> profile, int sides, float sweep = 360f)
    {
        var shape = new Shape();
        bool closed = sweep >= 360f;
        // A slice needs one more column because its last does not meet its first: 90 degrees in 6
        // sides takes 7 columns, from -45 to 45.
        int columns = closed ? sides : sides + 1;
        var points = new List<Vector2>();
        foreach ((float radius, float y) in profile)
        {
            // A repeated point has no direction and would give a NaN normal. Cylinder repeats its
            // rim points when the bevel is 0.
            if (points.Count == 0 || points[^1] != new Vector2(radius, y))
            {
                points.Add(new Vector2(radius, y));
            }
        }

        int upper = 0;
        for (int i = 0; i < points.Count - 1; i++)
        {
            Vector2 own = Outward(points[i], points[i + 1]);
            // At the axis a shallow normal such as (0.3, 0.95) blends with its mirror image to
            // point straight up, while a steep (0.6, 0.8) stays as it is and leaves a pointed tip.
            Vector2 before = i > 0 ? Outward(points[i - 1], points[i]) : AtEnd(points[i], own);
            Vector2 after = i + 2 < points.Count ? Outward(points[i + 1], points[i + 2]) : AtEnd(points[i + 1], own);
            // A soft bend reuses the row below, whose normal is already blended; a sharp one gets
            // a second row in the same place.
            int lower = i > 0 && Vector2.Dot(own, before) > Crease ? upper : Row(points[i], Blend(own, before));
            upper = Row(points[i + 1], Blend(own, after));
            shape.Band(lower, upper, columns, closed);
        }

        return shape;

        // On the axis a profile meets its own mirror image.
        static Vector2 AtEnd(Vector2 point, Vector2 normal) => point.X < 1e-5f ? normal with { X = -normal.X } : normal;

        int Row(Vector2 point, Vector2 normal)
        {
            int first = shape.Corners.Count;
            for (int i = 0; i < columns; i++)
            {
                (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(sweep * i / sides - (closed ? 0f : sweep / 2f)));
                shape.Corner(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
            }

            return first;
        }
    }

    public static Shape Plate(ReadOnlySpan<(float X, float Y)> outline)
    {
        var shape = new Shape();
        // Triangulate accepts only left turns as ears, so the order must be settled first. Corners
        // are added in the same order, which lets its indices serve unchanged.
        Vector2[] points = Outlines.Anticlockwise(outline);
        Array.ForEach(points, point => shape.Corner(new Vector3(point, 0f), Vector3.UnitZ));
        Outlines.Triangulate(points).ForEach(triangle => shape.Triangle(triangle.A, triangle.B, triangle.C));
        return shape;
    }

    public static Shape Extrusion(ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel)
    {
        Vector2[] points = Outlines.Anticlockwise(outline);
        int count = points.Length;
        float half = depth / 2f;
        // At half the depth the side walls shrink to nothing; any more and front and back would
        // swap.
        bevel = MathF.Min(bevel, half);
        var normals = new Vector2[count];
        var inset = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            normals[i] = Outward(points[i], points[(i + 1) % count]);
        }

        for (int i = 0; i < count; i++)
        {
            const float LongestMitre = 0.4f;
            Vector2 before = normals[(i + count - 1) % count];
            // Dividing by 1 + dot moves both edges in by exactly the bevel, at a right angle as on
            // a straight run. The lower limit keeps needle-sharp points from shooting inwards: no
            // corner moves more than about 2.24 bevels.
            inset[i] = points[i] - (before + normals[i]) * bevel / MathF.Max(1f + Vector2.Dot(before, normals[i]), LongestMitre);
        }

        var shape = new Shape();
        // Cut once from the full outline and used for both caps, since the inset points keep its
        // order.
        List<(int A, int B, int C)> cap = Outlines.Triangulate(points);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // This is 0 for the back cap and count for the front one; the bevel strips below rely
            // on that.
            int first = shape.Corners.Count;
            foreach (Vector2 point in inset)
            {
                shape.Corner(new Vector3(point, side * half), Vector3.UnitZ * side);
            }

            cap.ForEach(triangle => shape.Triangle(first + triangle.A, first + triangle.B, first + triangle.C));
        }

        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            var start = new Vector3(Blend(normals[i], normals[(i + count - 1) % count]), 0f);
            var end = new Vector3(Blend(normals[i], normals[next]), 0f);
            int back = shape.Corner(new Vector3(points[i], bevel - half), start);
            shape.Corner(new Vector3(points[next], bevel - half), end);
            int front = shape.Corner(new Vector3(points[i], half - bevel), start);
            shape.Corner(new Vector3(points[next], half - bevel), end);
            shape.Quad(back, back + 1, front + 1, front);
            // Shares the cap's corners, so the shading rolls from cap to wall. Without a bevel the
            // strip has no area and vanishes.
            shape.Quad(i, next, back + 1, back);
            shape.Quad(count + i, count + next, front + 1, front);
        }

        return shape;
    }

    public static Shape Tube(ReadOnlySpan<Vector3> path, float startRadius, float endRadius, int sides, bool loop)
    {
        var shape = new Shape();
        int count = path.Length;
        Vector3 across = Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            // At an open end the neighbour is the point itself; Unit turns that into zero, and the
            // heading follows the one real segment.
            Vector3 before = path[loop ? (i + count - 1) % count : Math.Max(i - 1, 0)];
            Vector3 after = path[loop ? (i + 1) % count : Math.Min(i + 1, count - 1)];
            Vector3 heading = Vector3.Normalize(Unit(path[i] - before) + Unit(after - path[i]));
            if (i == 0)
            {
                // Any start will do that is not nearly parallel to the heading, which would leave
                // nothing after the projection below.
                across = MathF.Abs(heading.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            }

            // Carrying the frame along the path keeps the tube from twisting.
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            float radius = float.Lerp(startRadius, endRadius, i / (count - 1f));
            for (int side = 0; side < sides; side++)
            {
                Vector3 normal = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(heading, MathF.Tau * side / sides));
                shape.Corner(path[i] + normal * radius, normal);
            }
        }

        for (int i = 0; i < (loop ? count : count - 1); i++)
        {
            shape.Band(i * sides, (i + 1) % count * sides, sides);
        }

        if (!loop)
        {
            // An open path needs at least two points, as the caps take their direction from the
            // end segments.
            Cap(0, Unit(path[0] - path[1]));
            Cap((count - 1) * sides, Unit(path[^1] - path[^2]));
        }

        return shape;

        void Cap(int row, Vector3 normal)
        {
            int first = shape.Corners.Count;
            for (int side = 0; side < sides; side++)
            {
                // Copies the rim so that the cap has flat normals and a sharp edge against the
                // tube.
                shape.Corner(shape.Corners[row + side].Position, normal);
            }

            for (int side = 2; side < sides; side++)
            {
                shape.Triangle(first, first + side - 1, first + side);
            }
        }
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN.
    /// </summary>
    static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    /// <summary>
    /// The direction turned clockwise by 90 degrees: right of travel, hence outside for an
    /// anticlockwise outline or a profile listed upwards.
    /// </summary>
    static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Gives the same result from either side of a soft bend, so both faces agree on the normal
    /// there.
    /// </summary>
    static Vector2 Blend(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > Crease ? Vector2.Normalize(own + neighbour) : own;
}
