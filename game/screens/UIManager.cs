/*
 * Gives the game one shared way to its panels and screen effects. Init collects the panels that
 * the popup methods scan, and BeforeFirstFrame starts the booster countdown from the saved time of
 * use. EachFrame then runs the countdown until ChangeBoostBtn enables the button. The effect
 * methods borrow from Pool, parent the effect to effectContainer and then place it.
 */
using Mirkel.Services;
using Mirkel.UI;

namespace WinterYard;

/// <summary>
/// The screen root, which outlives every scene. It holds all the screens, counts the booster's cooldown, runs the
/// no-internet guard and places pooled effects on the screen.
/// </summary>
public sealed class UIManager : UIManagerSingleton<UIManager>
{
    const string UnreadableBoosterTimeEvent = "bug_gettimebooster";
    const float ShortestCooldown = 1f;

    public required UIx2Reward uiX2Reward;
    public required UIDigSnow digSnowPanel;
    public required UIUpgrade upgragePanel;
    public required UIPanelCrew crewPanel;
    public required UIWorld worldPanel;
    public required UIPopup popupPanel;
    public required DailyLoginUI dailyLoginPanel;
    public required UIBattle battlePanel;
    public required UIInBattle inBattlePanel;
    public required UIBattleWin battleWin;
    public required UIBattleLose battleLose;
    public required UIEndBattle endBattle;
    public required UIMission uiMission;
    public required TechUI techUI;
    public required UIRate uiRate;
    public required UIRequestInternet uiRequestInternet;
    public required UIAutoClickOffer uiAutoClickOffer;
    public required UICastleComplete castleCompletePanel;
    public required Camera uiCamera;
    public required Canvas canvas;
    public required Node effectContainer;

    GameManager? gameManager;
    float boostTimeCount;
    UIPanel[] panels = [];

    /// <summary>Whether some panel has dimmed the screen behind it.</summary>
    public bool IsPopupOpen => Array.Exists(panels, static panel => panel.bg is not null);

    protected override void Init()
    {
        base.Init();
        // Hidden panels are included, since they may open later. The list is taken once, so a
        // panel added afterwards is missed by IsPopupOpen and HidePopups.
        panels = [.. Node.GetAllInChildren<UIPanel>(includeInactive: true)];

        // Climbs to the topmost node, so that the setting covers the whole tree and not just this
        // branch.
        Node top = Node;
        while (top.Parent is { } parent)
        {
            top = parent;
        }

        top.SurvivesSceneLoads = true;
    }

    protected override void BeforeFirstFrame()
    {
        gameManager = GameManager.Instance;
        digSnowPanel.DisplayCash(gameManager.Exists ? gameManager.gameData.Cash : 0f);

        // If timeBooster were 300, a use 100 seconds ago would leave 200. A use 400 seconds ago
        // gives -100, raised to 1, so the countdown still runs briefly and enables the button when
        // it ends.
        float remaining = MathF.Max(Constants.timeBooster - (float)TimeSinceBooster().TotalSeconds, ShortestCooldown);
        ChangeBoostBtn(remaining >= Constants.timeBooster, remaining);
    }

    protected override void EachFrame()
    {
        CountBoosterCooldown();
        if (gameManager.Exists && gameManager.gameConfig.request_internet)
        {
            uiRequestInternet.CheckInternet();
        }
    }

    public void ChangeBoostBtn(bool active, float time)
    {
        // A time above zero starts the countdown anew, and zero stops it.
        boostTimeCount = time;
        digSnowPanel.ChangeBoostBtn(active, time);
    }

    public void HidePopups()
    {
        foreach (UIPanel panel in panels)
        {
            if (panel.bg is not null)
            {
                panel.Hide(false);
            }
        }
    }

    /// <summary>Makes the camera take its place among the cameras of a scene that has just been loaded.</summary>
    public void ResetUICameraDepth()
    {
        // The depth ends at its old value; the writes themselves are what matter.
        uiCamera.Depth -= 1f;
        uiCamera.Depth += 1f;
    }

    public void TapEffect() =>
        LendEffect(TypeEffect.TapSnow).SetPosition(PositionToCanvasPosition(new Vector3(Input.PointerPosition, 0f)));

    public void CastleCompleteEffect() => LendEffect(TypeEffect.CastleComplete).ResetPosition();

    public void MergeCrewUIEffect(Vector3 uiPosition) =>
        LendEffect(TypeEffect.MergeCrew).SetPosition(PositionToCanvasPosition(uiCamera.WorldToScreen(uiPosition)));

    /// <summary>Turns a screen point into a point of the root canvas.</summary>
    public Vector2 PositionToCanvasPosition(Vector3 position) =>
        canvas.Camera is { } camera && canvas.Node.Rect.TryScreenToLocal(position.XY, camera, out Vector2 point)
            ? point
            : Vector2.Zero;

    UIEffect LendEffect(TypeEffect type)
    {
        // The cast needs a pool whose effects derive from UIEffect. A type such as UISnow, which
        // lends a FlyUpEffect, would throw here.
        var effect = (UIEffect)Pool.Instance.Effect(type);
        // Parenting comes before the callers place the effect, because an anchored position is
        // relative to the parent.
        effect.Node.SetParent(effectContainer);
        return effect;
    }

    // Real time, so that the wait goes on behind a full-screen ad.
    void CountBoosterCooldown()
    {
        // Once the count has reached zero this returns at once, so the button is enabled a single
        // time per cooldown.
        if (boostTimeCount <= 0f)
        {
            return;
        }

        boostTimeCount -= Clock.RealFrameTime;
        // The last value shown can fall just below zero: 0.01 left and a frame of 0.016 give
        // -0.006.
        digSnowPanel.uiBtnBooster.DisplayCooldownTime(boostTimeCount);
        if (boostTimeCount <= 0f)
        {
            ChangeBoostBtn(true, 0f);
        }
    }

    static TimeSpan TimeSinceBooster()
    {
        try
        {
            return Clock.Now - GameManager.Instance.gameData.TimeUsedBooster;
        }
        catch (Exception)
        {
            TrackingManager.TrackEvent(UnreadableBoosterTimeEvent);
            // If the time of use cannot be read, the time since midnight stands in for it: at
            // 02:00 the booster counts as used 7200 seconds ago.
            return Clock.Now.TimeOfDay;
        }
    }
}
