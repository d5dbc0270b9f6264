/*
 * Joins one building on the map to its entry in the technology table, which techIndex selects. The
 * state is kept in the table's user data and not here: below 0 is locked, 0 is the first level,
 * and an upgrade adds one. A touch is logged, tracked and passed on through OnClick without
 * selecting anything itself. Highlight, Upgrade and the unlock checks drive the label, the camera
 * and the materials. SetIndex has to come before the state or the cost is read.
 */
using Mirkel.Services;

namespace WinterYard;

/// <summary>The building of one technology: it is touched, upgraded and unlocked.</summary>
public sealed class TechConstruct : Component, IPointerHandler
{
    public required TechConstructUI thisUI;
    public required Node fxPoint;
    public required Material[] fadeList;
    public required Material[] normalList;
    public required VirtualCamera camView;

    public Action? OnClick;
    public int techIndex;

    MeshRenderer _meshRenderer = null!;

    public bool IsLocked => State < 0;

    /// <summary>Empty while the technology is locked or at its maximum.</summary>
    public List<TechUpgradeRequiremenSingle> NextCost => Technologies.NextCost(techIndex) ?? [];

    static GameManager Game => GameManager.Instance;
    static TechnologyScriptable Technologies => Game.objectData.technologyData;

    /// <summary>
    /// The trait's value is one above the table index, so index 0 is the trait with value 1.
    /// </summary>
    string TraitName => ((TechTrait)(techIndex + 1)).ToString();

    int State
    {
        get => Technologies.userTechData.techUpgradeStates[techIndex];
        set => Technologies.userTechData.techUpgradeStates[techIndex] = value;
    }

    protected override void WhenCreated() => _meshRenderer = Node.Get<MeshRenderer>()!;

    protected override void BeforeFirstFrame()
    {
        if (Scenes.Find<WorldRaycaster>() is null)
        {
            Camera.Main?.Node.Add(new WorldRaycaster());
        }

        // The building bounces when it is upgraded; its camera and its label must not.
        camView.Node.SetParent(null);
        thisUI.Node.SetParent(null);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info($"Clicked: {pointer.Pressed.Name}");
        OnClick?.Invoke();
        TrackingManager.TrackEvent(AnalyticsParameter.TECHNOLOGY, AnalyticsParameter.SELECT, TraitName);
    }

    public void SetIndex(int index) => techIndex = index;

    public void Highlight(bool isOn)
    {
        if (isOn)
        {
            Log.Info($"Highlight: {Node.Name}");
        }

        // Focus hides the notice of an unlocked building, so the check that may show it again has
        // to come later.
        thisUI.Focus(isOn);
        camView.Node.Active = isOn;
        if (isOn)
        {
            thisUI.LoadTechInfor(techIndex);
        }
        else
        {
            CheckUpgradable();
        }
    }

    public void CheckUpgradable() => thisUI.ShowNoti(IsUpgradable());

    public bool IsUpgradable() => Game.gameData.TechUpgradable(techIndex);

    /// <summary>Shakes the first cost board that the player cannot pay.</summary>
    public bool IsUpgradableWithEffect()
    {
        bool upgradable = Game.gameData.TechUpgradable(techIndex, out List<int> unmetLines);
        // A listed line shakes the board at the same index; an index without a board gives null
        // and is passed over.
        foreach (int line in unmetLines)
        {
            thisUI.items.ElementAtOrDefault(line)?.Shake();
        }

        return upgradable;
    }

    public void Fade()
    {
        Log.Info($"Fade + {Node.Name}");
        _meshRenderer.Materials = fadeList;
    }

    public void UnFade() => _meshRenderer.Materials = normalList;

    public void CheckUnlockOnInit()
    {
        if (IsLocked)
        {
            Fade();
        }
        else
        {
            UnFade();
        }

        thisUI.UnlockUI(!IsLocked);
    }

    /// <summary>The boosts follow when the main screen is next set up.</summary>
    public void Upgrade()
    {
        if (!IsUpgradableWithEffect())
        {
            Log.Info("Noti here");
            return;
        }

        // The cost is read and paid before the state rises, because NextCost follows the state and
        // would otherwise charge for the level after this one.
        foreach (TechUpgradeRequiremenSingle line in NextCost)
        {
            Game.AddTechItem(line.itemType, -line.amount);
        }

        State++;
        List<TechUpgradeRequiremenSingle> next = NextCost;
        // Hands the upgrade button the new cost, so that its next press works with that and not
        // with the one just paid.
        GameEvents.OnTechSelectMethod(next, this);
        thisUI.LoadTechInfor(techIndex);
        UpgradeAnimate();
        GameEvents.OnTechUpgradeMethod(next, this);
        CheckUnlockOnTechUpgrade();
        TrackingManager.TrackEvent(
            AnalyticsParameter.TECHNOLOGY,
            [new(AnalyticsParameter.PLAMENT, TraitName), new(AnalyticsParameter.UPGRADE, $"{State}")]);
    }

    public void CheckUnlockOnTechUpgrade()
    {
        if (!IsLocked || !Technologies.MeetsUnlockRequirements(techIndex))
        {
            return;
        }

        Log.Info("<color=#00FF00>Unlock new tech!</color>");
        UIManager.Instance.techUI.UnlockNewTechPanel();
        // State 0 ends the lock, so later calls return at the first test and do not open the panel
        // again.
        State = 0;
        thisUI.UnlockUI(true);
        UnFade();
    }

    public void UpgradeAnimate()
    {
        Node.Get<IEffectInvokable>()?.Invoke();
        ((Effect)Pool.Instance.Effect(TypeEffect.UpgradeTech)).Node.Position = fxPoint.Position;
    }
}
