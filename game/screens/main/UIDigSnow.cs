/*
 * Passes game values on to the labels and widgets of the digging screen, and runs the clocks of
 * its offers. Game events subscribed to in WhenEnabled drive the snow label, the crew reward and
 * the tech boards, while other code calls the Display methods directly. HideContainer and
 * ShowContainer swap the main buttons for the booster sign or the automatic clicking countdown.
 * SpawnTechItemBoard fills curTechItems, and GetTechItemBoardRectPos needs that done first.
 * EachFrame advances the two ad timers, one of which also depends on the tutorial state in
 * UIMission.
 */
namespace WinterYard;

/// <summary>The main screen: what the player sees and presses while digging. It also times the two ad offers.</summary>
public sealed partial class UIDigSnow : DigBarScreen
{
    const int CoinsInBurst = 5;
    const float CoinSpread = 0.5f;
    const float CoinInterval = 0.05f;
    const float CoinStageSeconds = 0.25f;

    /// <summary>The next-tool card that keeps its earning a secret.</summary>
    const int LateToolCard = 2;

    public required Label txtSnow;
    public required Label txtCash;
    public required Label txtCastleName;
    public required CastleProcess castleProcess;
    public required Node upgradeBtnBadget;
    public required Node boostBtnBadget;
    public required Node crewBadget;
    public required Node techBadget;
    public required UITool uiToolUsing;
    public required UITool2Unlock[] uiTool2Unlocks;
    public required AnimContainer animContainer;
    public required Node btnSell;
    public required Node cashIcon;

    /// <summary>The main buttons, which are hidden during the booster and the automatic clicking.</summary>
    public required Node container;
    public required Node effectBooster;
    public required UIBtnBuyX2 btnSellX2;
    public required UIEliteWorker uiEliteWorker;
    public required Node techItemBoardContainerContent;
    /// <summary>
    /// Boards on loan from the pool, keyed by tech type; SpawnTechItemBoard hands them back and
    /// refills this.
    /// </summary>
    public readonly Dictionary<TypeTechItem, TechItemBoard> curTechItems = [];
    public required UIbtnBooster uiBtnBooster;
    public required UIDisplayTime uiDiplayTime;
    public float TimeShowFactorSell = 60f;
    /// <summary>
    /// Starts 10 seconds short of the default TimeShowFactorSell, so the first sale offer comes
    /// after 10 seconds and later ones after 60.
    /// </summary>
    public float checkFatorSellTimer = 50f;
    public float uiEliteWorkerOfferFrequency = 90f;
    public float _uiEliteWorkerCounter = 90f;
    /// <summary>
    /// Counts only while the offer is possible; otherwise it keeps its value and does not start
    /// over.
    /// </summary>
    public float checkShowAutoClickTimer;

    static GameManager Game => GameManager.Instance;
    static GameData Data => Game.gameData;
    static UIManager Screens => UIManager.Instance;

    protected override void WhenEnabled()
    {
        // Each subscription here has its counterpart in WhenDisabled; add or remove them in pairs,
        // or a disabled screen goes on being called.
        GameEvents.OnChangeSnow += DisplaySnow;
        GameEvents.OnWinBattle += OnCrewReward;
        GameEvents.OnTechFeatureUnlock += SpawnTechItemBoard;
        GameEvents.OnTechItemAmountChange += CheckTechUpgradable;
    }

    protected override void BeforeFirstFrame()
    {
        CheckCrewBadget();
        CheckUpgradeBadget();
        CheckTechUpgradable();
        SpawnTechItemBoard();
        // Replaces the counter's initial 90 with the configured frequency, which may differ.
        ResetEliteOfferCounter();
    }

    protected override void EachFrame()
    {
        TimeSellOffer();
        TimeAutoClickOffer();
    }

    protected override void WhenDisabled()
    {
        GameEvents.OnChangeSnow -= DisplaySnow;
        GameEvents.OnWinBattle -= OnCrewReward;
        GameEvents.OnTechFeatureUnlock -= SpawnTechItemBoard;
        GameEvents.OnTechItemAmountChange -= CheckTechUpgradable;
    }

    /// <summary>Comes back to this screen from another.</summary>
    public void SetInfor()
    {
        Show();
        Screens.uiMission.CheckShowBtnBattle();
        // Brings the badges and boards up to date again, but leaves the elite offer counter alone,
        // so that coming back does not restart its wait.
        CheckUpgradeBadget();
        CheckTechUpgradable();
        SpawnTechItemBoard();
        Data.LoadTechBooster();
    }

    public void DisplaySnow(float snow) => txtSnow.Text = Housekeeper.ConvertFloatToString(snow);

    public void DisplayCash(float cash) => txtCash.Text = Housekeeper.ConvertFloatToString(cash);

    public void DisplayCastleName(string name) => txtCastleName.Text = name.ToUpperInvariant();

    public void DisplayCastleProcess(float fillAmount)
    {
        castleProcess.DisplayCastleProcess(fillAmount);
        castleProcess.DisplayCheckPoints();
    }

    public void CheckRewardButton(bool reachedNew) => castleProcess.SetRewardButton(reachedNew);

    public void DigSnow(float snow) => animContainer.EffectSnow(snow);

    public void DigSnowBonus(float snow) => animContainer.EffectSnowTween(snow);

    public void DigTechItem(float snow, TypeTechItem techType) => animContainer.EffectTechItem(snow, techType);

