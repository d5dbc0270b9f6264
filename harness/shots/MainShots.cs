namespace WinterYard.Harness;

/// <summary>The main screen: the castle at three heights, and the screen's other states.</summary>
sealed class MainShots : IShots
{
    /// <summary>By then the mission card has reached its corner.</summary>
    public const float CardSeconds = 1.5f;

    public void Take(Album album)
    {
        Picture(album, "height-0", Saves.Thriving with { Progress = 0f });
        Picture(album, "height-50", Saves.Thriving);
        Picture(album, "height-100", Saves.Thriving with { Progress = 1f, Edit = OpenTheNextWorld });
        Picture(album, "offers", Saves.Thriving with { Cash = 900f, Edit = LeaveACheckpointUnclaimed }, game =>
        {
            game.WaitUntil(() => game.Main.btnSellX2.Node.Active);
            game.Wait(5f);
            game.Dig();
        });
        Picture(album, "mission-merge", Saves.Thriving with { Mission = TypeMission.MergeWorker2times });
        PastGoal(album);
        Picture(album, "offer-no-snow", Saves.Thriving, game =>
        {
            game.WaitUntil(() => game.Main.btnSellX2.Node.Active);
            game.Tap(game.Ui.uiMission.btnSell);
        }, settle: false);
        Picture(album, "booster", Saves.Thriving, game => game.Click(game.Ui.uiMission.btnBooster));
        Picture(album, "auto-click", Saves.Thriving, game => game.Game.digSnowManager!.AdsToAutoClick());
    }

    /// <summary>A tool mission that later purchases counted again, while its card pops up.</summary>
    static void PastGoal(Album album)
    {
        using var game = Playtest.Start(Saves.Thriving with
        {
            Mission = TypeMission.BuyItemChristmasStar,
            Edit = user => user.MissionDataToSaves[(int)TypeMission.BuyItemChristmasStar].processValue = 3f,
        });
        game.Wait(0.3f);
        album.Take("mission-past-goal");
    }

    public static void LeaveACheckpointUnclaimed(UserData user) => user.worldDetailsDatas[0].indexRewardReceived--;

    /// <param name="settle">Otherwise the picture is taken a few frames after the act, while its effects are on show.</param>
    public static void Picture(Album album, string name, Save save, Action<Playtest>? act = null, bool settle = true)
    {
        using var game = Playtest.Start(save);
        game.Wait(CardSeconds);
        act?.Invoke(game);
        if (settle)
        {
            game.Settle();
        }
        else
        {
            game.Step(4);
        }

        album.Take(name);
    }

    /// <summary>So that the castle's completion is not celebrated over the picture.</summary>
    static void OpenTheNextWorld(UserData user) => user.worldDetailsDatas[1].locked = false;
}
