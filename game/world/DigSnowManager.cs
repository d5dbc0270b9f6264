/*
 * Drives the main scene: Init finds the player, starts the enemies and sets the game mode to
 * Playing, without which a frame does nothing. A frame either decides on a dig or, after one,
 * advances the cooldown until canTap is true again. Digs come from a released pointer, from a
 * timer, or from each ready frame while the ad offer runs. Changes of tool, digs and sales are
 * passed on through GameEvents, the game data and the main screen.
 */
using Mirkel.Services;

namespace WinterYard;

/// <summary>The main scene's manager. It decides when the player digs, changes the tool and sells the snow.</summary>
public sealed class DigSnowManager : Component
{
    /// <summary>
    /// Pairs a tool with the mission that UnlockTool reports once the tool is no longer locked; a
    /// tool left out here is not reported.
    /// </summary>
    static readonly (TypeTool Tool, TypeMission Mission)[] ToolMissions =
    [
        (TypeTool.Spoon, TypeMission.BuyItemSpoon),
        (TypeTool.TeaCup, TypeMission.BuyItemTeacup),
        (TypeTool.ChristmasStar, TypeMission.BuyItemChristmasStar),
        (TypeTool.WinterHat, TypeMission.BuyItemWinterhat),
        (TypeTool.CoffeeSpoon, TypeMission.BuyItemCoffespoon),
        (TypeTool.Phone, TypeMission.BuyItemPhone),
    ];

    public required EnemyManager enemyManager;
    public required SphereCollider earthCenter;

    public float tapCooldown = Constants.timeDigDefault;
    public bool canTap;

    /// <summary>The automatic clicking that an ad buys is running.</summary>
    public bool autoClickOfferByAds;

    float tapCooldownCount;
    /// <summary>
    /// Time gathered towards the next automatic dig. It grows only on frames when canTap is true
    /// and no offer runs, so the cooldown comes on top of Constants.timeAutoDig.
    /// </summary>
    float timeAutoDigCount;
    float timeCountAutoClickOffer;

    /// <summary>Found by <see cref="Init"/>.</summary>
    public Player player { get; set; } = null!;

    public SphereCollider EarthCenter => earthCenter;

    static GameManager Game => GameManager.Instance;
    static UIDigSnow MainScreen => UIManager.Instance.digSnowPanel;

    protected override void WhenEnabled() => GameEvents.OnChangeLevelUpgrade += OnChangeLevelUpgrade;

    protected override void EachFrame() => OnUpdate();

    protected override void WhenDisabled()
    {
        GameEvents.OnChangeLevelUpgrade -= OnChangeLevelUpgrade;

        // The main screen outlives this scene, and would keep its buttons hidden.
        if (autoClickOfferByAds && UIManager.Instance.Exists)
        {
            EndAutoClick();
        }
    }

    public void Init()
    {
        Tool? tool = Game.objectData.ToolUsing();
        // Raising the event makes OnChangeLevelUpgrade read the player's cooldown in place of the
        // default, so this component has to be enabled by now.
        GameEvents.OnChangeLevelUpgradeMethod(TypeUpgrade.TapCooldown);
        if (tool is not null)
        {
            ChangeToolUsing(tool);
        }

        Log.Info($"EarthCenter{earthCenter.Radius}");
        player = Scenes.FindTagged(Constants.Player)!.Get<Player>()!;
        player.OnInit();
        enemyManager.OnInit();
        Game.gameMode = GameMode.Playing;
        GameEvents.OnChangeSnowMethod(Game.Snow);
    }

    public void OnUpdate()
    {
        if (Game.gameMode != GameMode.Playing)
        {
            return;
        }

        if (canTap)
        {
            DecideDigs();
        }
        else
        {
            // A cooldown that ends here allows a dig from the next frame on. A release during the
            // wait is not kept for later, though it still plays the tap effect below.
            canTap = DigCooldown.Advance(ref tapCooldownCount, tapCooldown, MainScreen);
        }

        if (Input.PointerReleased && UIManager.Instance.Exists)
        {
            UIManager.Instance.TapEffect();
        }

        if (autoClickOfferByAds)
        {
            CountAutoClickDown();
        }
    }

