/*
 * Plays battles and opens menu panels over and over in one running game, and fails if the scene
 * trees or the listener lists keep growing. Each round plays one battle to one of three endings,
 * goes through the panels, then counts nodes and handlers, so a leak shows as a later count above
 * an earlier one. Handlers are found by reflection, since outside code cannot read the delegate
 * behind an event.
 */
using System.Reflection;

namespace WinterYard.Tests;

public class LongSessionTests
{
    /// <summary>
    /// Rounds 10 to 15 are compared with rounds 16 to 19. Both spans hold all three endings, as 16,
    /// 17 and 18 leave 1, 2 and 0 when divided by 3, and must still do so if these numbers change.
    /// </summary>
    const int Rounds = 20;

    /// <summary>By then every pool has grown to what a round needs.</summary>
    const int WarmUpRounds = 10;
    const int LastRounds = 4;

    [Fact]
    public void Battles_and_panels_leave_no_objects_or_handlers_behind()
    {
        using var game = Playtest.Start(BattleTests.Strong);
        var counts = new List<(int Nodes, int Handlers)>();
        for (int round = 0; round < Rounds; round++)
        {
            PlayBattle(game, ending: round % 3);
            OpenEachPanel(game);
            counts.Add((Scenes.Roots.Sum(CountNodes), CountHandlers()));
        }

        // An offer that happens to be up adds a handler, so the quietest rounds are compared.
        Assert.Equal(counts[WarmUpRounds..^LastRounds].Min(), counts[^LastRounds..].Min());
    }

    static void PlayBattle(Playtest game, int ending)
    {
        game.DeclineAutoClick();
        game.EnterBattle();
        game.DigUntil(secondsLeft: 16f);
        BattleManager battle = game.Game.battleManager!;
        if (ending == 0)
        {
            game.Click(game.Ui.inBattlePanel, "Leave button");
        }
        else if (ending == 1)
        {
            (battle.battleEnemy.snow, battle.battleTime) = (2f * battle.battlePlayer.snow, 0f);
            game.WaitForResult();
            game.Click(game.Ui.battleLose, "NO THANKS button");
        }
        else
        {
            battle.battleTime = 0f;
            game.WaitForResult();
            game.ClaimAt(1f);

            // The same rival and an empty barracks every time, so that the rounds can be compared.
            battle.EnemyDetails!.defeated = false;
            Array.Fill(game.Data.CrewBarracks, TypeCrew.None);
        }

        // All three endings must be back in the main scene here, because the panels opened next
        // hang on its buttons and the nodes are counted there.
        game.WaitForScene(Constants.MainScene);
    }

    static void OpenEachPanel(Playtest game)
    {
        UIManager ui = game.Ui;
        Visit(ui.uiMission.btnBattle, ui.battlePanel, "BACK button");
        Visit(ui.uiMission.btnCrew, ui.crewPanel, "Close");
        Visit(ui.uiMission.btnUpgrade, ui.upgragePanel);
        Visit(Playtest.ButtonOf(game.Main, "DAILY button"), ui.dailyLoginPanel);
        Visit(Playtest.ButtonOf(game.Main, "ELITE button"), game.Main.uiEliteWorker);
        Visit(Playtest.ButtonOf(game.Main, "gear button"), Scenes.Find<SettingPanel>()!);

        void Visit(Button opener, Component panel, string close = "close button")
        {
            game.DeclineAutoClick();
            game.Click(opener);
            game.DeclineAutoClick();
            game.Click(panel, close);
            game.WatchAnyAd();
        }
    }

    static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    static int CountHandlers() =>
        HandlersOf(typeof(GameEvents), null, BindingFlags.Static)
        + Scenes.FindAll<Button>(includeInactive: true)
            .Sum(button => HandlersOf(typeof(Signal), button.Clicked, BindingFlags.Instance));

    /// <summary>
    /// A field-like event keeps its listeners in a private delegate field. OfType drops null
    /// fields, which have no listener, and the invocation list holds a method once per
    /// subscription, so a doubled subscription counts twice.
    /// </summary>
    static int HandlersOf(Type type, object? owner, BindingFlags kind) => type.GetFields(kind | BindingFlags.NonPublic)
        .Select(field => field.GetValue(owner)).OfType<Delegate>().SelectMany(handlers => handlers.GetInvocationList())

        // A puff of snow listens for as long as it is in the air.
        .Count(handler => handler.Target is not GenericPoolableObject { Node.IsActiveInHierarchy: true });
}
