/*
 * Looks up the next rival, dresses the model by its rank, and passes its figures to the pre-battle
 * panel once Fill has summed the crews' power.
 */
namespace WinterYard;

/// <summary>The line-up of the world's next rival.</summary>
public sealed class RenderEnemy : LineUp
{
    /// <summary>
    /// With these shifts the first crew stands at 1.5 + 0.5 = 2 sideways and the second at 0.25 -
    /// 1.5 = -1.25.
    /// </summary>
    protected override (float Odd, float Even) Shift => (0.5f, 0.25f);

    public override void Show()
    {
        int id = Game.objectData.NextEnemyToBattleID();
        NewBattleData rival = Game.objectData.EnemyByID(id)!;
        Tool tool = Game.objectData.GetToolByType(rival.Item)!;
        model.Get<Model>()!.dressAsRival(rival.rank);
        float crewPower = Fill(tool, rival.CrewMembers);
        Sprite flag = Game.spriteData.GetFlagByCountryName(rival.country);
        UIManager.Instance.battlePanel.DisplayEnemyInfor(
            id, rival.Power, rival.TapCooldown, crewPower, tool.Icon, flag, rival.name);
    }
}
