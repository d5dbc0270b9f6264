namespace WinterYard.Harness;

/// <summary>The house ads: each product, the warning before a reward is given up, and the end of an ad.</summary>
sealed class AdShots : IShots
{
    const int Products = 3;

    public void Take(Album album)
    {
        using var game = Playtest.Start(Saves.Thriving with { Cash = 0f });
        for (int product = 1; product <= Products; product++)
        {
            game.Wait(MainShots.CardSeconds);
            game.Click(game.Ui.uiMission.btnAds);
            album.Take($"product-{product}");
            game.SkipAd();
        }

        game.Wait(MainShots.CardSeconds);
        game.Click(game.Ui.uiMission.btnAds);
        game.Click(game.Mediation.Screen.btnClose);
        album.Take("warning");
        game.Click(game.Mediation.Screen.btnKeepWatching);
        game.WaitUntil(() => game.Mediation.Screen.SecondsLeft <= 0f);
        game.Click(game.Mediation.Screen.btnMore);
        album.Take("watched");
    }
}
