namespace WinterYard.Harness;

/// <summary>What a player does with the main screen's popups.</summary>
public static class PopupPlay
{
    public static SettingPanel OpenSettings(this Playtest game)
    {
        game.Click(game.Main, "gear button");
        return Scenes.Find<SettingPanel>()!;
    }

    /// <summary>The offer comes by itself during any long play. Nothing happens while it is not up.</summary>
    public static void DeclineAutoClick(this Playtest game)
    {
        if (game.Ui.uiAutoClickOffer.IsVisible())
        {
            game.Click(game.Ui.uiAutoClickOffer, "close button");
        }
    }
}
