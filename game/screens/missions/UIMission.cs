/*
 * Leads the player through the missions one card at a time. ShowMission pops a card up,
 * SendCardToCorner moves it away and DiplayMission fills it in; once the mission is passed,
 * PassMission swaps the text for the claim button. ClaimReward then pays, advances
 * Data.TypeMissionDoing and shows the next card. The tutorial is tied in along the way: the first
 * mission requests steps, EachFrame starts those that wait, and a moving card holds the claim step
 * back.
 */
using Mirkel.Core.Runtime.Extensions;

namespace WinterYard;

/// <summary>The mission card with its claim button, the buttons that open up one by one, and the tutorial.</summary>
public sealed partial class UIMission : Component
{
    const float PopScale = 0.1f;
    const float PopSeconds = 0.15f;

    /// <summary>From the left edge of the screen to the middle of the resting card, before the margin.</summary>
    const float RestingInset = 175.75f;

    /// <summary>The margin of the card's resting place.</summary>
    public Vector3 offsetBorder;
    public required UIMissionDescriptions uiMissionDescriptions;
    public required UiRect uiMissionRect;
    public required Button btnClaimMission;
    public required Button btnSell;
    public required Button btnUnlockTool;
    public required Button btnAds;
    public required Button btnUpgrade;
    public required Button btnBattle;
    public required Button btnCrew;
    public required Button btnBooster;
    public required Button btnMap;
    public required Button btnTech;
    public float width = 1080f;
    public float sizeComplete = 0.75f;
    public float timeMove = 0.25f;
    public float timeDelay = 0.75f;

    /// <summary>
    /// Set by PassMission and cleared by ClaimReward; null means there is nothing to claim, so a
    /// second press pays nothing.
    /// </summary>
    Mission? missionPassed;

    /// <summary>The stage that the card has reached on its way from the middle of the screen to its corner.</summary>
    Tween cardMotion;
    /// <summary>
    /// Runs beside the move to the corner, and is kept so that the next card can stop it.
    /// </summary>
    Tween cardShrink;

    static GameManager Game => GameManager.Instance;
    static GameData Data => Game.gameData;

    /// <summary>
    /// The mission type doubles as the index into Missions, so the two must keep the same order.
    /// Null once all are complete.
    /// </summary>
    static Mission? CurrentMission =>
        Data.TypeMissionDoing == TypeMission.Complete ? null : Game.missionData.Missions[(int)Data.TypeMissionDoing];

    protected override void WhenEnabled()
    {
        GameEvents.OnChangeCrew += OnChangeCrew;
        GameEvents.OnMapFeatureUnlock += ShowWorldMap;
        GameEvents.OnUnlockTech += OnTechFeatureUnlock;
    }

    protected override void BeforeFirstFrame()
    {
        btnUpgrade.Node.Active = Data.PassTutorialUpgrade;
        btnCrew.Node.Active = Data.PassTutorialMergeCrew;
        btnBooster.Node.Active = !Data.IsNullCrew();
        btnMap.Node.Active = Data.PassTutorialMap;
        btnTech.Node.Active = Data.UnlockTech;
        CheckShowBtnBattle();
        btnClaimMission.Clicked.Add(ClaimReward);

        ShowCurrentMission();
        Vector3 centre = UIManager.Instance.canvas.Node.Rect.WorldCentre;
        // During the first mission this shows the hand in the middle of the screen, without a
        // mask.
        ShowBlackMark(false, Data.TypeMissionDoing == TypeMission.DigSnow1, centre, TypeBlackMask.None);
        // Comes last because it may begin a step at once, and the ShowBlackMark call above would
        // switch that step's mask off.
        ResumeTutorial();
    }

    /// <summary>
    /// Tries again each frame, since a step requested at a bad moment stays in the queue.
    /// </summary>
    protected override void EachFrame() => BeginWaitingStep();

    protected override void WhenDisabled()
    {
        // The card's tweens and the tutorial's delayed reveal carry this object as their id, so
        // one call reaches them.
        Tween.KillAll(this, complete: true);
        GameEvents.OnChangeCrew -= OnChangeCrew;
        GameEvents.OnMapFeatureUnlock -= ShowWorldMap;
        GameEvents.OnUnlockTech -= OnTechFeatureUnlock;
    }

