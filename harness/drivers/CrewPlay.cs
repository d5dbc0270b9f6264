namespace WinterYard.Harness;

/// <summary>What a player does with crews, and where on the screen.</summary>
public static class CrewPlay
{
    public static void OpenCrews(this Playtest game) => game.Click(game.Ui.uiMission.btnCrew);

    public static void CloseCrews(this Playtest game) => game.Click(game.Ui.crewPanel, "Close");

    public static Vector2 Cell(this Playtest game, int index) =>
        HeadlessRun.ScreenPoint(game.Ui.crewPanel.uISlotCrews[index].Node);

    /// <summary>The crew in a work slot, or the slot's pad when it is empty.</summary>
    public static Vector2 WorkSlot(this Playtest game, int index)
    {
        SlotCrew slot = game.Player.slotCrews[index];
        return HeadlessRun.ScreenPoint(slot.Crew?.Node ?? slot.Node);
    }

    /// <summary>A drag that is not let go.</summary>
    public static void Carry(this Playtest game, Vector2 from, Vector2 to)
    {
        game.Press(from);
        game.MoveTo(Vector2.Lerp(from, to, 0.5f));
        game.MoveTo(to);
    }

    public static void StartBooster(this Playtest game) => game.Click(game.Main.uiBtnBooster.btnBooster);

    /// <summary>Takes the elite offer and watches its ad.</summary>
    public static void InviteElite(this Playtest game)
    {
        game.Click(game.Main, "ELITE button");
        game.Click(game.Main.uiEliteWorker.btnGet);
        game.WatchAd();
    }
}
