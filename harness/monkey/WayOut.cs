namespace WinterYard.Harness;

/// <summary>
/// A sensible player who takes over from the monkey and wants to dig again. It only presses ways out that are in reach of the
/// pointer, and waits where there is none.
/// </summary>
sealed class WayOut(Playtest game, Action<float> pause, Action<string> note)
{
    /// <summary>The automatic clicking and a booster both hide the main buttons for a good while.</summary>
    const float PatienceSeconds = 180f;

    const float SecondsBetweenTries = 0.5f;

    /// <summary>The names of the buttons that lead back, the most direct first.</summary>
    static readonly string[] Exits =
    [
        "KEEP WATCHING button", "CONTINUE button", "close button", "Close", "OK button", "GOT IT button", "GREAT! button",
        "No thanks", "NO THANKS button", "CLAIM button", "BACK button", "Leave button", "PLAY button", "Next",
    ];

    readonly List<Node> hits = [];

    bool LooksReady => Scenes.Current == Constants.MainScene && AreMainButtonsShown && IsSnowOpen;

    /// <summary>Upgrade joins Sell in the tutorial that follows the first mission.</summary>
    bool AreMainButtonsShown => game.Main.IsVisible() && HeadlessRun.CanReach(game.Main.btnSell)
        && (game.Data.TypeMissionDoing == TypeMission.DigSnow1 || HeadlessRun.CanReach(game.Ui.uiMission.btnUpgrade.Node));

    bool IsSnowOpen
    {
        get
        {
            UiRaycaster.RaycastAll(Playtest.OpenSnow, hits);
            return hits.Count == 0;
        }
    }

    public void LeadBackToDigging()
    {
        for (float waited = 0f; waited < PatienceSeconds; waited += SecondsBetweenTries)
        {
            pause(SecondsBetweenTries);
            if (LooksReady && game.Game.digSnowManager!.canTap && TapDigs())
            {
                return;
            }

            if (!LooksReady && FindExit() is { } exit)
            {
                game.Tap(exit);
                note($"way out: {Targets.NameOf(exit)}");
            }
        }

        IEnumerable<string> inReach = Targets.Shown().Where(Targets.IsInReach).Select(Targets.NameOf);
        throw new MonkeyFailure($"The game is stuck in mode {game.Game.gameMode}. In reach: {string.Join(", ", inReach)}.");
    }

    Node? FindExit()
    {
        if (game.Mediation.Screen is { Node.Active: true, skipWarning.Active: false, SecondsLeft: > 0f })
        {
            return null;
        }

        // Of the main screen's buttons, only the one that a tutorial step points at is a way out.
        Node[] buttons = [.. Targets.Shown().Where(node => node.Get<Button>() is { TakesClicks: true })];
        return Exits.SelectMany(name => buttons.Where(node => node.Name == name && !node.IsUnder(game.Main.Node)))
            .Concat(buttons.Where(node => node.Parent == game.Ui.uiMission.imgBlackMask.Node))
            .FirstOrDefault(HeadlessRun.CanReach);
    }

    /// <summary>False when something came between. A plain miss fails at once: a later try might meet an idle dig.</summary>
    bool TapDigs()
    {
        DigSnowManager digging = game.Game.digSnowManager!;
        game.Press(Playtest.OpenSnow);

        // The press waits its turn behind a pinch that the wheel began.
        game.Step(2);
        (bool wasRested, float snow) = (digging.canTap, game.Game.Snow);
        game.Release();
        bool hasDug = wasRested && !digging.canTap && game.Game.Snow > snow;
        if (!hasDug && wasRested && LooksReady)
        {
            throw new MonkeyFailure($"The main screen is clear, but a tap does not dig. The mode is {game.Game.gameMode}.");
        }

        return hasDug;
    }
}
