namespace WinterYard.Content;

/// <summary>The snowy planet. Its north pole, where the player's castle stands, is the origin.</summary>
public static class Planet
{
    public const float Radius = 130f;

    const int Sectors = 40;

    public static readonly Vector3 Centre = new(0f, -Radius, 0f);

    /// <summary>The point of the surface under a point of the plane that touches the pole.</summary>
    public static Vector3 Surface(float x, float z) => Centre + UpAt(x, z) * Radius;

    public static float Altitude(Vector3 point) => Vector3.Distance(point, Centre) - Radius;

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

    /// <summary>Sledge tracks and footprints that wind over the pole from the camera's side.</summary>
    public static Mesh Lane(Color tint) => MeshBuilder.Make(lane =>
    {
        const float Length = 80f, Beyond = 40f, Stride = 1.1f, Clearance = 0.03f;
        Paint trodden = Color.Lerp(tint, Color.Hex(0x8FA8E8), 0.3f);
        for (float x = Beyond; x > -Length; x -= Stride)
        {
            float z = Bend(x), heading = float.RadiansToDegrees(MathF.Atan2(Stride, z - Bend(x - Stride)));
            MeshBuilder flat = lane.OnPlanet(x, z).At(0f, Clearance, 0f).Turn(-90f, heading, 0f);
            float foot = (int)MathF.Round(x / Stride) % 2 == 0 ? 0.3f : -0.3f;
            flat.At(foot, 0f, 0f).Scale(1f, 1.7f, 1f).Plate(Outlines.Arc(0.2f, 0f, 300f, 5), trodden);
            flat.Mirror(side => side.Plate([(1.1f, -0.62f), (1.3f, -0.62f), (1.3f, 0.62f), (1.1f, 0.62f)], trodden));
        }

        static float Bend(float x) => MathF.Sin((x + 3f) * 0.16f) * MathF.Min(1.5f, MathF.Abs(x + 3f) * 0.08f);
    });
}