    /// <summary>Sends coins from a node to the cash counter.</summary>
    public void OnEarningCash(Node transform)
    {
        // PlayEffect1 takes no arguments, so the burst has to be described before it is played.
        animContainer.SetUpEffect(
            transform, cashIcon, CoinsInBurst, CoinSpread, CoinInterval, CoinStageSeconds, CoinStageSeconds, CoinStageSeconds);
        animContainer.PlayEffect1();
    }

    public void OnChangeToolUsing(Tool tool)
    {
        DisplayUsingTool(tool);
        DisplayTool2Unlocks();
    }

    public void DisplayUsingTool(Tool tool) => uiToolUsing.Display(tool);

    public void DisplayTool2Unlocks()
    {
        // Cards are matched to locked tools by index. With two locked tools and three cards, cards
        // 0 and 1 are filled and card 2 is hidden; locked tools beyond the last card are left out.
        List<Tool> locked = Game.objectData.ListToolLocked();
        for (int i = 0; i < uiTool2Unlocks.Length; i++)
        {
            uiTool2Unlocks[i].Node.Active = i < locked.Count;
            if (i < locked.Count)
            {
                uiTool2Unlocks[i].ShowToolInfor(locked[i], lateTool: i == LateToolCard);
            }
        }

        // The first locked tool is the next to unlock, so its card gets a further display on top
        // of the general one. The check keeps an empty list from being indexed.
        if (locked.Count > 0)
        {
            uiTool2Unlocks[0].Show2Unlock(locked[0]);
        }
    }

    /// <summary>
    /// The flag names the sign that ends: true for the booster, false for the automatic clicking.
    /// If the booster ends first, the buttons stay hidden, and the later call with false finds the
    /// booster sign gone and brings them back.
    /// </summary>
    public void ShowContainer(bool booster)
    {
        ShownInPlaceOfButtons(booster).Active = false;

        // The two can overlap, and the buttons would then come back under the sign of the one still running.
        container.Active = !ShownInPlaceOfButtons(!booster).Active;
    }

    /// <summary>
    /// Needs a later ShowContainer with the same flag, or the sign stays up and keeps the buttons
    /// hidden.
    /// </summary>
    public void HideContainer(bool booster)
    {
        container.Active = false;
        ShownInPlaceOfButtons(booster).Active = true;
    }

    public void DisplayTimeAutoClick(float time) => uiDiplayTime.DisplayTime(time);

    public void ChangeBoostBtn(bool active, float time)
    {
        boostBtnBadget.Active = active;
        uiBtnBooster.ChangeBoostBtn(active, time);
    }

    public void DipslayCoolDownTimeBooster(float timeCount) => uiBtnBooster.DisplayCooldownTime(timeCount);

    public void ResetEliteOfferCounter() => _uiEliteWorkerCounter = uiEliteWorkerOfferFrequency;

    /// <summary>
    /// Rebuilds the whole set, so it can be called repeatedly without doubling boards. Before tech
    /// is unlocked it does nothing; the unlock event calls it again.
    /// </summary>
    public void SpawnTechItemBoard()
    {
        if (!Data.UnlockTech)
        {
            return;
        }

        // Has to run before Clear, which would leave no boards here to return to the pool.
        foreach (TechItemBoard board in curTechItems.Values)
        {
            board.ReturnToPool();
        }

        curTechItems.Clear();
        foreach (TechItemRate rate in Game.PlayingWorldInfor.techItemRates.items)
        {
            var board = (TechItemBoard)Pool.Instance.UITechItemBoard;
            board.SetUp(rate.type, TechItemBoard.NoRequirement);
            board.Node.PutAtOriginOf(techItemBoardContainerContent);
            curTechItems[rate.type] = board;
        }
    }

    /// <summary>
    /// Gives zero when there is no main camera. With a camera, the type must have a board in
    /// curTechItems, or the lookup throws.
    /// </summary>
    public Vector2 GetTechItemBoardRectPos(TypeTechItem type) =>
        Camera.Main?.WorldToScreen(curTechItems[type].Node.Position).XY ?? Vector2.Zero;

    /// <summary>
    /// Negating the flag gives the other sign, which is how ShowContainer checks for an overlap.
    /// </summary>
    Node ShownInPlaceOfButtons(bool booster) => booster ? effectBooster : uiDiplayTime.Node;

    void TimeSellOffer()
    {
        checkFatorSellTimer += Clock.FrameTime;
        if (TimeShowFactorSell <= checkFatorSellTimer)
        {
            btnSellX2.Show();
            // The wait restarts even if Show declined because ads are off, so the next attempt
            // comes a full period later.
            checkFatorSellTimer = 0f;
        }
    }

    void TimeAutoClickOffer()
    {
        // Leaves before the timer is touched: without a digging manager, with ads off or with the
        // offer already taken up, the count stands still.
        if (!Game.digSnowManager.Exists || !Data.shouldShowAds || Game.digSnowManager.autoClickOfferByAds)
        {
            return;
        }

        checkShowAutoClickTimer += Clock.FrameTime;
        // A tutorial step or a scene change holds back the popup but not the count, so an overdue
        // offer opens on the first free frame.
        bool mustWait = Screens.uiMission.IsTeaching || Game.sceneLoader.IsChanging;
        if (checkShowAutoClickTimer >= Constants.TimeShowAutoClickOffer && !mustWait)
        {
            Screens.uiAutoClickOffer.SetInfor();
            checkShowAutoClickTimer = 0f;
        }
    }
}
