/*
 * Switches the parts of a building's label and fills it with pooled cost boards. LoadTechInfor
 * sets the contents, while Focus decides whether the level and the cost are seen. The lock icon
 * doubles as the label's record of being locked, so UnlockUI has to set it before Focus can act
 * rightly.
 */
namespace WinterYard;

/// <summary>The label over a building: a lock, a notice, or its level and the cost of the next one.</summary>
public sealed class TechConstructUI : Component
{
    public required Label txtLevel;
    public required Node upgradeItemContainer;
    public required Node lockIcon;
    public required Node levelFrame;
    public required Node notiIcon;
    public required Node notiIconContainer;

    /// <summary>The cost boards on show, one for each cost line.</summary>
    public readonly List<TechItemBoard> items = [];

    public void InitSetupUI() => ShowLevelAndCost(false);

    public void UnlockUI(bool isUnlock) => lockIcon.Active = !isUnlock;

    public void ShowNoti(bool isShow) => notiIcon.Active = isShow;

    public void Focus(bool isFocus)
    {
        if (!lockIcon.Active)
        {
            ShowNoti(false);
            ShowLevelAndCost(isFocus);
        }
    }

    public void LoadTechInfor(int index)
    {
        // Boards go back to the pool before the list is cleared, since the list is how this label
        // reaches them.
        items.ForEach(static board => board.ReturnToPool());
        items.Clear();

        TechnologyScriptable technologies = GameManager.Instance.objectData.technologyData;
        // States count from 0 and levels from 1, so state 0 reads Lv1 and state 2 reads Lv3.
        txtLevel.Text = $"Lv{technologies.userTechData.techUpgradeStates[index] + 1}";
        foreach (TechUpgradeRequiremenSingle line in technologies.NextCost(index) ?? [])
        {
            var board = (TechItemBoard)Pool.Instance.UITechItemBoardv2;
            board.SetUp(line.itemType, line.amount);
            board.Node.PutAtOriginOf(upgradeItemContainer);
            items.Add(board);
        }
    }

    void ShowLevelAndCost(bool isShown) => (levelFrame.Active, upgradeItemContainer.Active) = (isShown, isShown);
}