    /// <summary>
    /// A negative ID means that no rival is left.
    /// </summary>
    public void CheckShowBtnBattle() =>
        btnBattle.Node.Active = Data.PassedTutorialBattle && Game.objectData.NextEnemyToBattleID() >= 0;

    public void ShowWorldMap() => btnMap.Node.Active = true;

    public void OnTechFeatureUnlock() => btnTech.Node.Active = true;

    public void OnChangeCrew(bool isNullCrew) => btnBooster.Node.Active = !isNullCrew;

    /// <summary>Pops the card up in the middle of the screen, from where it goes to its corner.</summary>
    public void ShowMission(Mission mission, bool show)
    {
        if (show)
        {
            btnClaimMission.Node.Active = false;
            uiMissionDescriptions.Display(mission);

            // A mission can be claimed before its card has come to rest.
            cardMotion.Kill();
            cardShrink.Kill();
            Node card = uiMissionRect.Node;
            card.LocalPosition = Vector3.Zero;
            card.LocalScale = new Vector3(PopScale);
            // cardMotion is reassigned at each stage, so Kill stops whichever is running and the
            // claim step sees the card as moving. By default the card grows for 0.15 seconds,
            // rests for 0.75 and travels for 0.25.
            cardMotion = card.TweenScale(1f, PopSeconds).WithEase(Ease.InFlash).WithId(this)
                .OnComplete(() => cardMotion = Tween.After(timeDelay, () => SendCardToCorner(mission)).OnRealTime().WithId(this));
        }

        uiMissionDescriptions.Node.Active = show;
    }

    public void DiplayMission(Mission mission)
    {
        uiMissionDescriptions.Display(mission);
        if (mission.Passed && !mission.ReceivedReward)
        {
            Log.Info("Complete Mission");
            PassMission(mission);
        }
    }

    public void PassMission(Mission mission)
    {
        missionPassed = mission;
        uiMissionDescriptions.Node.Active = false;
        btnClaimMission.Node.Active = true;
        if (mission.typeMission == TypeMission.DigSnow1)
        {
            ShowTutorialClaimReward();
        }
    }

    public void ClaimReward()
    {
        btnClaimMission.Node.Active = false;
        if (missionPassed is not { } mission)
        {
            return;
        }

        Data.EarnCash(mission.cashReward);
        Game.missionData.OnClaimReward(mission.typeMission);
        missionPassed = null;
        // Ends the claim step first, which puts the lifted button back under its old parent before
        // the coins start from it and the next card moves.
        DisplayAfterReward(mission);
        if (Data.TypeMissionDoing < TypeMission.Complete)
        {
            Data.TypeMissionDoing++;
        }

        // The coins start while the button is still where it was pressed: the next card takes it to the middle.
        UIManager.Instance.digSnowPanel.OnEarningCash(btnClaimMission.Node);
        ShowCurrentMission();
    }

    public void DisplayAfterReward(Mission mission)
    {
        if (mission.typeMission == TypeMission.DigSnow1)
        {
            // Ending the claim step restores the game mode, without which the sell step could not
            // begin.
            FinalTutorialClaimReward();
            ShowTutorialSell();
        }
    }

    void ShowCurrentMission()
    {
        if (CurrentMission is { } mission)
        {
            ShowMission(mission, true);
        }
        else
        {
            uiMissionRect.Node.Active = false;
        }
    }

    void SendCardToCorner(Mission mission)
    {
        // Measured from the middle of the screen: with a width of 1080 and no margin, X is 175.75
        // - 540 = -364.25.
        var corner = new Vector2(RestingInset - width / 2f - offsetBorder.X, -uiMissionRect.GetHeight() - offsetBorder.Y);
        cardMotion = uiMissionRect.TweenAnchoredPosition(corner, timeMove).WithId(this);
        // Ends one frame before the move does; the lower bound keeps the duration from going
        // negative when a frame outlasts timeMove.
        cardShrink = uiMissionRect.Node.TweenScale(sizeComplete, MathF.Max(timeMove - Clock.FrameTime, 0f)).WithId(this);
        // A mission that is already passed gets its claim button here, while the card is still
        // travelling.
        DiplayMission(mission);
    }
}
