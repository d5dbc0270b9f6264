/*
 * Shows both sides' snow when the time is up and passes on to the win or lose screen. SetInfor
 * resets the parts, fills in the totals and starts the animation, whose end calls Win or Lose.
 * Both go through Leave, which hides this screen and the battle screen before the next one opens.
 */
using Mirkel.UI;

namespace WinterYard;

/// <summary>Announces the two totals at time-up. Its animation ends in <see cref="Win"/> or <see cref="Lose"/>.</summary>
public sealed class UIEndBattle : BaseUI
{
    public required Node background;
    public required Node timesUpText;
    public required Node player;
    public required Node playerFrame;
    public required Node playerSnowImage;
    public required Node playerSnowText;
    public required Node enemy;
    public required Node enemyFrame;
    public required Node enemySnowImage;
    public required Node enemySnowText;
    public Vector3 playerStartPosition;
    public Vector3 enemyStartPosition;
    public required Animator animator;

    float playerSnow;
    float enemySnow;

    /// <summary>
    /// The screen is reused for each battle, so what the animation may have moved, scaled or shown
    /// is put back before it plays.
    /// </summary>
    public void SetInfor(float playerSnow, float enemySnow)
    {
        background.LocalScale = Vector3.One;
        timesUpText.Active = true;
        timesUpText.Rotation = Quaternion.Identity;
        foreach (Node part in new[] { playerFrame, playerSnowImage, playerSnowText, enemyFrame, enemySnowImage, enemySnowText })
        {
            part.Active = false;
        }

        (player.LocalPosition, player.LocalScale) = (playerStartPosition, Vector3.One);
        (enemy.LocalPosition, enemy.LocalScale) = (enemyStartPosition, Vector3.One);

        (this.playerSnow, this.enemySnow) = (playerSnow, enemySnow);
        playerSnowText.Get<Label>()!.Text = Housekeeper.ConvertFloatToString(playerSnow);
        enemySnowText.Get<Label>()!.Text = Housekeeper.ConvertFloatToString(enemySnow);
        Show();
        animator.SetTrigger("Play");
        // A tie goes to the player: 500 against 500 plays the winning branch.
        animator.SetBool("PlayerWin", playerSnow >= enemySnow);
    }

    public void Win()
    {
        Leave();
        UIManager.Instance.battleWin.SetInfor();
        GameEvents.OnDoMissionMethod(TypeMission.WinOneBattle, 1f, false);
    }

    public void Lose()
    {
        Leave();
        // The reward offered is both totals together, so losing by 300 to 500 offers 800.
        UIManager.Instance.battleLose.SetInfor(playerSnow + enemySnow);
    }

    void Leave()
    {
        UIManager.Instance.inBattlePanel.Hide();
        Hide();
    }
}