    public float GetTapCooldown() => tapCooldown;

    public void OnChangeLevelUpgrade(TypeUpgrade typeUpgrade)
    {
        if (typeUpgrade == TypeUpgrade.TapCooldown)
        {
            tapCooldown = Game.TapCooldown;
        }
    }

    public void ChangeToolUsing(Tool tool)
    {
        GameEvents.OnChangeToolUsingMethod(tool);
        if (UIManager.Instance.Exists)
        {
            MainScreen.OnChangeToolUsing(tool);
        }
    }

    public void UnlockTool(Tool tool)
    {
        Game.objectData.UseTool(tool.type);
        ChangeToolUsing(tool);
        Log.Info($"{Game.objectData.GetToolByType(TypeTool.Spoon)}");
        // The whole table is gone through, so tools unlocked earlier report their missions again
        // along with the new one. A tool that is not found fails the pattern and is skipped.
        foreach ((TypeTool type, TypeMission mission) in ToolMissions)
        {
            if (Game.objectData.GetToolByType(type) is { status: not ItemStatus.Locked })
            {
                GameEvents.OnDoMissionMethod(mission, 1f, true);
            }
        }

        Analytics.InWorld(AnalyticsParameter.TOOL, (AnalyticsParameter.UNLOCK, tool.name.Replace(" ", "")));
    }

    public void Booster()
    {
        Log.Info("Booster");
        GameEvents.OnUseBoosterMethod();
        GameEvents.OnDoMissionMethod(TypeMission.ActiveBoost, 1f, false);
        Game.gameData.TimeUsedBooster = Clock.Now;
    }

    /// <summary>Sells all the snow. False when that earned nothing.</summary>
    public bool SnowToCash(float multiple)
    {
        float price = Game.Snow * multiple;
        // SellPercent counts in hundredths: 100 snow at a multiple of 2 with 10 percent gives 200
        // + 20 = 220.
        float bonus = price * (Game.gameData.techBooster_Castle[TechBoostType.SellPercent] / 100f);
        Log.Info($"Tech bonus sell: {bonus}");
        Game.gameData.EarnCash(price + bonus);
        // The snow is cleared only after the price is taken from it. With no snow the price is 0,
        // and the method returns false.
        Game.Snow = 0f;
        return price + bonus > 0f;
    }

    public void AdsToAutoClick()
    {
        // Taking the offer while it runs starts the time afresh and does not add to what is left.
        timeCountAutoClickOffer = Constants.timeAutoDigByAds;
        MainScreen.HideContainer(false);
        autoClickOfferByAds = true;
    }

    public void DigSnow() => GameEvents.OnPlayerDigSnowMethod();

    public void DisableTap()
    {
        canTap = false;
        MainScreen.DisplayDigProcess(0f);
    }

    void DecideDigs()
    {
        if (Input.PointerReleased && !Game.IsPointerOverUIObject())
        {
            DigAndRest();
            timeAutoDigCount = 0f;
            AudioManager.Instance?.PlayHapticTap(App.HapticTap);
        }

        if (autoClickOfferByAds)
        {
            DigAndRest();
            // Leaving here keeps timeAutoDigCount still during the offer, so the automatic wait
            // goes on afterwards from where it stood.
            return;
        }

        timeAutoDigCount += Clock.FrameTime;
        if (timeAutoDigCount >= Constants.timeAutoDig)
        {
            DigAndRest();
            // Subtracting keeps the overshoot: were the wait 1 second and the count 1.02, then
            // 0.02 would carry over to the next wait.
            timeAutoDigCount -= Constants.timeAutoDig;
        }
    }

    void DigAndRest()
    {
        DigSnow();
        DisableTap();
    }

    void CountAutoClickDown()
    {
        timeCountAutoClickOffer -= Clock.FrameTime;
        MainScreen.DisplayTimeAutoClick(timeCountAutoClickOffer);
        if (timeCountAutoClickOffer <= 0f)
        {
            EndAutoClick();
        }
    }

    void EndAutoClick()
    {
        MainScreen.ShowContainer(false);
        autoClickOfferByAds = false;
    }
}
