namespace WinterYard.Content;

/// <summary>Flat outlines for <see cref="MeshBuilder.Extrude"/> and profiles for <see cref="MeshBuilder.Lathe"/>.</summary>
public static class Outlines
{
    /// <summary>Points on a circle; 0 degrees is +x and 90 is +y.</summary>
    public static (float X, float Y)[] Arc(float radius, float from, float to, int steps, float x = 0f, float y = 0f)
    {
        var points = new (float, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)));
            points[i] = (x + cos * radius, y + sin * radius);
        }

        return points;
    }

    /// <summary>A star with one point straight up. Many blunt points make a cog.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner)
    {
        var outline = new (float, float)[points * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / points);
            float radius = i % 2 == 0 ? outer : inner;
            outline[i] = (sin * radius, cos * radius);
        }

        return outline;
    }

    /// <summary>A round-headed door or window standing on y = 0.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 6) =>
        [(-width / 2f, 0f), (width / 2f, 0f), .. Arc(width / 2f, 0f, 180f, steps, y: height - width / 2f)];

    internal static Vector2[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        const float SamePoint = 1e-10f;
        var points = new List<Vector2>();
        float area = 0f;
        for (int i = 0; i < outline.Length; i++)
        {
            (float x, float y) = outline[(i + 1) % outline.Length];
            Vector2 point = new(outline[i].X, outline[i].Y), next = new(x, y);
            area += Cross(point, next);
            if (Vector2.DistanceSquared(point, next) > SamePoint)
            {
                points.Add(point);
            }
        }

        if (area < 0f)
        {
            points.Reverse();
        }

        return [.. points];
    }

    /// <summary>Cuts an anticlockwise outline, which may be concave, into triangles by clipping ears.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            // Only points in a straight line leave no ear, and then any of them may go.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = Around(i);
            return Turn(a, b, c) > 0f && !left.Exists(other =>
                other != a && other != b && other != c &&
                Turn(a, b, other) >= 0f && Turn(b, c, other) >= 0f && Turn(c, a, other) >= 0f);
        }

        float Turn(int a, int b, int c) => Cross(points[b] - points[a], points[c] - points[a]);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
