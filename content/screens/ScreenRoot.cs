/*
 * Builds the game's interface once, on a single screen canvas under the given node. UIManager
 * comes first, then its canvas and camera, and the builder of each popup or screen hangs its nodes
 * under that canvas and returns the panel, which UIManager keeps for the rest of the game to
 * reach. The layer for effects is added last.
 */
namespace WinterYard.Content;

/// <summary>Every screen of the game, under the one canvas that outlives the scenes.</summary>
static class ScreenRoot
{
    public static void Add(Node node)
    {
        UIManager ui = node.Add<UIManager>();
        ui.canvas = Canvas.AddScreen(node);
        ui.uiCamera = ui.canvas.Camera!;
        Node canvas = ui.canvas.Node;
        ui.background = canvas.DimBackground();

        // Built ahead of the others because both the settings and the rating popup are handed this
        // same notice.
        UIPageNotice pageNotice = PageNoticePopup.Add(canvas);
        SettingPanel settings = SettingsPopup.Add(canvas);
        settings.pageNotice = pageNotice;
        MainScreen.Add(canvas, ui, settings);
        ui.upgragePanel = UpgradePopup.Add(canvas);
        ui.uiX2Reward = RewardPopup.Add(canvas);
        ui.uiAutoClickOffer = AutoClickPopup.Add(canvas);
        ui.castleCompletePanel = CastleCompletePopup.Add(canvas);
        ui.crewPanel = CrewScreen.Add(canvas);
        ui.popupPanel = NewCrewPopup.Add(canvas);
        ui.worldPanel = WorldScreen.Add(canvas);
        ui.techUI = TechScreen.Add(canvas);
        ui.battlePanel = PreBattleScreen.Add(canvas);
        ui.inBattlePanel = InBattleScreen.Add(canvas);
        ui.endBattle = TimeUpScreen.Add(canvas);
        ui.battleWin = VictoryPopup.Add(canvas);
        ui.battleLose = DefeatPopup.Add(canvas);
        ui.dailyLoginPanel = DailyScreen.Add(canvas);
        ui.uiRate = RatePopup.Add(canvas);
        ui.uiRate.pageNotice = pageNotice;
        ui.uiRequestInternet = NoInternetPopup.Add(canvas);

        // The effects get a nested canvas with a sorting order of their own. UnderPopups is given
        // that same order as its starting value, so the two must change together.
        Canvas effects = canvas.Sheet("Effects").Add(new Canvas { SortingOrder = (int)SortingOrder.Effects });
        effects.Node.Add(new UnderPopups { sheet = effects, screens = canvas, order = (int)SortingOrder.Effects });
        ui.effectContainer = effects.Node;
    }
}
