namespace WinterYard;

/// <summary>Counts the days in a row on which the game was started, in a file of its own. It pays nothing.</summary>
public sealed class DailyRewardManager : Component
{
    const string FileName = "LoginData";
    const int LongestStreak = 7;

    protected override void BeforeFirstFrame()
    {
        var file = new FileHandler<LoginData>(App.DataFolder, FileName);
        DateTime now = Clock.Now;
        int streak = StreakAt(now, file.Load());
        Log.Info($"Get reward {streak}");

        var login = new LoginData { lastLogin = now.ToString().Split(' ')[0], loginStreak = streak };
        Log.Info(login.lastLogin);
        Log.Info($"{login.loginStreak}");
        file.Save(login);
    }

    static int StreakAt(DateTime now, LoginData? saved)
    {
        if (saved is null || !DateTime.TryParse(saved.lastLogin, out DateTime last))
        {
            Log.Info("First time");
            return 1;
        }

        return (now - last).Days switch
        {
            0 => saved.loginStreak,
            1 => Math.Min(saved.loginStreak, LongestStreak - 1) + 1,
            _ => 1,
        };
    }
}
