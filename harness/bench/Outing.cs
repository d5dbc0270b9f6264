namespace WinterYard.Harness;

/// <summary>A scene or panel that the benchmark goes to, and what a player does there.</summary>
sealed record Outing(string Name, Action<Playtest> Enter, Action<Playtest> Stay, Action<Playtest> Leave)
{
    const int StayFrames = 300;

    /// <summary>From the main screen through everything else and back.</summary>
    public static Outing[] RoundTrip { get; } =
    [
        new("crew panel", CrewPlay.OpenCrews, Watch, CrewPlay.CloseCrews),
        new("line-up", BattlePlay.OpenLineUps, Watch, _ => { }),
        new("battle", BattlePlay.Fight, game => game.DigUntil(secondsLeft: 0.5f), LeaveBattle),
        new("world map", MapPlay.OpenMap, Watch, game => game.PlayWorld(game.Data.IndexWorldPlaying)),
        new("village", game => game.EnterVillage(), Watch, game => game.LeaveVillage()),
    ];

    public static Outing Boosted { get; } = new("main, boosted", CrewPlay.StartBooster, Dig, _ => { });

    /// <summary>The game makes its offers at any time, over whatever is on the screen.</summary>
    public static void DeclineOffers(Playtest game)
    {
        game.WatchAnyAd();
        if (game.Ui.IsPopupOpen)
        {
            game.Ui.HidePopups();
            game.Settle();
        }
    }

    static void Watch(Playtest game) => game.Step(StayFrames);

    static void Dig(Playtest game)
    {
        const int FramesPerTap = 15;
        for (int frames = 0; frames < StayFrames; frames += FramesPerTap)
        {
            game.TapAt(Playtest.OpenSnow);
            game.Step(FramesPerTap - 2);
        }
    }

    static void LeaveBattle(Playtest game)
    {
        game.Click(game.Ui.inBattlePanel, "Leave button");
        game.WatchAnyAd();
        game.WaitForScene(Constants.MainScene);
    }
}
