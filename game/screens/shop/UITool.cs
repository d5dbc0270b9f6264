/*
 * Fills a tool's card and keeps its earning up to date. Display stores the tool and draws the
 * card, and while enabled the card redraws the figure whenever the earning level changes.
 * HideEarning stops those redraws once a text has taken the figure's place.
 */
namespace WinterYard;

/// <summary>A tool's card: its picture, its name and the snow of one dig with it.</summary>
public sealed class UITool : Component
{
    public required Label txtName;
    public required Label txtEarning;
    public Label? txtPrice;
    public required Image icon;
    public Tool? tool;
    public bool HideEarning;

    protected override void WhenEnabled() => GameEvents.OnChangeLevelUpgrade += OnChangeLevelUpgrade;

    protected override void WhenDisabled() => GameEvents.OnChangeLevelUpgrade -= OnChangeLevelUpgrade;

    public void Display(Tool tool)
    {
        this.tool = tool;
        txtName.Text = tool.name;
        DisplayEarning();
        txtPrice?.Text = Housekeeper.ConvertFloatToString(tool.Price);
        icon.Sprite = tool.Icon;
    }

    public void DisplayEarning()
    {
        // A level change can reach the card before Display has given it a tool.
        if (tool is null)
        {
            return;
        }

        GameManager game = GameManager.Instance;
        float earning = tool.Earning * game.frostwellData.Earning[game.gameData.LevelEarning].Value;
        // The boost is a percentage: an earning of 200 with a boost of 15 adds 30 and shows 230.
        float bonus = earning * game.gameData.techBooster_You[TechBoostType.DigSnowPercent] / 100f;
        Log.Info($"Tech item boost {bonus}");
        txtEarning.Text = Housekeeper.ConvertFloatToString(earning + bonus);
    }

    /// <summary>
    /// Call this after Display, which writes the earning without regard to HideEarning.
    /// </summary>
    public void PLayMoreToUnlock()
    {
        txtEarning.Text = "Play More To Unlock";
        HideEarning = true;
    }

    public void OnChangeLevelUpgrade(TypeUpgrade typeUpgrade)
    {
        if (typeUpgrade == TypeUpgrade.Earning && !HideEarning)
        {
            DisplayEarning();
        }
    }
}
