/*
 * Pictures the calendar and a claim at two points of the week, each in its own game. The block
 * around the first ends that game before the second starts.
 */
namespace WinterYard.Harness;

/// <summary>The login calendar in the middle of its week, and the popup of a claim.</summary>
sealed class DailyShots : IShots
{
    const int DaysClaimed = 3;

    public void Take(Album album)
    {
        using (var early = Start(DaysClaimed - 1))
        {
            early.Click(early.Main, "DAILY button");
            album.Take("calendar-early");
            // Items count from 0, so with two days claimed, index 2 is the third day, the next one
            // to claim.
            early.Click(early.Ui.dailyLoginPanel.dailyLoginItems[DaysClaimed - 1].btnComponent);
            album.Take("claim-crew");
        }

        using var game = Start(DaysClaimed);
        game.Click(game.Main, "DAILY button");
        album.Take("calendar");
        game.Click(game.Ui.dailyLoginPanel.dailyLoginItems[DaysClaimed].btnComponent);
        album.Take("claim");
    }

    /// <summary>
    /// Edit runs last, on login data that the save has already dated to the day before.
    /// </summary>
    static Playtest Start(int daysClaimed) =>
        Playtest.Start(Saves.Thriving with { Edit = user => user.dailyLoginData.loginStreakCount = daysClaimed });
}
