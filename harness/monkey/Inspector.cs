/*
 * Looks at the live game after the frames that MonkeyRun's Pause steps, and throws a MonkeyFailure
 * when a rule is broken. Inspect sets the pace: it asks the checks on screens, dims, panels and
 * time, gives what they find some looks to pass, and treats a loss of crews as a fault at once.
 * The slower search for bad numbers runs on few of the looks. One Inspector serves the whole run,
 * restarts included, so its fields carry over from one start of the game to the next.
 */
using Mirkel.UI;

namespace WinterYard.Harness;

/// <summary>Watches a run for states that the game must never be in.</summary>
sealed class Inspector(Playtest game)
{
    const double SecondsBetweenLooks = 0.2;
    /// <summary>
    /// The search walks the trees of nodes, so it runs only on looks 10, 20 and so on, at least
    /// about 2 s apart.
    /// </summary>
    const int LooksBetweenSearches = 10;

    /// <summary>Screens fade into each other, so disorder on the screen counts only when it stays.</summary>
    const int LooksOfGrace = 6;

    double lastLook;
    int looks;
    (string? What, int Looks) disorder;
    /// <summary>
    /// The worth at the last look that counted. It begins at 0, so the first look cannot find a
    /// loss.
    /// </summary>
    double crewsWorth;

    public void Inspect()
    {
        // The clock begins anew with a restart.
        if (Math.Abs(Clock.RealTime - lastLook) < SecondsBetweenLooks)
        {
            return;
        }

        lastLook = Clock.RealTime;
        string? seen = MisplacedScreen() ?? StrayDim() ?? LevelPanels() ?? StoppedTime();
        // Counts how often the same message has come back. The first sight gives 0, so the fault
        // is thrown at the seventh look in a row, and a different message starts the count again.
        disorder = (seen, seen == disorder.What ? disorder.Looks + 1 : 0);
        // Lost crews get no grace: LostCrews has already stored the lower worth, so a later look
        // would not see the loss again.
        string? fault = LostCrews()
            ?? (disorder.Looks >= LooksOfGrace ? seen : null)
            ?? (++looks % LooksBetweenSearches == 0 ? BadNumber() : null);
        if (fault is not null)
        {
            throw new MonkeyFailure(fault);
        }
    }

    static bool IsDrawn(BaseUI screen) => screen.uiPanel.Canvas.IsShown;

    /// <summary>
    /// A NaN or an infinity in one part carries through the lengths into their sum, so a single
    /// test covers position, scale and rotation.
    /// </summary>
    static bool HasBadNumber(Node node) =>
        !float.IsFinite(node.LocalPosition.Length() + node.LocalScale.Length() + node.LocalRotation.Length())
        || node.Components.Any(part => part switch
        {
            Label label => label.Text.Contains("NaN") || label.Text.Contains("Infinity"),
            Image image => !float.IsFinite(image.Fill),
            Camera camera => !float.IsFinite(camera.FieldOfView),
            _ => false,
        });

    /// <summary>
    /// Tests a parent before its children and stops at the first hit. An inactive node is skipped
    /// with all that is below it.
    /// </summary>
    static Node? FindBadNumber(IEnumerable<Node> nodes) => nodes
        .Where(node => node.Active)
        .Select(node => HasBadNumber(node) ? node : FindBadNumber(node.Children))
        .FirstOrDefault(found => found is not null);

    string? MisplacedScreen()
    {
        UIManager ui = game.Ui;
        (BaseUI Screen, int Scene, GameMode Mode)[] fullScreens =
        [
            (ui.digSnowPanel, Constants.MainScene, GameMode.Playing),
            (ui.crewPanel, Constants.MainScene, GameMode.MergeCrew),
            (ui.battlePanel, Constants.MainScene, GameMode.Playing),
            (ui.worldPanel, Constants.WorldScene, GameMode.WorldMap),
            (ui.inBattlePanel, Constants.BattleScene, GameMode.Battle),
            (ui.techUI, Constants.TechScene, GameMode.TechMap),
        ];
        // While either of these is up, the mode must be Pausing whichever screen is drawn, so
        // crewPanel in MergeCrew is then a fault.
        bool isHeld = ui.uiMission.IsStepUp || ui.uiRequestInternet.IsVisible();
        GameMode mode = game.Game.gameMode;
        return Array.FindAll(fullScreens, entry => IsDrawn(entry.Screen)) switch
        {
            [var first, var second, ..] => $"{first.Screen.Node.Name} and {second.Screen.Node.Name} are shown at once.",
            [var only] when only.Scene != Scenes.Current => $"{only.Screen.Node.Name} is shown over scene {Scenes.Current}.",
            [var only] when mode != (isHeld ? GameMode.Pausing : only.Mode) => $"{only.Screen.Node.Name} is up in {mode}.",
            _ => null,
        };
    }

    string? StrayDim()
    {
        Node canvas = game.Ui.canvas.Node;
        // A shown dim needs a shown panel whose bg it is. Only direct children of the canvas are
        // compared.
        bool isStray = canvas.Children.Select(node => node.Get<UIBackground>()).Any(dim => dim is { canvas.IsShown: true }
            && !canvas.Children.Any(node => node.Get<UIPanel>() is { Canvas.IsShown: true } panel && panel.bg == dim));
        return isStray ? "A dim is left without its panel." : null;
    }

    /// <summary>A popup's dim lies just below it, so it does not cover a panel of the same sorting order.</summary>
    string? LevelPanels()
    {
        UIPanel[] open =
            [.. game.Ui.canvas.Node.Children.Select(node => node.Get<UIPanel>()!).Where(panel => panel is { isVisible: true })];
        return open.GroupBy(panel => panel.Canvas.SortingOrder).FirstOrDefault(level => level.Count() > 1) is { } tied
            ? $"Neither covers the other: {string.Join(" and ", tied.Select(panel => panel.Node.Name))}."
            : null;
    }

    string? StoppedTime() => Clock.TimeScale == 0f && !game.IsAdUp ? "The time scale is left at 0." : null;

    string? LostCrews()
    {
        // A crew that is carried out of a work slot is in no record.
        if (game.Ui.crewPanel.IsHoldingCrew)
        {
            // The stored worth stays as it was before the carry, so the first look after the drop
            // still compares with it.
            return null;
        }

        double before = crewsWorth;
        crewsWorth = Progress.CrewsWorth(game.Data);
        return crewsWorth < before ? $"The crews' worth fell from {before} to {crewsWorth}." : null;
    }

    string? BadNumber() => (new Progress(game).NotFinite ?? FindBadNumber(Scenes.Roots)?.ToString()) is { } where
        ? $"A number is not finite: {where}."
        : null;
}
