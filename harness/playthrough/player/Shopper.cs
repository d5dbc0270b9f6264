namespace WinterYard.Harness;

/// <summary>Saves for whatever pays for itself soonest, and sells the castle only when that closes the gap.</summary>
sealed class Shopper(Playtest game, Finger finger)
{
    /// <summary>A crew is hired when it costs less than this share of what is being saved for.</summary>
    const float SmallChange = 0.15f;

    /// <summary>From this level on, a hired crew adds nothing worth the walk to the barracks.</summary>
    const TypeCrew BeyondHiring = TypeCrew.Minibulldozer;

    GameData Data => game.Data;
    UIMission Buttons => game.Ui.uiMission;
    TypeMission Mission => Data.TypeMissionDoing;
    float SaleFactor => 1f + Data.techBooster_Castle[TechBoostType.SellPercent] / 100f;
    float Sale => game.Game.Snow * SaleFactor;

    public bool Shop()
    {
        if (SaleDoesMission())
        {
            return finger.Press(Buttons.btnSell);
        }

        if (NextPurchase() is not { } wanted || Data.Cash + Sale < wanted.Price)
        {
            return false;
        }

        return finger.Press(wanted.Ware switch
        {
            _ when !Data.EnoughCash(wanted.Price) => Buttons.btnSell,
            Ware.Tool => Buttons.btnUnlockTool,
            Ware.Crew => Buttons.btnCrew,
            _ => Buttons.btnUpgrade,
        });
    }

    public bool PlayUpgradePanel()
    {
        UIUpgrade panel = game.Ui.upgragePanel;
        return NextPurchase() is { Ware: Ware.Earning or Ware.TapCooldown } wanted && Data.EnoughCash(wanted.Price)
            ? finger.Press((wanted.Ware == Ware.Earning ? panel.earning : panel.tapCooldown).btnUprade)
            : finger.Close(panel);
    }

    /// <summary>What the mission asks for, else the best buy. Null when only the castle is left to build.</summary>
    public Purchase? NextPurchase()
    {
        var crew = new Purchase(Ware.Crew, game.Ui.crewPanel.Price, Gain: 1f);
        Purchase? best = Mission switch
        {
            TypeMission.DigSnow1 => null,
            TypeMission.MergeWorker2times => crew,
            TypeMission.BuyAnyUpgrade1 or TypeMission.BuyAnyUpgrade2 or TypeMission.BuyAnyUpgrade =>
                Upgrades().MinBy(upgrade => upgrade.Payback),
            TypeMission.BuyItemSpoon or TypeMission.BuyItemTeacup or TypeMission.BuyItemChristmasStar
                or TypeMission.BuyItemWinterhat or TypeMission.BuyItemCoffespoon or TypeMission.BuyItemPhone => NextTool(),
            _ => BestBuy(),
        };
        bool hires = Data.PassTutorialMergeCrew && Data.MaximumTypeCrewOwned < BeyondHiring;
        return hires && crew.Price < best?.Price * SmallChange ? crew : best;
    }

    /// <summary>Upgrades stay behind in their world. One that cannot pay for itself there only serves to win.</summary>
    Purchase? BestBuy()
    {
        NewWorldDetailData world = game.World();
        Purchase? tool = NextTool();
        bool isOutmatched = tool is null && !world.battleDatas[^1].defeated;
        float stillToEarn = world.maxSnow * SaleFactor + world.tools.Skip(game.ToolInUse() + 1).Sum(locked => locked.Price);
        return Upgrades().Where(upgrade => isOutmatched || upgrade.Payback < stillToEarn)
            .Append(tool).OfType<Purchase>().MinBy(purchase => purchase.Payback);
    }

    Purchase? NextTool() => game.World().tools[game.ToolInUse()..] is [var inUse, var next, ..]
        ? new Purchase(Ware.Tool, next.Price, next.Earning / inUse.Earning)
        : null;

    IEnumerable<Purchase> Upgrades()
    {
        FrostwellData tables = game.Game.frostwellData;
        if (tables.Earning.ElementAtOrDefault(Data.LevelEarning + 1) is { } earning)
        {
            yield return new Purchase(Ware.Earning, earning.Price, earning.Value / game.Game.EarningFactor);
        }

        if (tables.TapCooldown.ElementAtOrDefault(Data.LevelTapCooldown + 1) is { } cooldown)
        {
            float gain = (game.Game.TapCooldown + finger.TapSeconds) / (cooldown.Value + finger.TapSeconds);
            yield return new Purchase(Ware.TapCooldown, cooldown.Price, gain);
        }
    }

    bool SaleDoesMission() =>
        Mission is TypeMission.SellCastle or TypeMission.EarnMoney1 or TypeMission.EarnMoney2 or TypeMission.EarnMoney3
        && game.Game.missionData.Missions[(int)Mission] is { Passed: false } mission
        && (Mission == TypeMission.SellCastle || mission.processValue + Sale >= mission.targetValue);
}
