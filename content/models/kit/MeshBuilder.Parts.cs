namespace WinterYard.Content;

// Boxes, spheres, capsules, toruses and extrusions are centred on their place; blocks, cylinders, cones and domes stand on it.
public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel, which is shaded as a rounded edge.</summary>
    public MeshBuilder Box(float width, float height, float depth, Paint paint, float bevel = 0f) =>
        Add(Shapes.Box(new Vector3(width, height, depth), bevel), paint);

    /// <summary>A box that stands on this place.</summary>
    public MeshBuilder Block(float width, float height, float depth, Paint paint, float bevel = 0f) =>
        Group(here => here.At(0f, height / 2f, 0f).Box(width, height, depth, paint, bevel));

    public MeshBuilder Sphere(float radius, Paint paint, int sides = 12) => Ellipsoid(radius, radius, radius, paint, sides);

    public MeshBuilder Ellipsoid(float radiusX, float radiusY, float radiusZ, Paint paint, int sides = 12)
    {
        Shape ball = Shapes.Lathe(Outlines.Arc(1f, -90f, 90f, Math.Max(2, sides * 2 / 3)), sides);
        return Group(here => here.Scale(radiusX, radiusY, radiusZ).Add(Rounded(ball), paint));
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(float radius, float height, Paint paint, int sides = 12)
    {
        Shape dome = Shapes.Lathe(Outlines.Arc(1f, 0f, 90f, Math.Max(2, sides / 3)), sides);
        return Group(here => here.Scale(radius, height, radius).Add(Rounded(dome), paint));
    }

    /// <summary>Upright; <paramref name="height"/> includes both round ends.</summary>
    public MeshBuilder Capsule(float radius, float height, Paint paint, int sides = 10)
    {
        float half = MathF.Max(0f, height / 2f - radius);
        int steps = Math.Max(2, sides / 3);
        return Lathe(
            [.. Outlines.Arc(radius, -90f, 0f, steps, y: -half), .. Outlines.Arc(radius, 0f, 90f, steps, y: half)], paint, sides);
    }

    /// <summary>A capsule whose round ends are centred on two points.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8) => Group(here =>
        here.At((from + to) / 2f).Towards(to - from).Capsule(radius, Vector3.Distance(from, to) + 2f * radius, paint, sides));

    public MeshBuilder Cylinder(float radius, float height, Paint paint, int sides = 12, float bevel = 0f) => Lathe(
        [(0f, 0f), (radius - bevel, 0f), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0f, height)],
        paint,
        sides);

    public MeshBuilder Cone(float radius, float height, Paint paint, int sides = 12, float topRadius = 0f) =>
        Lathe([(0f, 0f), (radius, 0f), (topRadius, height), (0f, height)], paint, sides);

    /// <summary>
    /// Spins a profile around the y axis. List it from the bottom up the outside (and down the inside of a bowl).
    /// Bends over 50 degrees stay sharp. A <paramref name="sweep"/> under 360 leaves a slice centred on +z.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<(float Radius, float Y)> profile, Paint paint, int sides = 12, float sweep = 360f) =>
        Add(Shapes.Lathe(profile, sides, sweep), paint);

    /// <summary>An outline in the x-y plane, concave or not and in either direction, given thickness along z.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<(float X, float Y)> outline, float depth, Paint paint, float bevel = 0f) =>
        Add(Shapes.Extrusion(outline, depth, bevel), paint);

    /// <summary>An outline with no thickness, seen only from +z: the cheapest window, eye or emblem.</summary>
    public MeshBuilder Plate(ReadOnlySpan<(float X, float Y)> outline, Paint paint) => Add(Shapes.Plate(outline), paint);

    /// <summary>A ring lying flat around the y axis; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(float radius, float thickness, Paint paint, int segments = 14, int sides = 6)
    {
        Vector3[] path = [.. Outlines.Arc(radius, 0f, 360f, segments).Skip(1).Select(point => new Vector3(point.X, 0f, point.Y))];
        return Add(Shapes.Tube(path, thickness, thickness, sides, loop: true), paint);
    }

    /// <summary>Part of a ring standing in the x-y plane: 0 degrees is +x, 90 is up, so 0 to 180 is an arch.</summary>
    public MeshBuilder Arc(float radius, float thickness, float from, float to, Paint paint, int segments = 8, int sides = 6) =>
        Tube([.. Outlines.Arc(radius, from, to, segments).Select(at => new Vector3(at.X, at.Y, 0f))], thickness, paint, sides);

    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Paint paint, int sides = 6, float? endRadius = null) =>
        Add(Shapes.Tube(path, radius, endRadius ?? radius, sides, loop: false), paint);

    /// <summary>A straight tube with flat ends.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null) =>
        Tube([from, to], radius, paint, sides, endRadius);

    /// <summary>A flat disc that fades out towards its rim. It belongs in a mesh that is drawn see-through.</summary>
    public MeshBuilder Shadow(float radius, float opacity = 0.35f, int sides = 14)
    {
        const float Core = 0.5f;
        Shape disc = Shapes.Lathe([(radius, 0f), (radius * Core, 0f), (0f, 0f)], sides);
        Vertex[] corners =
        [
            .. disc.Corners.Select(corner => new Vertex(
                corner.Position,
                Vector3.UnitY,
                GroundShade.WithAlpha(corner.Position.Length() > radius * (1f + Core) / 2f ? 0f : opacity))),
        ];
        return Add(new Mesh(corners, [.. disc.Indices]));
    }

    /// <summary>On a unit ball a corner is its own normal, however few the sides.</summary>
    static Shape Rounded(Shape ball)
    {
        for (int i = 0; i < ball.Corners.Count; i++)
        {
            ball.Corners[i] = (ball.Corners[i].Position, ball.Corners[i].Position);
        }

        return ball;
    }
}
