using Mirkel.Services;
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>The real game, from its boot scene on, played through the pointer.</summary>
public sealed class Playtest(Func<Host, Host>? adjustHost = null) : HeadlessRun(GameContent.Create, adjustHost)
{
    /// <summary>Long enough for any panel to have come or gone.</summary>
    const float SettleSeconds = 0.4f;

    /// <summary>A screen point with only the world behind it.</summary>
    public static Vector2 OpenSnow => Screen.Size / 2f;

    public GameManager Game => GameManager.Instance;
    public GameData Data => Game.gameData;
    public UIManager Ui => UIManager.Instance;
    public UIDigSnow Main => Ui.digSnowPanel;
    public Player Player => Game.digSnowManager!.player;
    public LocalMediation Mediation => (LocalMediation)AdManager.Instance.mediation;
    public bool IsAdUp => Mediation.FormatOnScreen is not null;

    /// <summary>Boots to the main scene, from a save or from an empty folder.</summary>
    public static Playtest Start(Save? save = null, Func<Host, Host>? adjustHost = null)
    {
        var game = new Playtest(adjustHost);
        save?.WriteTo(game.DataFolder, game.Time.GetLocalNow().DateTime);
        game.Begin();
        return game;
    }

    /// <summary>Also closes the ad that greets a returning player.</summary>
    public override void Begin()
    {
        Boot();
        Settle();
        WatchAnyAd();
    }

    /// <summary>Begins a run and stops at the first frame of the main scene.</summary>
    public void Boot()
    {
        base.Begin();
        WaitUntil(() => Scenes.Current == Constants.MainScene);
    }

    public void Settle() => Wait(SettleSeconds);

    /// <summary>Waits until the button can be pressed, taps it, and lets the screens settle.</summary>
    public void Click(Button button)
    {
        WaitUntil(() => button.TakesClicks && CanReach(button.Node), 10f, $"\"{button.Node}\" can be pressed");
        Tap(button);
        Settle();
    }

    /// <summary>The same for the button of this name under a screen; a kit button is named after its caption.</summary>
    public void Click(Component screen, string name) => Click(ButtonOf(screen, name));

    public static Button ButtonOf(Component screen, string name) =>
        screen.Node.GetAllInChildren<Button>(includeInactive: true).Find(button => button.Node.Name == name)
        ?? throw new InvalidOperationException($"\"{screen.Node}\" has no button \"{name}\".");

    /// <summary>Taps the open snow each time the digger is ready, on the planet or in a battle.</summary>
    public void Dig(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            WaitUntil(() => Game.gameMode == GameMode.Battle ? Game.battleManager!.canTap : Game.digSnowManager!.canTap);
            TapAt(OpenSnow);
        }
    }

    public void WaitForScene(int buildIndex)
    {
        WaitUntil(() => Scenes.Current == buildIndex && !Game.sceneLoader.IsChanging);
        Settle();
    }

    /// <summary>Sits through the ad that is up and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil(() => IsAdUp, 1f);
        WaitUntil(() => Mediation.Screen.SecondsLeft <= 0f);
        Click(Mediation.Screen.btnClose);
    }

    public void WatchAnyAd()
    {
        if (IsAdUp)
        {
            WatchAd();
        }
    }

    /// <summary>Closes a rewarded ad early, giving up its reward.</summary>
    public void SkipAd()
    {
        WaitUntil(() => IsAdUp, 1f);
        Click(Mediation.Screen.btnClose);
        Click(Mediation.Screen.btnSkip);
    }
}
