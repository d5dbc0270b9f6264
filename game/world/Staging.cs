namespace WinterYard;

/// <summary>The ways in which the game stands things on the planet and turns them.</summary>
public static class Staging
{
    /// <summary>Moves a node under a parent, without offset, rotation or scale.</summary>
    public static void PutAtOriginOf(this Node node, Node parent)
    {
        node.SetParent(parent, keepWorld: false);
        Housekeeper.ResetTransform(node);
    }

    /// <summary>The planet's outward direction under a point.</summary>
    public static Vector3 UpAt(this SphereCollider planet, Vector3 point) => (point - planet.Node.Position).Direction;

    /// <summary>The point of the surface under another, or a height above it.</summary>
    public static Vector3 SurfaceUnder(this SphereCollider planet, Vector3 point, float lift = 0f) =>
        planet.Node.Position + planet.UpAt(point) * (planet.Radius + lift);

    /// <summary>Turns a node towards a point without tilting it.</summary>
    public static void Face(this Node node, Vector3 target) =>
        node.Forward = ((target - node.Position) with { Y = 0f }).Direction;

    /// <summary>Turns a sign so that a camera reads its front.</summary>
    public static void ShowFrontTo(this Node sign, Node? camera)
    {
        if (camera.Exists)
        {
            sign.Forward = (sign.Position - camera.Position with { Y = 0f }).Direction;
        }
    }

    /// <summary>A point turned about the upright axis through a centre; a positive angle turns +x towards -z.</summary>
    public static Vector3 TurnedAround(this Vector3 point, Vector3 centre, float radians)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        Vector3 arm = point - centre;
        return new Vector3(centre.X + arm.X * cos + arm.Z * sin, point.Y, centre.Z + arm.Z * cos - arm.X * sin);
    }

    /// <summary>The angle that a chord spans on a circle. A chord too long for the circle leads to the far side.</summary>
    public static float ChordAngle(float halfChord, float radius) =>
        halfChord >= radius ? MathF.PI : 2f * MathF.Asin(halfChord / radius);
}
