namespace WinterYard;

/// <summary>Places four crews on the circle around a castle on which the digger stands, two on either side of it.</summary>
public sealed class CrewPositionCalculator : Component
{
    public const int Places = 4;

    /// <summary>For each place, the way round the castle that leads to it.</summary>
    static readonly float[] hs = [1f, 1f, -1f, -1f];

    /// <summary>Figures that are drawn larger stand further apart.</summary>
    public Stature? stature;

    Model model = null!;

    /// <summary>For each place, half the chord from the digger.</summary>
    float[] crewDis = new float[Places];

    public void OnStart(Model model) => (this.model, crewDis) = (model, new float[Places]);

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
        float halfChord = crewDis[index] * (stature?.Factor ?? 1f);
        float angle = Staging.ChordAngle(halfChord, castle.DistancePlayer2Castle(earthCenter, snow));
        return model.Node.Position.TurnedAround(castle.Node.Position, angle * hs[index]);
    }
}
