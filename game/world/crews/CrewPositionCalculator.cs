namespace WinterYard;

/// <summary>Places four crews on the circle around a castle on which the digger stands, two on either side of it.</summary>
public sealed class CrewPositionCalculator : Component
{
    public const int Places = 4;

    /// <summary>Signs that turn the digger's place one way round the castle, and the other.</summary>
    static readonly Vector4 Onwards = new(1f, 1f, -1f, 1f);
    static readonly Vector4 Backwards = new(1f, -1f, 1f, 1f);

    Model model = null!;

    /// <summary>For each place, half the chord from the digger.</summary>
    float[] crewDis = new float[Places];

    /// <summary>For each place, the way round the castle that leads to it.</summary>
    Vector4[] hs = [Onwards, Onwards, Backwards, Backwards];

    public void OnStart(Model model) =>
        (this.model, crewDis, hs) = (model, new float[Places], [Onwards, Onwards, Backwards, Backwards]);

    /// <summary>Places 1 and 2 are right beside the digger, 0 and 3 beyond them.</summary>
    public void CalculateCrewDis(float[] radius)
    {
        crewDis[0] = (model.Radius + radius[0] + 2f * radius[1]) / 2f;
        crewDis[1] = (model.Radius + radius[1]) / 2f;
        crewDis[2] = (model.Radius + radius[2]) / 2f;
        crewDis[3] = (model.Radius + 2f * radius[2] + radius[3]) / 2f;
    }

    public Vector3 CrewPosition(SphereCollider earthCenter, Castle castle, float snow, int index)
    {
        float distance = castle.DistancePlayer2Castle(earthCenter, snow);
        (float sin, float cos) = MathF.SinCos(Staging.ChordAngle(crewDis[index], distance));
        (Vector3 digger, Vector3 centre, Vector4 h) = (model.Node.Position, castle.Node.Position, hs[index]);
        (float dx, float dz) = (digger.X - centre.X, digger.Z - centre.Z);
        return new Vector3(
            centre.X + sin * dz * h.Y + cos * dx * h.X, digger.Y, centre.Z + cos * dz * h.W + sin * dx * h.Z);
    }
}
