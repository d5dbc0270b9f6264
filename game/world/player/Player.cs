/*
 * Turns game events into snow and into the look of the player's yard. OnPlayerDigSnow and
 * HandleCrewAction add to Game.Snow, and the OnChangeSnow event leads to UpdateCastleModel, which
 * resizes the castle and then moves the digger and the slots. OnInit needs the planet and the
 * saved data, from which it sets up the castle and hires the crews. The handlers are attached only
 * while the component is enabled.
 */
namespace WinterYard;

/// <summary>The player's base on the planet. It turns digs into snow and keeps the castle, digger and crews in place.</summary>
public sealed partial class Player : Component, IBoss
{
    public required Node ToolContainer;
    public required Model model;
    public required Castle _castle;
    public required CrewPositionCalculator crewPositionCalculator;
    public required SlotCrew[] slotCrews;
    public required EliteCrewSlot eliteSlot;

    /// <summary>The snow at which the castle is drawn while the crew panel is open.</summary>
    public float SnowMergeCrew;

    /// <summary>How far the digger steps back from the castle while the crew panel is open.</summary>
    public float offsetDistanceShowMergeCrew;

    /// <summary>
    /// Null until the first OnChangeToolUsing; until then a dig does nothing and earns nothing.
    /// </summary>
    Tool? tool;
    ToolModel? toolModel;

    public Castle castle => _castle;

    static GameManager Game => GameManager.Instance;
    static GameData Data => Game.gameData;
    static UIDigSnow MainScreen => UIManager.Instance.digSnowPanel;
    static SphereCollider Planet => Game.digSnowManager!.earthCenter;

    /// <summary>
    /// Each handler added here is taken off in WhenDisabled; a new one needs its line in both, or a
    /// disabled player would still react.
    /// </summary>
    protected override void WhenEnabled()
    {
        GameEvents.OnPlayerDigSnow += OnPlayerDigSnow;
        GameEvents.OnChangeSnow += UpdateCastleModel;
        GameEvents.OnChangeToolUsing += OnChangeToolUsing;
        GameEvents.OnChangeLevelUpgrade += OnChangeLevelUpgrade;
        GameEvents.OnChangeGameMode += OnChangeGameMode;
        GameEvents.OnPlayerEquipCrew += OnEquipCrew;
        GameEvents.OnPlayerUnEquipCrew += OnUnEquipCrew;
        GameEvents.OnUseBooster += OnUseBooster;
    }

    protected override void EachFrame() => RunBoosterTimer();

    protected override void WhenDisabled()
    {
        GameEvents.OnPlayerDigSnow -= OnPlayerDigSnow;
        GameEvents.OnChangeSnow -= UpdateCastleModel;
        GameEvents.OnChangeToolUsing -= OnChangeToolUsing;
        GameEvents.OnChangeLevelUpgrade -= OnChangeLevelUpgrade;
        GameEvents.OnChangeGameMode -= OnChangeGameMode;
        GameEvents.OnPlayerEquipCrew -= OnEquipCrew;
        GameEvents.OnPlayerUnEquipCrew -= OnUnEquipCrew;
        GameEvents.OnUseBooster -= OnUseBooster;
        CutBoosterShort();
    }

    public void OnInit()
    {
        string castleName = castle.InitCastle(Planet, Game.Snow, true, "", Game.objectData.RankPlayerOnWorld());
        // The order matters: the calculator needs the digger for its radius, the loaded crews give
        // the other radii, and the slots can be placed only from the resulting distances.
        crewPositionCalculator.OnStart(model);
        slotCrews.Load(Data.SlotCrewDetails, castle);
        CalculateCrewDis();
        SortSlotCrews();
        if (UIManager.Instance.Exists)
        {
            MainScreen.DisplayCastleName(castleName);
        }
    }

    public Tool? GetTool() => tool;

    /// <summary>The snow of one dig, without any technology.</summary>
    public float GetTotalPower() => Game.EarningFactor * tool?.Earning ?? 0f;

