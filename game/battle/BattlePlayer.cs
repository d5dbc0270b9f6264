/*
 * Runs the player's half of a fight on top of BattleSide. Init builds the castle, tool and crews
 * from the game's data, and Dig then adds one tap's snow through the inherited AddSnow. That
 * method calls back into DisplaySnow and PlaceCrews here, so the crews are arranged again whenever
 * the total grows.
 */
namespace WinterYard;

/// <summary>The player's side of a battle. Technology does not count here.</summary>
public sealed class BattlePlayer : BattleSide
{
    public required SlotCrew[] slotCrews;

    protected override IEnumerable<Crew> Crews => slotCrews.Select(slot => slot.Crew).OfType<Crew>();

    /// <summary>
    /// The slots are filled before their radii are measured, and measured before the crews are
    /// arranged. SetCrewActive comes last because it reaches only crews already in the slots.
    /// </summary>
    public void Init()
    {
        RaiseCastle(Game.objectData.RankPlayerOnWorld());
        model.DigOnceEvery(Game.digSnowManager!.tapCooldown);
        LoadTool();
        crewPositionCalculator.OnStart(model);
        LoadSlotCrewsData();
        CalculateCrewDis();
        SortSlotCrews();
        SetCrewActive(false);
    }

    public void Dig()
    {
        model.AnimDig();
        // Without a tool the digger still swings, but no snow is added.
        if (tool is not null)
        {
            AddSnow(Game.EarningFactor * tool.Earning);
            AudioManager.Instance?.PlayWithRandomPitch(SoundName.DIG_SNOW);
        }
    }

    public void LoadTool() => Hold(Game.objectData.ToolUsing());

    /// <summary>A locked slot stays empty, whatever its record names.</summary>
    public void LoadSlotCrewsData() =>
        slotCrews.Load([.. Game.gameData.SlotCrewDetails.Select(slot => slot.locked ? new(true, TypeCrew.None) : slot)], castle);

    public void CalculateCrewDis() => crewPositionCalculator.CalculateCrewDis(slotCrews.Radii());

    public void SortSlotCrews()
    {
        slotCrews.Arrange(crewPositionCalculator, Battle.EarthCenter, castle, snow);
        foreach (SlotCrew slot in slotCrews)
        {
            SetDown(slot.Crew);
        }
    }

    protected override bool HasWon(bool playerWin) => playerWin;

    protected override void DisplaySnow(UIInBattle panel) => panel.ChangePlayerSnow(snow);

    protected override void PlaceCrews() => SortSlotCrews();

    protected override void Celebrate()
    {
        GameEvents.OnWinBattleMethod();
        base.Celebrate();
    }
}
