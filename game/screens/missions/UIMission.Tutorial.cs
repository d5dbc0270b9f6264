namespace WinterYard;

// The tutorial. A step pauses the game, lifts one button above a dark mask and ends when that button is pressed.
// One step is up at a time; a step that is asked for at a bad moment waits for a good one.
public sealed partial class UIMission
{
    /// <summary>Buying any tool after this one, before the first battle, shows the battle step.</summary>
    public const TypeTool LastToolBeforeBattles = TypeTool.WinterHat;

    const float MaskFadeSeconds = 0.15f;

    /// <summary>The mask of each <see cref="TypeBlackMask"/>.</summary>
    public required Sprite[] blackMasks;

    /// <summary>
    /// What is said beside the hand for each <see cref="TypeBlackMask"/>; without a mask, that is the first hand.
    /// </summary>
    public Node?[] captions = [];
    public required Image imgBlackMask;
    public required HandTutorial handTutorial;
    public float timeDelayShowBlackMask = 0.3f;

    readonly List<TypeBlackMask> waitingSteps = [];
    TypeBlackMask step;
    Tween reveal;

    // Where the lifted button came from, and what the game was doing.
    Node? oldParent;
    int SiblingIndex;
    (Vector3 Position, Vector3 Scale) oldPlacement;
    GameMode oldGameMode = GameMode.Pausing;

    /// <summary>Each step has a mask of its own, which therefore names it.</summary>
    public enum TypeBlackMask
    {
        None = 0,
        Sell = 1,
        Reward = 2,
        Buy = 3,
        Upgrade = 4,
        Battle = 5,
        MergeCrew = 6,
    }

    /// <summary>Whether a step holds the game paused.</summary>
    public bool IsStepUp => step != TypeBlackMask.None;

    /// <summary>Whether a step is up or about to be. Popups that open by themselves wait until this is over.</summary>
    public bool IsTeaching => IsStepUp || waitingSteps.Count > 0;

    /// <summary>The hand, and the button it points at while a step is up: what the world's signs must not lie under.</summary>
    public IEnumerable<Node> Pointing()
    {
        if (handTutorial.Node.IsActiveInHierarchy)
        {
            yield return handTutorial.Node;
        }

        if (IsStepUp)
        {
            yield return Describe(step).Button.Node;
        }
    }

    public void ShowTutorialClaimReward() => Request(TypeBlackMask.Reward);

    public void ShowTutorialSell() => Request(TypeBlackMask.Sell);

    /// <summary>Passed over when the player cannot pay for the tool on offer, since nothing is earned during a step.</summary>
    public void ShowTutorialBuySpoon()
    {
        if (Game.objectData.ListToolLocked() is [var offered, ..] && Data.EnoughCash(offered.Price))
        {
            Request(TypeBlackMask.Buy);
        }
        else
        {
            FinalTutorialBuySpoon();
        }
    }

    public void ShowTutorialUpgrade() => Request(TypeBlackMask.Upgrade);

    public void ShowTutorialBattle()
    {
        // Without a rival the button does nothing, and the step could never end.
        if (Game.objectData.NextEnemyToBattleID() >= 0)
        {
            Request(TypeBlackMask.Battle);
        }
    }

    public void ShowTutorialCrew() => Request(TypeBlackMask.MergeCrew);

    public void FinalTutorialClaimReward() => Finish(TypeBlackMask.Reward, HideTutorialClaimReward);

    public void FinalTutorialSell()
    {
        Finish(TypeBlackMask.Sell, HideTutorialSell);
        ShowTutorialBuySpoon();
    }

    public void FinalTutorialBuySpoon()
    {
        Finish(TypeBlackMask.Buy, HideTutorialBuySpoon);
        Data.PassTutorialBuyFirstItem = true;
        btnAds.Node.Active = Data.shouldShowAds;
        ShowTutorialUpgrade();
    }

    public void FinalTutorialUpgrade()
    {
        Finish(TypeBlackMask.Upgrade, HideTutorialUpgrade);
        Data.PassTutorialUpgrade = true;
    }

    public void FinalTutorialBattle() => Finish(TypeBlackMask.Battle, HideTutorialBattle);

    public void FinalTutorialMergeCrew()
    {
        Finish(TypeBlackMask.MergeCrew, HideTutorialMergeCrew);
        Data.PassTutorialMergeCrew = true;
    }

    /// <summary>Gives an element another parent without moving it on the screen, and says where it was.</summary>
    public (Node? Parent, int SiblingIndex) MoveUIElement(Node elementG0, Node? newParent, int siblingIndex)
    {
        (Node?, int) former = (elementG0.Parent, elementG0.SiblingIndex);
        Vector3 position = elementG0.Position;
        elementG0.SetParent(newParent);
        elementG0.SiblingIndex = siblingIndex;
        elementG0.Position = position with { Z = 0f };
        return former;
    }

    public void ShowBlackMark(bool show, bool showHand, Vector3 rectPosition, TypeBlackMask typeBlackMask)
    {
        imgBlackMask.Node.Active = show;
        if (show)
        {
            imgBlackMask.Sprite = blackMasks[(int)typeBlackMask];
            imgBlackMask.TweenAlpha(1f, MaskFadeSeconds).OnRealTime().WithId(imgBlackMask);

            // The first hand lies under the popups; a step's hand lies over everything.
            handTutorial.Node.SetParent(imgBlackMask.Node, keepWorld: false);
        }

        for (int i = 0; i < captions.Length; i++)
        {
            captions[i]?.Active = showHand && i == (int)typeBlackMask;
        }

        handTutorial.Show(rectPosition, showHand);
    }

