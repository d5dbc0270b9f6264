namespace WinterYard;

/// <summary>The technology map: which building is selected, and the camera and panels that follow from that.</summary>
public sealed class TechManager : Component
{
    public const int None = -1;

    /// <summary>In the order of the technology table.</summary>
    public required TechConstruct[] techConstructs;
    public required VirtualCamera mainView;

    int _selectingConstructIndex = None;
    TechUI techUI = null!;

    /// <summary>A locked building cannot be selected: it is answered with what it needs, and the selection stays.</summary>
    public int selectingConstructIndex
    {
        get => _selectingConstructIndex;
        set
        {
            if (value == _selectingConstructIndex)
            {
                return;
            }

            Selected?.Highlight(false);
            if (value == None || !techConstructs[value].IsLocked)
            {
                _selectingConstructIndex = value;
            }

            Selected?.Highlight(true);
            ShowOverview(Selected is null);
            if (value == None)
            {
                techUI.TurnUpgradeFrame(false);
            }
            else
            {
                Present(techConstructs[value]);
            }
        }
    }

    TechConstruct? Selected => _selectingConstructIndex == None ? null : techConstructs[_selectingConstructIndex];

    protected override void WhenEnabled()
    {
        techUI = UIManager.Instance.techUI;
        techUI.btnCloseFrame.Clicked.Add(UnSelectAll);
        techUI.btnCloseLockedPanel.Clicked.Add(UnSelectAll);
        GameEvents.OnTechUpgrade += OnTechUpgrade;
    }

    // The buttons outlive this scene.
    protected override void WhenDisabled()
    {
        techUI.btnCloseFrame.Clicked.Remove(UnSelectAll);
        techUI.btnCloseLockedPanel.Clicked.Remove(UnSelectAll);
        GameEvents.OnTechUpgrade -= OnTechUpgrade;
    }

    public void OnInit()
    {
        UnSelectAll();
        foreach ((int index, TechConstruct building) in techConstructs.Index())
        {
            building.OnClick += () => OnConstructSelect(building);
            building.SetIndex(index);
            building.thisUI.InitSetupUI();
            building.CheckUnlockOnInit();
            building.Highlight(false);
        }
    }

    public void OnConstructSelect(TechConstruct from)
    {
        // A panel opened on the way out would stay open over the next scene.
        if (!GameManager.Instance.sceneLoader.IsChanging)
        {
            selectingConstructIndex = Array.IndexOf(techConstructs, from);
        }
    }

    public void UnSelectAll() => selectingConstructIndex = None;

    public void OnTechUpgrade(List<TechUpgradeRequiremenSingle> reqs, TechConstruct techConstruct)
    {
        foreach (TechConstruct building in techConstructs)
        {
            building.CheckUnlockOnTechUpgrade();
            if (building != Selected)
            {
                // The items that were spent may have been the ones that its notice counted on.
                building.CheckUpgradable();
            }
        }

        if (Selected is not null)
        {
            techUI.LoadUpgradeFrame(_selectingConstructIndex);
        }
    }

    void ShowOverview(bool isShown)
    {
        mainView.Node.Active = isShown;
        foreach (TechConstruct building in techConstructs)
        {
            building.thisUI.notiIconContainer.Active = isShown;
        }
    }

    void Present(TechConstruct building)
    {
        if (building == Selected)
        {
            techUI.TurnUpgradeFrame(true);
            techUI.LoadUpgradeFrame(building.techIndex);
        }
        else
        {
            techUI.ShowLockedPanel();
            techUI.LoadLockedPanelContent(building.techIndex);
        }

        GameEvents.OnTechSelectMethod(building.IsUpgradableWithEffect() ? building.NextCost : [], building);
    }
}
