using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>Small shapes that figures, machines and tools have in common.</summary>
static class ToyParts
{
    /// <summary>A coin-like part centred on this place, its faces towards +z and -z.</summary>
    public static MeshBuilder Disc(
        this MeshBuilder at, float radius, float depth, Paint paint, int sides = 10, float bevel = 0f) =>
        at.Group(here => here.Turn(90, 0, 0).At(0, -depth / 2f, 0).Cylinder(radius, depth, paint, sides, bevel));

    public static MeshBuilder StarBadge(this MeshBuilder at, float radius, float depth, Paint paint) =>
        at.Extrude(Outlines.Star(5, radius, radius * 0.5f), depth, paint);

    /// <summary>Four bars around an opening in the x-y plane; the sizes are the outer ones.</summary>
    public static MeshBuilder Frame(this MeshBuilder at, float width, float height, float bar, float depth, Paint paint) => at
        .Row(2, new(width - bar, 0, 0), side => side.Box(bar, height, depth, paint, bar / 4f))
        .Row(2, new(0, height - bar, 0), end => end.Box(width, bar, depth, paint, bar / 4f));

    /// <summary>A wheel centred on this place, its axle along x.</summary>
    public static MeshBuilder Wheel(this MeshBuilder at, float radius, float width, Paint hub) => at.Group(here => here
        .Turn(0, 0, -90).Scale(radius, width / 2f, radius)
        .Lathe([(0, -1f), (0.8f, -1f), (1f, -0.55f), (1f, 0.55f), (0.8f, 1f), (0.52f, 1f)], Rubber, 10)
        .Lathe([(0.52f, 1f), (0, 1.3f)], hub, 10).Lathe([(0, -1.3f), (0.52f, -1f)], hub, 10));

    /// <summary>A flat patch of colour that faces +z.</summary>
    public static MeshBuilder Spot(this MeshBuilder at, float radius, Paint paint, int sides = 8) =>
        at.Group(here => here.Turn(90, 0, 0).Lathe([(radius, 0), (0, radius * 0.25f)], paint, sides));

    /// <summary>A lumpy pile of snow standing on this place.</summary>
    public static MeshBuilder SnowHeap(this MeshBuilder at, float radius)
    {
        at.Dome(radius, radius * 0.8f, Snow, 9);
        return at.Ring(3, radius * 0.55f, lump => lump.At(0, radius * 0.1f, 0).Dome(radius * 0.48f, radius * 0.62f, Snow, 6));
    }

    /// <summary>Two leaves and berries, facing +z.</summary>
    public static MeshBuilder Holly(this MeshBuilder at) => at.Mirror(side =>
    {
        side.At(0.2f, 0.06f, 0).Turn(0, 0, 20).Ellipsoid(0.2f, 0.1f, 0.05f, Pine, 6);
        side.At(0.06f, 0, 0.06f).Sphere(0.08f, Red, 5);
    });

    /// <summary>A whole outline from its right half.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))];
}