    void HideTutorialClaimReward() => PutBack(btnClaimMission);

    void HideTutorialSell() => PutBack(btnSell);

    void HideTutorialBuySpoon() => PutBack(btnUnlockTool);

    void HideTutorialUpgrade() => PutBack(btnUpgrade);

    void HideTutorialBattle() => PutBack(btnBattle);

    void HideTutorialMergeCrew() => PutBack(btnCrew);

    /// <summary>Takes the tutorial up where the last run left it. The first mission's card sees to the claim step.</summary>
    void ResumeTutorial()
    {
        TypeTutorial saved = Data.TypeTutorialDoing;
        if (Data.TypeMissionDoing != TypeMission.DigSnow1 && !Data.PassTutorialUpgrade)
        {
            Action resume = Data.PassTutorialBuyFirstItem ? ShowTutorialUpgrade
                : saved == TypeTutorial.BuySpoon ? ShowTutorialBuySpoon
                : ShowTutorialSell;
            resume();
        }
        else if (saved == TypeTutorial.OpenBattle || (!Data.PassedTutorialBattle && HasBoughtABattleTool))
        {
            // The step has ended once the battle panel opened, but no battle has been fought yet.
            ShowTutorialBattle();
        }
        else if (saved == TypeTutorial.OpenUIMergeCrew || (Data.PassedTutorialBattle && !Data.PassTutorialMergeCrew))
        {
            ShowTutorialCrew();
        }

        if (!IsTeaching)
        {
            Data.TypeTutorialDoing = TypeTutorial.none;
        }
    }

    /// <summary>Whether a tool that opens the battle step was bought in the world being played. The first is given.</summary>
    static bool HasBoughtABattleTool => Game.PlayingWorldInfor.tools.Skip(1)
        .Any(tool => tool.status != ItemStatus.Locked && tool.type > LastToolBeforeBattles);

    void Request(TypeBlackMask wanted)
    {
        if (step != wanted && !waitingSteps.Contains(wanted))
        {
            waitingSteps.Add(wanted);
            BeginWaitingStep();
        }
    }

    void BeginWaitingStep()
    {
        if (waitingSteps is not [var next, ..] || !CanBegin(next))
        {
            return;
        }

        waitingSteps.RemoveAt(0);
        step = next;
        oldGameMode = Game.gameMode;
        Game.gameMode = GameMode.Pausing;

        // The mask is there at once, though unseen, so that nothing can be pressed before the step is ready to end.
        ShowBlackMark(false, false, Vector3.Zero, TypeBlackMask.None);
        Tween.KillAll(imgBlackMask);
        imgBlackMask.Alpha = 0f;
        imgBlackMask.Node.Active = true;
        imgBlackMask.Node.GetOrAdd<CanvasGroup>().Interactable = false;

        Node button = Describe(step).Button.Node;
        oldPlacement = (button.LocalPosition, button.LocalScale);
        (oldParent, SiblingIndex) = MoveUIElement(button, imgBlackMask.Node, 0);
        reveal = Tween.After(timeDelayShowBlackMask, Reveal).OnRealTime().WithId(this);
    }

    bool CanBegin(TypeBlackMask next)
    {
        UIManager screens = UIManager.Instance;
        bool isButtonMoving = next == TypeBlackMask.Reward && cardMotion.IsActive;
        return IsRunning && !IsStepUp && !isButtonMoving && Game.gameMode == GameMode.Playing
            && screens.digSnowPanel.IsVisible() && !screens.IsPopupOpen;
    }

    void Reveal()
    {
        (Button button, TypeTutorial saved) = Describe(step);
        button.Node.Active = true;
        imgBlackMask.Node.GetOrAdd<CanvasGroup>().Interactable = true;
        ShowBlackMark(true, true, button.Node.Position, step);
        Data.TypeTutorialDoing = saved;
    }

    void Finish(TypeBlackMask ended, Action hide)
    {
        waitingSteps.Remove(ended);
        if (step == ended)
        {
            reveal.Kill();
            hide();
            step = TypeBlackMask.None;
            Game.gameMode = oldGameMode;
        }

        if (Data.TypeTutorialDoing == Describe(ended).Saved)
        {
            Data.TypeTutorialDoing = TypeTutorial.none;
        }
    }

    void PutBack(Button button)
    {
        MoveUIElement(button.Node, oldParent, SiblingIndex);
        (button.Node.LocalPosition, button.Node.LocalScale) = oldPlacement;
        ShowBlackMark(false, false, Vector3.Zero, TypeBlackMask.None);
    }

    (Button Button, TypeTutorial Saved) Describe(TypeBlackMask described) => described switch
    {
        TypeBlackMask.Sell => (btnSell, TypeTutorial.UseBtnSell),
        TypeBlackMask.Buy => (btnUnlockTool, TypeTutorial.BuySpoon),
        TypeBlackMask.Upgrade => (btnUpgrade, TypeTutorial.OpenUIUpgrade),
        TypeBlackMask.Battle => (btnBattle, TypeTutorial.OpenBattle),
        TypeBlackMask.MergeCrew => (btnCrew, TypeTutorial.OpenUIMergeCrew),
        _ => (btnClaimMission, TypeTutorial.none),
    };
}
