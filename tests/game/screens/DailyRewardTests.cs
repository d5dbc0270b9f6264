/*
 * Plays the daily calendar through logins, restarts and clock changes. The tests move the game's
 * own clock or plant a saved date, then press cards and compare the calendar, the streak and what
 * the player owns. Calendar turns the seven cards into a string such as "xx!....", and
 * ClaimAndCheckPay measures a single payment.
 */
using System.Text.Json;

namespace WinterYard.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void Nine_days_of_logins_with_a_missed_day_pay_the_week_and_then_its_last_day_again()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        game.Click(game.Main, "DAILY button");
        for (int claims = 0; claims < 9; claims++)
        {
            // Claims 7, 8 and 9 share the last index, 6, so the last day is offered and paid
            // again.
            int day = Math.Min(claims, DailyLoginInfor.Days - 1);
            game.WaitUntil(game.Ui.dailyLoginPanel.IsVisible, 3f);
            // On the fourth login this is "xxx!...", and after the claim "xxxx...".
            Assert.Equal(new string('x', day) + "!" + new string('.', DailyLoginInfor.Days - 1 - day), Calendar(game));
            ClaimAndCheckPay(game, day);
            Assert.Equal(new string('x', day + 1) + new string('.', DailyLoginInfor.Days - 1 - day), Calendar(game));

            game.Quit();
            // Two days pass after the fourth claim, yet the count still reaches nine: a missed day
            // does not reset the calendar.
            game.Time.Advance(TimeSpan.FromDays(claims == 3 ? 2 : 1));
            game.Begin();
        }

        Assert.Equal(9, game.Data.DailyLoginData.loginStreakCount);
    }

    [Fact]
    public void The_calendar_that_opens_by_itself_covers_a_panel_that_is_already_open()
    {
        using var game = Playtest.Start(Saves.AllOpen with { EarlierRuns = 1 }, host => host with { FakeAds = true });
        game.OpenCrews();
        Node close = Playtest.ButtonOf(game.Ui.crewPanel, "Close").Node;
        // Shows first that the button can be reached, so that the later failure to reach it is the
        // calendar's doing.
        Assert.True(HeadlessRun.CanReach(close));

        game.WaitUntil(game.Ui.dailyLoginPanel.IsVisible);
        game.Settle();
        Assert.False(HeadlessRun.CanReach(close));
    }

    [Fact]
    public void A_day_pays_once_however_often_it_is_pressed_reopened_or_restarted()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        DailyLoginUI calendar = game.Ui.dailyLoginPanel;
        game.Click(game.Main, "DAILY button");
        Hammer(calendar.dailyLoginItems[0].btnComponent);

        // The game's own offer may come while the popup is already up, and arms the card again.
        calendar.ShowIfClaimable();
        Hammer(calendar.claimPanel.btnComponent);
        Assert.Equal("x......", Calendar(game));
        Assert.Equal(Vector3.One, calendar.dailyLoginItems[0].Node.LocalScale);

        game.Restart();
        game.Wait(3f);
        // With today's card claimed, the calendar must not open by itself during the three seconds
        // after the start.
        Assert.False(game.Ui.dailyLoginPanel.IsVisible());
        game.Click(game.Main, "DAILY button");
        Assert.Equal("x......", Calendar(game));
        // Cash equal to a single reward shows that neither the repeated presses nor the restart
        // paid twice.
        Assert.Equal(game.Game.dailyLoginInfor.dailyLoginRewards[0].amount, game.Data.Cash);

        void Hammer(Button button)
        {
            // The point is taken once, so the later taps land on the same spot even if the button
            // moves or goes away after the first.
            Vector2 point = HeadlessRun.ScreenPoint(button.Node);
            for (int i = 0; i < 4; i++)
            {
                game.TapAt(point);
            }

            game.Settle();
        }
    }

    [Fact]
    public void A_clock_set_back_counts_as_another_day_and_full_barracks_lose_a_worker()
    {
        TypeCrew[] full = [.. Enumerable.Repeat(TypeCrew.Handyman, 15)];
        // All fifteen cells are taken, and the saved login of 2030 with a count of 2 makes the
        // third card the one on offer. Its worker finds no room, yet the day still counts.
        using var game = Playtest.Start(Saves.AllOpen with
        {
            Barracks = full,
            Edit = user => user.dailyLoginData = new DailyLoginData(new DateTime(2030, 1, 1), 2),
        });
        game.Click(game.Main, "DAILY button");
        game.Click(game.Ui.dailyLoginPanel.dailyLoginItems[2].btnComponent);
        Assert.False(game.Ui.dailyLoginPanel.claimPanel.txtAmount.Node.Active);
        game.Click(game.Ui.dailyLoginPanel.claimPanel.btnComponent);

        Assert.Equal(3, game.Data.DailyLoginData.loginStreakCount);
        Assert.Equal(full, game.Data.CrewBarracks);
    }

    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(1, 3, 4)]
    [InlineData(1, 7, 7)]
    [InlineData(2, 3, 1)]
    [InlineData(null, 3, 1)]
    public void The_streak_file_counts_days_in_a_row_and_an_unreadable_date_is_no_file(int? daysAgo, int streak, int expected)
    {
        // The game is built but not begun, so that the file is in place when Begin reads it.
        using var game = new Playtest();
        string path = Path.Combine(game.DataFolder, "LoginData");
        DateTime today = game.Time.GetLocalNow().Date;
        string lastLogin = daysAgo is { } days ? $"{today.AddDays(-days):d}" : "the other day";
        File.WriteAllText(path, JsonSerializer.Serialize(new { lastLogin, loginStreak = streak }));
        game.Begin();

        using var saved = JsonDocument.Parse(File.ReadAllText(path));
        // The same day keeps the streak, the day after adds one up to 7, and a longer gap starts
        // again at 1. The text "the other day" cannot be read as a date and also gives 1.
        Assert.Equal(expected, saved.RootElement.GetProperty("loginStreak").GetInt32());
        Assert.Equal(today, DateTime.Parse(saved.RootElement.GetProperty("lastLogin").GetString()!));
    }

    /// <summary>A letter for each card: x is claimed, ! can be claimed, a dot is still to come.</summary>
    static string Calendar(Playtest game) => string.Concat(game.Ui.dailyLoginPanel.dailyLoginItems.Select(card =>
        card.claimedContent.Active ? 'x' : card.btnComponent.Interactable ? '!' : '.'));

    static void ClaimAndCheckPay(Playtest game, int day)
    {
        DailyReward reward = game.Game.dailyLoginInfor.dailyLoginRewards[day];
        game.Click(game.Ui.dailyLoginPanel.dailyLoginItems[day].btnComponent);
        // Read after the card has been opened and just before the claim, so that the difference
        // holds the payment and little else.
        float before = Owned();
        game.Tap(game.Ui.dailyLoginPanel.claimPanel.btnComponent);
        // A worker reward counts as one crew whatever its amount. The tolerance absorbs rounding
        // in the float balances.
        Assert.Equal(reward.type == TypeCastleReward.Worker ? 1 : reward.amount, Owned() - before, tolerance: 0.5f);

        float Owned() => reward.type switch
        {
            TypeCastleReward.Cash => game.Data.Cash,
            TypeCastleReward.Snow => game.Game.Snow,
            _ => game.Data.CrewBarracks.Count(crew => crew == reward.crewType),
        };
    }
}
