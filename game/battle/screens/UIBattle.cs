/*
 * Compares the two sides before a battle and leads on to it or back. SetInfor raises the show
 * event, on which the line-ups are filled and report their figures through DisplayPlayerInfor and
 * DisplayEnemyInfor; Adjust then colours the player's labels. Back, Dismiss and StartBattle each
 * act only while the panel is visible, and each raises the event again with false so that the
 * line-ups are put away.
 */
using BattleHelper;
using Mirkel.UI;

namespace WinterYard;

/// <summary>The pre-battle panel, which sets the player's figures against the next rival's.</summary>
public sealed class UIBattle : BaseUI
{
    const float GapsBetweenBoxes = 9f;

    /// <summary>By <see cref="TypeColor"/>.</summary>
    public required Color[] colors;
    public required UIProcessBox processBoxes;
    public required Image backgroundBar;
    public required Label leftPower;
    public required Label leftTapCooldown;
    public required Label leftCrewPower;
    public required Image leftToolIcon;
    public required Image playerFlagIcon;
    public required Label rightPower;
    public required Label rightTapCooldown;
    public required Label rightCrewPower;
    public required Label rightName;
    public required Image rightToolIcon;
    public required Image enemyFlagIcon;

    public DirectionOpenUIBattle directionOpenUIBattle;

    /// <summary>
    /// The raw numbers are kept beside the labels because Adjust compares them, and the labels hold
    /// only formatted text.
    /// </summary>
    float playerPower;
    float playerTapCooldown;
    float playerCrewPower;
    float enemyPower;
    float enemyTapCooldown;
    float enemyCrewPower;

    /// <summary>
    /// The values index the colors array, so reordering them means reordering that array too.
    /// </summary>
    public enum TypeColor
    {
        defaultColor,
        underColor,
        OverColor,
    }

    public void SetInfor(DirectionOpenUIBattle directionOpenUIBattle)
    {
        Show();
        GameEvents.OnshowUIBattleMethod(true);
        this.directionOpenUIBattle = directionOpenUIBattle;
    }

    public void DisplayPlayerInfor(float power, float tapCooldown, float crewPower, Sprite? icon, Sprite iconFag)
    {
        (playerPower, playerTapCooldown, playerCrewPower) = (power, tapCooldown, crewPower);
        (leftPower.Text, leftTapCooldown.Text, leftCrewPower.Text) = Figures(power, tapCooldown, crewPower);
        (leftToolIcon.Sprite, playerFlagIcon.Sprite) = (icon, iconFag);
    }

    /// <param name="enemyID">The rival's place in the world's list, which is also the number of rivals beaten.</param>
    public void DisplayEnemyInfor(
        int enemyID, float power, float tapCooldown, float crewPower, Sprite? icon, Sprite iconFlag, string enemyName)
    {
        (enemyPower, enemyTapCooldown, enemyCrewPower) = (power, tapCooldown, crewPower);
        // The bar runs between the first and the tenth box: an ID of 1 gives 0, 4 gives 3 / 9,
        // about 0.33, and 10 gives a full bar. With 4, Display marks the first four boxes.
        backgroundBar.Fill = (enemyID - 1) / GapsBetweenBoxes;
        processBoxes.Display(enemyID);
        (rightPower.Text, rightTapCooldown.Text, rightCrewPower.Text) = Figures(power, tapCooldown, crewPower);
        (rightToolIcon.Sprite, enemyFlagIcon.Sprite, rightName.Text) = (icon, iconFlag, enemyName);
    }

    /// <summary>
    /// Both Display methods must have run for this opening, or the colours would compare figures
    /// from an earlier one.
    /// </summary>
    public void Adjust()
    {
        leftPower.Color = ColorForPlayerUI(playerPower, enemyPower, inversion: false);
        leftTapCooldown.Color = ColorForPlayerUI(playerTapCooldown, enemyTapCooldown, inversion: true);
        leftCrewPower.Color = ColorForPlayerUI(playerCrewPower, enemyCrewPower, inversion: false);
    }

    /// <param name="inversion">Less is better.</param>
    public Color ColorForPlayerUI(float player, float enemy, bool inversion)
    {
        // For the cooldown, 1.2 against a rival's 1.5 is not worse, so it gets OverColor; the same
        // numbers as power would get underColor. Equal figures take defaultColor whatever this
        // says.
        bool isWorse = inversion ? player > enemy : player < enemy;
        return colors[(int)(player == enemy ? TypeColor.defaultColor : isWorse ? TypeColor.underColor : TypeColor.OverColor)];
    }

    public void Back()
    {
        // A second press after the panel has closed must not open the other screen or ask for an
        // ad again.
        if (!IsVisible())
        {
            return;
        }

        if (directionOpenUIBattle == DirectionOpenUIBattle.UIMergeCrew)
        {
            UIManager.Instance.crewPanel.SetInfor();
        }
        else
        {
            UIManager.Instance.digSnowPanel.SetInfor();
        }

        GameEvents.OnshowUIBattleMethod(false);
        Hide();
        Ads.Interstitial("cancer_battle");
    }

    /// <summary>Puts the panel away for a screen that takes over: it returns nowhere and asks for no ad.</summary>
    public void Dismiss()
    {
        if (IsVisible())
        {
            GameEvents.OnshowUIBattleMethod(false);
            Hide();
        }
    }

    public void StartBattle()
    {
        SceneLoader loader = GameManager.Instance.sceneLoader;
        // While another scene change is running the press is ignored and the panel stays open, so
        // two loads can't overlap.
        if (IsVisible() && !loader.IsChanging)
        {
            Hide();
            GameEvents.OnshowUIBattleMethod(false);
            loader.StartRoutine(loader.IELoadBattleScene());
        }
    }

    static (string, string, string) Figures(float power, float tapCooldown, float crewPower) =>
        (Housekeeper.ConvertFloatToString(power), tapCooldown.ToString(), Housekeeper.ConvertFloatToString(crewPower));
}
