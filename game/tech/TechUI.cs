/*
 * Runs the panels of the technology screen and writes their text from the technology table and the
 * player's states. The item counters are built before the first frame. TurnUpgradeFrame and
 * ShowLockedPanel open panels, and LoadUpgradeFrame and LoadLockedPanelContent fill them for one
 * table index. The upgrade frame and the map button take turns: showing one hides the other.
 */
using System.Globalization;
using Mirkel.UI;

namespace WinterYard;

/// <summary>The screen over the technology map: the item counters, the upgrade frame and the way back.</summary>
public sealed class TechUI : BaseUI
{
    public required BaseUI upgradeFrame;
    public required Node techItemBoardContainerContent;
    public required Label description;
    public required Label txtTitle;
    public required Label lockedPanelContent;
    public required BaseUI btnMap;
    public required BaseUI unlockNewtechPanel;
    public required BaseUI lockedTechPanel;
    public required Button btnCloseFrame;
    public required Button btnCloseLockedPanel;
    public required TechUpgradeButton btnUpgrade;

    public readonly List<TechItemBoard> techItems = [];

    static TechnologyScriptable Technologies => GameManager.Instance.objectData.technologyData;

    protected override void BeforeFirstFrame()
    {
        foreach (TypeTechItem type in Enum.GetValues<TypeTechItem>())
        {
            var board = (TechItemBoard)Pool.Instance.UITechItemBoard;
            // NoRequirement is -1, which SetUp does not take as a requirement, so the counter
            // shows the owned amount alone.
            board.SetUp(type, TechItemBoard.NoRequirement);
            board.Node.PutAtOriginOf(techItemBoardContainerContent);
            board.Node.Position = board.Node.Position with { Z = 0f };
            techItems.Add(board);
        }
    }

    public void TurnUpgradeFrame(bool isOn)
    {
        if (isOn)
        {
            upgradeFrame.Show();
            btnMap.Hide();
        }
        else
        {
            // A press still under way is dropped first, so closing the frame spends nothing and no
            // delayed upgrade follows.
            btnUpgrade.Cancel();
            upgradeFrame.Hide();
            btnMap.Show();
        }
    }

    public void LoadUpgradeFrame(int techIdx)
    {
        TechUpgradeData technology = Technologies.techUpgradeDatas[techIdx];
        int state = Technologies.userTechData.techUpgradeStates[techIdx];
        txtTitle.Text = technology.Trait.ToString();
        if (state < 0)
        {
            // The upgrade button keeps the state of an earlier call here, since only the unlocked
            // path sets it.
            description.Text = GetLockedDescription(techIdx);
            return;
        }

        // The list holds one entry for each upgrade: with 3 entries, states 0 to 2 have a next
        // level and state 3 reads MAX LEVEL.
        bool hasNextLevel = state < technology.upgradeRequirements.Count;
        btnUpgrade.Node.Active = hasNextLevel;
        description.Text = hasNextLevel ? Describe(technology, state) : "MAX LEVEL";
    }

    public void LoadLockedPanelContent(int techIdx) => lockedPanelContent.Text = GetLockedDescription(techIdx);

    public string GetLockedDescription(int techIdx)
    {
        var needs = Technologies.techUpgradeDatas[techIdx].unlockRequiments
            .Select(static need => InRed($"{need.techTrait} lv{need.levelRequire}"));
        return $"You need to reach {string.Join(" and ", needs)} to unlock this building";
    }

    public void ShowLockedPanel() => lockedTechPanel.Show();

    public void UnlockNewTechPanel() => unlockNewtechPanel.Show();

    public void BackToMain()
    {
        SceneLoader sceneLoader = GameManager.Instance.sceneLoader;
        // A scene change under way ends the call here, so a second tap does not start another
        // load.
        if (sceneLoader.IsChanging)
        {
            return;
        }

        TurnUpgradeFrame(false);
        Hide();
        UIManager.Instance.digSnowPanel.SetInfor();
        sceneLoader.LoadMainScene(fromBattleScene: false);
    }

    /// <summary>
    /// With 3 entries, state 5 takes index 2. With none, the index is -1 and ElementAtOrDefault
    /// gives a zero vector, so both marks read 0.
    /// </summary>
    static string Describe(TechUpgradeData technology, int state)
    {
        // As with the boost itself, the last entry stands for every state beyond it.
        Vector2 stat = technology.UpgradeStats.ElementAtOrDefault(Math.Min(state, technology.UpgradeStats.Count - 1));
        return technology.Description
            .Replace("_x_", InRed(stat.X.ToString(CultureInfo.CurrentCulture)))
            .Replace("_y_", InRed(stat.Y.ToString(CultureInfo.CurrentCulture)));
    }

    static string InRed(string text) => $"<color=\"red\">{text}</color>";
}
