using Mirkel.UI;

namespace WinterYard;

/// <summary>The popup that hands over a day's reward.</summary>
public sealed class DailyLoginClaimPanel : BaseUI
{
    public required Image icon;
    public required Label txtAmount;
    public required Button btnComponent;

    /// <summary>Names the crew of a crew reward, where the amount would stand.</summary>
    public Label? crewName;

    public void Setup(Sprite? sprite, int amount, Action callback)
    {
        icon.Sprite = sprite;
        ShowAmount(txtAmount, amount);

        Signal clicked = btnComponent.Clicked;
        clicked.RemoveAll();
        clicked.Add(callback);
        clicked.Add(Hide);
        clicked.Add(clicked.RemoveAll);
    }

    public void ShowCrewName(DailyReward reward) => ShowCrewName(crewName, reward);

    internal static void ShowCrewName(Label? label, DailyReward reward)
    {
        if (label is null)
        {
            return;
        }

        bool isCrew = reward.type == TypeCastleReward.Worker;
        label.Node.Active = isCrew;
        label.Text = isCrew ? Housekeeper.ConvertTypeCrewToName(reward.crewType) : "";
    }

    /// <summary>A single thing needs no number.</summary>
    internal static void ShowAmount(Label label, int amount)
    {
        label.Node.Active = amount > 1;
        label.Text = "x" + Housekeeper.ConvertFloatToString(amount);
    }
}
