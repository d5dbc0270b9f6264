/*
 * Builds the rival from its battle data and then digs for it at a fixed interval. Init depends on
 * its order: the castle is raised before the crew is hired facing its position, and the calculator
 * gets its model and the crew radii before SortCrews asks it for places. After that, OnUpdate adds
 * up frame time and calls Dig, which adds the same power each time.
 */
namespace WinterYard;

/// <summary>The rival's side of a battle, which digs like clockwork.</summary>
public sealed class BattleEnemy : BattleSide
{
    float power;
    float tapCooldown;
    float tapCooldownCount;
    List<Crew> crewList = [];
    NewBattleData? enemyDetails;

    public string EnemyName => enemyDetails?.name ?? "none";

    protected override IEnumerable<Crew> Crews => crewList;

    public void Init(NewBattleData enemyDetails)
    {
        this.enemyDetails = enemyDetails;
        RaiseCastle(enemyDetails.rank);
        model.dressAsRival(enemyDetails.rank);
        model.DigOnceEvery(enemyDetails.TapCooldown);
        LoadTool(Game.objectData.GetToolByType(enemyDetails.Item));
        crewPositionCalculator.OnStart(model);
        LoadCrew(enemyDetails.CrewMembers);
        CalculateCrewDis();
        SortCrews();
        // The crew stays inactive until BattleManager switches it on at the player's first tap.
        SetCrewActive(false);

        // The count starts full, so that the rival's first dig answers the player's first tap.
        tapCooldown = tapCooldownCount = enemyDetails.TapCooldown;
        power = enemyDetails.Power;
    }

    public void OnUpdate(float dt)
    {
        if (Game.gameMode == GameMode.Pausing)
        {
            return;
        }

        tapCooldownCount += dt;
        if (tapCooldownCount >= tapCooldown)
        {
            Dig();
            // Subtracting keeps the excess: with a cooldown of 0.5, a count of 0.52 leaves 0.02
            // towards the next dig. One call digs at most once.
            tapCooldownCount -= tapCooldown;
        }
    }

    public void Dig()
    {
        model.AnimDig();
        AddSnow(power);
    }

    public void LoadTool(Tool? tool) => Hold(tool);

    public void LoadCrew(List<TypeCrew> typeCrewList) =>
        crewList = typeCrewList.ConvertAll(level => Crew.Hire(level, Node, castle.Node.Position, CrewOwner.NotPlayer));

    /// <summary>
    /// Passes a radius for each place, with the default where there is no crew member.
    /// </summary>
    public void CalculateCrewDis() => crewPositionCalculator.CalculateCrewDis(
    [
        .. Enumerable.Range(0, CrewPositionCalculator.Places)
            .Select(i => crewList.ElementAtOrDefault(i)?.Radius ?? Constants.radiusDefault),
    ]);

    public void SortCrews()
    {
        for (int i = 0; i < crewList.Count; i++)
        {
            // The place depends on the snow so far, so it has to be worked out again as the snow
            // grows.
            crewList[i].Node.Position = crewPositionCalculator.CrewPosition(Battle.EarthCenter, castle, snow, i);
            crewList[i].LookAt(castle.Node.Position);
            SetDown(crewList[i]);
        }
    }

    /// <summary>
    /// The flag tells whether the player won, so the rival's result is its opposite.
    /// </summary>
    protected override bool HasWon(bool playerWin) => !playerWin;

    protected override void DisplaySnow(UIInBattle panel) => panel.ChangeEnemySnow(snow);

    protected override void PlaceCrews() => SortCrews();
}
