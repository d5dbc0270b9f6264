/*
 * Opens one popup per picture, each in a new game that the shared Picture helper starts, settles
 * and ends. Some are opened by clicking as a player would, others by calling the panel or changing
 * the game's state.
 */
using static WinterYard.Harness.MainShots;

namespace WinterYard.Harness;

/// <summary>The popups of the main screen.</summary>
sealed class PopupShots : IShots
{
    public void Take(Album album)
    {
        Save save = Saves.Thriving;
        Picture(album, "upgrades", save with { Cash = 900f, LevelEarning = 12 }, game =>
            game.Click(game.Ui.uiMission.btnUpgrade));
        // Taps the title of the earning row and skips settling, so the picture comes four frames
        // after the tap.
        Picture(album, "upgrades-tapped", save with { Cash = 900f, LevelEarning = 12 }, game =>
        {
            game.Click(game.Ui.uiMission.btnUpgrade);
            game.TapAt(HeadlessRun.ScreenPoint(game.Ui.upgragePanel.earning.txtTitle.Node));
        }, settle: false);
        Picture(album, "reward", save with { Edit = LeaveACheckpointUnclaimed }, game =>
            game.Click(game.Main.castleProcess.btnClaim!));
        Picture(album, "elite", save, game => game.Click(game.Main, "ELITE button"));
        Picture(album, "auto-click", save, game => game.Ui.uiAutoClickOffer.SetInfor());
        Picture(album, "castle-complete", save, CompleteTheCastle);
        // At 0.95 this save has tool 2 + 5 = 7 and six rivals beaten, as both products are cut to
        // whole numbers.
        Picture(album, "castle-complete-late", Saves.InWorld(5, 0.95f), CompleteTheCastle);
        Picture(album, "new-crew", save, game =>
        {
            game.Ui.popupPanel.SetInfor();
            game.Ui.popupPanel.Display(TypeCrew.GreatMinibulldozer);
        });
        Picture(album, "no-internet", save, game => (game.Game.gameConfig.request_internet, game.IsOnline) = (true, false));
    }

    /// <summary>
    /// Sets the snow to 110% of what the castle holds, clearly past full, and leaves the popup to
    /// the game.
    /// </summary>
    static void CompleteTheCastle(Playtest game) => game.Game.Snow = game.Game.PlayingWorldInfor.maxSnow * 1.1f;
}
