/*
 * Fills one pooled reward line with an icon and an amount; cash, snow and crews all end in the
 * same Display.
 */
namespace WinterYard;

/// <summary>One reward on the win screen.</summary>
public sealed class UIRewardInfor : GenericPoolableObject
{
    const int CashIconIndex = 2;
    const int SnowIconIndex = 1;

    public required Image icon;

    /// <summary>Its parent is the tag that only a crew's line shows.</summary>
    public required Label txtLevel;
    public required Label txtValue;

    static GameManager Game => GameManager.Instance;

    public void DisplayCash(float cash) =>
        Display(Game.spriteData.cashIcons[CashIconIndex], Housekeeper.ConvertFloatToString(cash));

    public void DiplaySnow(float snow) =>
        Display(Game.spriteData.snowIcons[SnowIconIndex], Housekeeper.ConvertFloatToString(snow));

    public void DisplayCrew(RewardCrewInfor rewardCrewInfor)
    {
        // The type's number is also the index into crewDetails, and it counts from 0: a value of 3
        // reads crewDetails[3] and is shown as Level 4.
        int level = (int)rewardCrewInfor.rewardCrews;
        txtLevel.Text = $"Level {level + 1}";
        Display(Game.objectData.crewDetails[level].Icon, $"{rewardCrewInfor.amount}", hasLevel: true);
    }

    void Display(Sprite? picture, string amount, bool hasLevel = false)
    {
        (icon.Sprite, txtValue.Text) = (picture, "X" + amount);
        // Set on each call, because a reused line may still show the tag from a crew.
        txtLevel.Node.Parent!.Active = hasLevel;
    }
}
