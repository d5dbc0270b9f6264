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
        Picture(album, "booster", Saves.Thriving, game => game.Click(game.Ui.uiMission.btnBooster));
        Picture(album, "auto-click", Saves.Thriving, game => game.Game.digSnowManager!.AdsToAutoClick());
    }

    public static void LeaveACheckpointUnclaimed(UserData user) => user.worldDetailsDatas[0].indexRewardReceived--;

    public static void Picture(Album album, string name, Save save, Action<Playtest>? act = null)
    {
        using var game = Playtest.Start(save);
        game.Wait(CardSeconds);
        act?.Invoke(game);
        game.Settle();
        album.Take(name);
    }

    /// <summary>So that the castle's completion is not celebrated over the picture.</summary>
    static void OpenTheNextWorld(UserData user) => user.worldDetailsDatas[1].locked = false;
}
