namespace WinterYard.Content;

/// <summary>The bare geometry of one part, before it is placed and painted. Normals decide which way a face looks.</summary>
public sealed class Shape
{
    public List<(Vector3 Position, Vector3 Normal)> Corners { get; } = [];
    public List<int> Indices { get; } = [];

    public int Corner(Vector3 position, Vector3 normal)
    {
        Corners.Add((position, normal));
        return Corners.Count - 1;
    }

    /// <summary>The corners may come in either order. A triangle with no area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        const float NoArea = 1e-14f;
        Vector3 facing = Vector3.Cross(Corners[b].Position - Corners[a].Position, Corners[c].Position - Corners[a].Position);
        if (facing.LengthSquared() < NoArea)
        {
            return;
        }

        bool agrees = Vector3.Dot(facing, Corners[a].Normal + Corners[b].Normal + Corners[c].Normal) >= 0f;
        Indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two rows of <paramref name="length"/> corners, given by their first corners, into a band.</summary>
    public void Band(int first, int second, int length, bool closed = true)
    {
        for (int i = 0; i < (closed ? length : length - 1); i++)
        {
            int next = (i + 1) % length;
            Quad(first + i, first + next, second + next, second + i);
        }
    }
}
