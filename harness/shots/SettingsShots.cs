/*
 * Plays a well-advanced save through the settings popup and the rate prompt, taking a picture at
 * each state, then lays the flags out on a separate sheet. The popup pictures share one running
 * game, so each click relies on what the clicks before it left open. The browser is switched off
 * twice, to bring up the notice shown in its absence.
 */
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>The settings, the rate prompt and a contact sheet of the flags.</summary>
sealed class SettingsShots : IShots
{
    public void Take(Album album)
    {
        Popups(album);
        Flags(album);
    }

    static void Popups(Album album)
    {
        using var game = Playtest.Start(Saves.Thriving);
        SettingPanel settings = game.OpenSettings();
        game.Click(settings.btnHaptic);
        album.Take("popup");
        game.Click(settings.btnSound);
        game.Settle();
        album.Take("popup-sound-off");
        game.Click(settings.btnSound);
        game.HasBrowser = false;
        game.Click(settings, "Privacy");
        album.Take("no-browser");
        // The notice has to be dismissed before the settings behind it are closed.
        game.Click(game.Ui.Node.GetAllInChildren<UIPageNotice>(includeInactive: true)[0], "OK button");
        game.HasBrowser = true;
        game.Click(settings, "close button");
        game.StartBooster();
        game.WaitUntil(game.Ui.uiRate.IsVisible, 60f);
        game.Settle();
        album.Take("rate");
        game.HasBrowser = false;
        game.Click(game.Ui.uiRate, "Rate");
        game.WaitUntil(() => game.Ui.Node.GetAllInChildren<UIPageNotice>()[0].IsVisible(), 1f);
        game.Settle();
        album.Take("rate-no-browser");
    }

    static void Flags(Album album)
    {
        using var run = HeadlessRun.Start(root =>
        {
            Node sheet = Canvas.AddScreen(root).Node;
            sheet.Wash(Palette.Header);
            Node grid = sheet.Grid(columns: 2);
            // Countries and flags are paired by position, so the sprite table must keep the order
            // of the enum's values. Zip stops at the shorter list, leaving out whatever has no
            // partner.
            foreach ((TypeFlag country, Sprite flag) in Enum.GetValues<TypeFlag>().Zip(SpriteTable.Create().Flags))
            {
                Node card = grid.Card(480f, 420f);
                card.Icon(flag, 380f).At(0f, 44f);
                card.InkText($"{country}", width: 420f).At(Anchor.Bottom, 0f, 68f);
            }
        });
        album.Take("flags");
    }
}