    /// <summary>The snow of one dig, without the castle's bonus.</summary>
    public float GetEarningByItem() => GetTotalPower() * (1f + Data.techBooster_You[TechBoostType.DigSnowPercent] / 100f);

    public void OnPlayerDigSnow()
    {
        if (tool is null)
        {
            return;
        }

        // Shovels have a trigger of their own and, unlike AnimDig, start no snow effect.
        if (tool.type is TypeTool.Shovel or TypeTool.BigShovel)
        {
            model.AnimDigShovel();
        }
        else
        {
            model.AnimDig();
        }

        float snow = GetEarningByItem();
        if (Data.UnlockTech)
        {
            RollTechItems();
        }

        Log.Info($"Before: {snow}");
        // Taken from snow that already holds the digger's own percentage. A dig of 100 with 20
        // percent there and 10 here gives 120 and a bonus of 12; a bonus below 1 is not added to
        // the snow.
        float bonus = snow * Data.techBooster_Castle[TechBoostType.DigSnowPercent] / 100f;
        Log.Info($"Bonus: {bonus}");
        Game.Snow += snow;
        MainScreen.DigSnow(snow);
        if (bonus >= 1f)
        {
            Game.Snow += bonus;
            MainScreen.DigSnowBonus(bonus);
        }

        GameEvents.OnDoMissionMethod(TypeMission.DigSnow1, snow + bonus, false);
        GameEvents.OnDoMissionMethod(TypeMission.DigSnow2, snow + bonus, false);
        GameEvents.OnDoMissionMethod(TypeMission.DigSnow3, snow + bonus, false);
        AudioManager.Instance?.PlayWithRandomPitch(SoundName.DIG_SNOW);
    }

    /// <summary>
    /// Reached by crews through IBoss. With 50 snow and 20 percent, the bonus is 10, and all 60 go
    /// in through a single assignment.
    /// </summary>
    public void HandleCrewAction(float snow)
    {
        float percent = Data.techBooster_Worker[TechBoostType.DigSnowPercent];
        float bonus = percent * snow / 100f;
        Log.Info($"Tech boost crew earning by {percent}%: {bonus}");
        Game.Snow = bonus + snow + Game.Snow;
    }

    public void UpdateCastleModel(float snow)
    {
        // Snow that arrives while the crew panel is open must not move the slots under the player's finger.
        if (Game.digSnowManager.Exists && !showsSlots)
        {
            // The size comes first, since ChangeSize returns the digger's new place and the slots
            // are measured from it.
            model.Node.Position = castle.ChangeSize(Planet, snow, true, true);
            SortSlotCrews();
        }
    }

    public void OnChangeToolUsing(Tool tool)
    {
        Log.Info(tool.name);
        this.tool = tool;
        toolModel?.ReturnToPool();
        toolModel = ToolModel.PutInHand(tool.type, ToolContainer);
    }

    public void OnChangeLevelUpgrade(TypeUpgrade typeUpgrade)
    {
        // The dig animation has to last as long as the cooldown: half the cooldown means double
        // the speed.
        if (typeUpgrade == TypeUpgrade.TapCooldown)
        {
            model.DigOnceEvery(Game.TapCooldown);
        }
    }

    static void RollTechItems()
    {
        float chanceBoost = Data.techBooster_You[TechBoostType.ResourceChance];
        float amountBoost = Data.techBooster_You[TechBoostType.ResourceAmount];
        Log.Info($"Tech item find chance boost: {chanceBoost}");
        foreach (TechItemRate item in Game.PlayingWorldInfor.techItemRates.items)
        {
            // Each item has a roll of its own, so one dig can find several or none. A rate of 5
            // with a boost of 3 succeeds on rolls under 8; the amount boost is likewise added, not
            // multiplied.
            if (Dice.Range(0f, 100f) < item.rate + chanceBoost)
            {
                Log.Info($"+{item.amount} {item.type}");
                Log.Info($"Tech item amount boost: {amountBoost}");
                MainScreen.DigTechItem(amountBoost + item.amount, item.type);
                Game.AddTechItem(item.type, amountBoost + item.amount);
            }
        }
    }
}
