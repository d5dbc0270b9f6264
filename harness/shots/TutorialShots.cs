/*
 * Pictures the tutorial in the order a player meets it. Opening plays a fresh game from the
 * mission through the first upgrade, while the battle and crew steps start from prepared saves
 * that are already past it.
 */
namespace WinterYard.Harness;

/// <summary>What a new player is shown, step by step.</summary>
sealed class TutorialShots : IShots
{
    public void Take(Album album)
    {
        Opening(album);
        MainShots.Picture(album, "6-battle", Saves.PastTutorial with { Tool = 4, Cash = 900f, Snow = 300f }, game =>
            game.Click(game.Ui.uiMission.btnUnlockTool));
        MainShots.Picture(album, "7-crew", Saves.PastTutorial with
        {
            Tool = 5,
            Snow = 600f,
            KnowsBattles = true,
            Edit = user => user.PassTutorialMergeCrew = false,
        }, game =>
        {
            game.Ui.uiMission.ShowTutorialCrew();
            game.Settle();
        });
    }

    static void Opening(Album album)
    {
        using var game = Playtest.Start();
        UIMission mission = game.Ui.uiMission;
        album.Take("0-mission");
        game.Wait(1.1f);
        album.Take("1-dig");

        // Digging is repeated until the mission starts teaching, so the number of digs needed is
        // not fixed here.
        while (!mission.IsTeaching)
        {
            game.Dig();
        }

        (string Name, Button Button)[] steps =
        [
            ("2-claim", mission.btnClaimMission), ("3-sell", mission.btnSell), ("4-buy", mission.btnUnlockTool),
            ("5-upgrade", mission.btnUpgrade),
        ];
        // Each step is pictured before its button is clicked, since the click moves the tutorial
        // on to the next one.
        foreach ((string name, Button button) in steps)
        {
            game.Wait(1.1f);
            album.Take(name);
            game.Click(button);
        }
    }
}
