using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>Fights the next rival as soon as the figures of the line-up promise a win.</summary>
sealed class Fighter(Playtest game, Finger finger, bool takesOffers)
{
    /// <summary>The dial's best factor, and one that is free and has only a free one beside it.</summary>
    const float FactorWithAd = 4f, FactorWithoutAd = 1.2f;

    /// <summary>A lost battle is not tried again until something has been gained.</summary>
    (NewBattleData? Rival, float Strength) lastDefeat;

    NewBattleData? NextRival => game.World().battleDatas.Find(rival => !rival.defeated);

    float OwnStrength => Strength(
        game.World().tools[game.ToolInUse()].Earning * game.Game.EarningFactor,
        game.Game.TapCooldown + finger.TapSeconds,
        game.Data.SlotCrewDetails.Select(slot => slot.typeCrewWorking));

    public bool ChallengeIfStronger() =>
        NextRival is { } rival
        && OwnStrength >= Strength(rival.Power, rival.TapCooldown, rival.CrewMembers)
        && (rival != lastDefeat.Rival || OwnStrength > lastDefeat.Strength)
        && finger.Press(game.Ui.uiMission.btnBattle);

    public bool PlayLineUps() => finger.Press(game.Ui.battlePanel, "FIGHT! button");

    public bool PlayBattle()
    {
        UIManager ui = game.Ui;
        if (ui.battleWin.IsVisible() && ui.battleWin.arrow.rotate)
        {
            game.Settle();
            game.ClaimAt(takesOffers ? FactorWithAd : FactorWithoutAd);
            return true;
        }

        if (ui.battleLose.IsVisible())
        {
            lastDefeat = (NextRival, OwnStrength);
            return finger.Press(ui.battleLose, takesOffers ? "CLAIM button" : "NO THANKS button");
        }

        if (game.Game.battleManager is { stop: false })
        {
            game.Settle();
            game.DigUntil(secondsLeft: 0f);
            return true;
        }

        return false;
    }

    /// <summary>The snow of one side at the end of a battle.</summary>
    static float Strength(float dig, float secondsPerDig, IEnumerable<TypeCrew> crews) =>
        dig * MathF.Ceiling(Constants.BattleTime / secondsPerDig)
        + crews.Where(level => level != TypeCrew.None).Sum(level => CrewTable.Row(level).SnowPerSecond) * Constants.BattleTime;
}
