namespace WinterYard.Content;

/// <summary>The snowy planet. Its north pole, where the player's castle stands, is the origin.</summary>
public static class Planet
{
    public const float Radius = 130f;

    const int Sectors = 40;

    public static readonly Vector3 Centre = new(0f, -Radius, 0f);

    /// <summary>The point of the surface under a point of the plane that touches the pole.</summary>
    public static Vector3 Surface(float x, float z) => Centre + UpAt(x, z) * Radius;

    public static Vector3 UpAt(float x, float z) => Vector3.Normalize(new Vector3(x, Radius, z));

    /// <summary>A place on the surface, standing upright.</summary>
    public static MeshBuilder OnPlanet(this MeshBuilder model, float x, float z) => model.At(Surface(x, z)).Towards(UpAt(x, z));

    /// <summary>As much of the globe as a camera ever sees, streaked with a tint as if the wind had swept it.</summary>
    public static Mesh Ground(Color tint)
    {
        float[] rings = [0, 3, 6, 9, 12, 15, 18, 22, 26, 30, 35, 40, 45, 50, 56, 62, 68, 75, 82, 90, 100, 112, 126, 142, 160];
        (float, float)[] profile =
            [.. rings.Reverse().Select(arc => (MathF.Sin(arc / Radius) * Radius, (MathF.Cos(arc / Radius) - 1f) * Radius))];
        return MeshBuilder.Make(ground => ground.Lathe(profile, Color.White, Sectors).Rework(corner =>
        {
            (float x, float z) = (corner.Position.X, corner.Position.Z);
            float swell = MathF.Sin(x * 0.33f + MathF.Sin(z * 0.17f) * 2f) * MathF.Cos(z * 0.13f + x * 0.07f);
            return corner with { Color = Color.Lerp(Color.White, tint, 0.5f + swell * 0.5f) };
        }));
    }
}
