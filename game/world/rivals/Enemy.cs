/*
 * Runs a rival's yard without any input. Init sets up the castle and digger and starts the
 * staggered hiring of crews; each tick then times the digger's own digs, while crews pay in
 * through HandleCrewAction. Both add to snow, and ChangeSnow resizes the castle, moves the digger
 * and places the crews around it. Dispose hands the crews back and stops the ticks from counting.
 */
using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>A rival on the planet, whose castle grows by itself and starts again when it is full.</summary>
public sealed class Enemy : TickableBehaviour, IBoss
{
    const float CrewStagger = 0.1f;

    /// <summary>Crews 0 and 1 stand beside the digger; each later one stands beyond the one this many places before it.</summary>
    const int Sides = 2;

    public required Model model;
    public required Castle castle;

    readonly List<Crew> crewList = [];

    /// <summary>For each crew, half the chord from its neighbour on the digger's side.</summary>
    float[] crewDis = [];
    float time;
    float snow;

    public NewBattleData? enemyDetails { get; private set; }
    public bool Inited { get; private set; }

    static SphereCollider Planet => GameManager.Instance.digSnowManager!.earthCenter;

    public void Init(NewBattleData enemyDetails)
    {
        this.enemyDetails = enemyDetails;
        Node.Active = true;
        (time, snow) = (0f, enemyDetails.minSnow);
        castle.InitCastle(Planet, 0f, false, "", enemyDetails.rank);
        model.dressAsRival(enemyDetails.rank);
        model.DigOnceEvery(enemyDetails.TapCooldown);
        // One entry per crew, so CrewMembers may name at most four. The entries stay 0 until
        // LoadCrews has hired the last one.
        crewDis = new float[CrewPositionCalculator.Places];
        InitCrews();
        FitsTheEarth();
        ChangeSnow();
        Inited = true;
    }

    public void Dispose()
    {
        crewList.ForEach(crew => crew.ReturnToPool());
        crewList.Clear();
        Node.Active = false;
        Inited = false;
    }

    public override void OnTickableUpdated(float dt)
    {
        if (!Inited || enemyDetails is null || GameManager.Instance.gameMode == GameMode.Pausing)
        {
            return;
        }

        // The count restarts at 0, and the tick that digs adds nothing to it. With a cooldown of 1
        // and ticks of 0.4, it reaches 1.2 on the third and digs on the fourth.
        if (time >= enemyDetails.TapCooldown)
        {
            time = 0f;
            model.AnimDig();
            HandleCrewAction(enemyDetails.Power);
        }
        else
        {
            time += dt;
        }

        // Also catches what the crews brought in since the last tick; anything above maxSnow is
        // dropped.
        if (snow >= enemyDetails.maxSnow)
        {
            snow = enemyDetails.minSnow;
            ChangeSnow();
        }
    }

    public void HandleCrewAction(float snow)
    {
        this.snow += snow;
        ChangeSnow();
    }

    public void ChangeSnow()
    {
        model.Node.Position = castle.ChangeSize(Planet, snow, false, true);
        SetCrewPosition();
    }

    public void FitsTheEarth()
    {
        Node.Position = Planet.SurfaceUnder(Node.Position);
        Node.Up = Planet.UpAt(Node.Position);
    }

    public void InitCrews() => StartRoutine(LoadCrews());

    public void CalculateCrewDis()
    {
        for (int i = 0; i < crewList.Count; i++)
        {
            // Neighbours just touch: a digger of radius 1 and a crew 0 of radius 0.5 are 1.5
            // apart, half of which is 0.75. Crew 2 is measured from crew 0, crew 3 from crew 1.
            crewDis[i] = (crewList[i].Radius + (i < Sides ? model.Radius : crewList[i - Sides].Radius)) / 2f;
        }
    }

    public void SetCrewPosition()
    {
        const float QuarterTurn = 90f;

        // In the yard's own units, which the crews' radii are in.
        float distance = castle.DistancePlayer2Castle(Planet, snow) / Node.LocalScale.X;
        for (int i = 0; i < crewList.Count; i++)
        {
            // Outer crews add their inner neighbour's angle: 20 degrees for crew 0 and 15 more for
            // crew 2 make 35. Odd crews go the other way round.
            float angle = Staging.ChordAngle(crewDis[i], distance)
                + (i < Sides ? 0f : Staging.ChordAngle(crewDis[i - Sides], distance));
            angle *= i % Sides == 0 ? 1f : -1f;
            crewList[i].Node.Position = Planet.SurfaceUnder(model.Node.Position.TurnedAround(castle.Node.Position, angle));
            crewList[i].Node.Euler = new Vector3(0f, float.RadiansToDegrees(angle) - QuarterTurn, 0f);
        }
    }

    IEnumerator<Wait> LoadCrews()
    {
        foreach (TypeCrew level in enemyDetails?.CrewMembers ?? [])
        {
            Crew crew = Crew.Hire(level, Node, castle.Node.Position, CrewOwner.NotPlayer);
            // Crews go back to a pool after use, so size and layer are set afresh; the player's
            // slots put theirs on LayerCrew.
            crew.Node.LocalScale = Vector3.One;
            crew.ChangeLayer(Constants.LayerDefault);
            crewList.Add(crew);
            yield return Wait.Seconds(CrewStagger);
        }

        CalculateCrewDis();
        SetCrewPosition();
    }
}
