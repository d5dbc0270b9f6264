/*
 * Fills the player's line-up from the tool in use and the working crews, then hands the resulting
 * figures to the pre-battle panel.
 */
namespace WinterYard;

/// <summary>The player's line-up.</summary>
public sealed class RenderPlayer : LineUp
{
    protected override (float Odd, float Even) Shift => (-0.5f, -1f);

    public override void Show()
    {
        Tool tool = Game.objectData.ToolUsing()!;
        float crewPower = Fill(tool, Game.gameData.SlotCrewDetails
            .Where(slot => !slot.locked && slot.typeCrewWorking != TypeCrew.None)
            .Select(slot => slot.typeCrewWorking));
        Sprite flag = Game.spriteData.GetFlagByCountryName(CountryCodeUtils.IsRusia() ? "Russia" : "USA");
        UIManager.Instance.battlePanel.DisplayPlayerInfor(
            tool.Earning * Game.EarningFactor, Game.TapCooldown, crewPower, tool.Icon, flag);
    }
}
