namespace WinterYard.Harness;

/// <summary>The login calendar in the middle of its week, and the popup of a claim.</summary>
sealed class DailyShots : IShots
{
    const int DaysClaimed = 3;

    public void Take(Album album)
    {
        using var game = Playtest.Start(
            Saves.Thriving with { Edit = user => user.dailyLoginData.loginStreakCount = DaysClaimed });
        game.Click(game.Main, "DAILY button");
        album.Take("calendar");
        game.Click(game.Ui.dailyLoginPanel.dailyLoginItems[DaysClaimed].btnComponent);
        album.Take("claim");
    }
}
