/*
 * Draws a castle's progress and hands out its checkpoint rewards one at a time.
 * World.indexRewardReached counts the checkpoints reached, World.indexRewardReceived those
 * claimed, and Waiting is the next reward between the two. SetRewardButton brings in the claim
 * button, whose press opens uiX2Reward, and both choices there end in Claim. Claim pays and then
 * has the player's castle check for a further checkpoint.
 */
namespace WinterYard;

/// <summary>
/// A castle's progress bar. On the main screen it also shows the checkpoints and pays them; the world map's cards have
/// the bar alone.
/// </summary>
public sealed class CastleProcess : Component
{
    public required Image imgCastleProcess;
    public required Label txtPercent;
    public Image[] rewardPreviews = [];
    public Node[] doneMarks = [];
    public Button? btnClaim;
    public Image? claimIcon;
    public TravelEffect? myEffect;
    public Node? claimEndPoint;
    public Node? claimStartPoint;

    /// <summary>Whether the claim buttons lead here. Every dig asks for them again, and need not rewire them.</summary>
    bool isWired;

    static NewWorldDetailData World => GameManager.Instance.PlayingWorldInfor;

    /// <summary>The first checkpoint that has been reached and not yet claimed.</summary>
    static CastleReward? Waiting => World.indexRewardReceived < Math.Min(World.indexRewardReached, World.castleRewards.Count)
        ? World.castleRewards[World.indexRewardReceived]
        : null;

    public void DisplayCastleProcess(float fillAmount)
    {
        imgCastleProcess.Fill = fillAmount;
        // Only the label is capped: a fill of 0.256 reads 25.6% and one of 1.2 reads 100.0%.
        txtPercent.Text = $"{MathF.Min(100f * fillAmount, 100f):F1}%";
    }

    public void DisplayCheckPoints()
    {
        NewWorldDetailData world = World;
        // The shorter list sets the bound, so a card without previews draws nothing. doneMarks
        // shares the index and needs a mark for each preview drawn.
        for (int i = 0; i < Math.Min(world.castleRewards.Count, rewardPreviews.Length); i++)
        {
            ShowPicture(rewardPreviews[i], RewardIcons.Small(world.castleRewards[i].typeReward));
            doneMarks[i].Active = i < world.indexRewardReceived;
        }
    }

    public void SetRewardButton(bool reachedNew)
    {
        if (btnClaim is null)
        {
            return;
        }

        // With 3 checkpoints reached, 1 claimed and 5 rewards, Waiting is castleRewards[1]; with 3
        // reached and 3 claimed it is null and the button goes away.
        if (!reachedNew || Waiting is not { } reward)
        {
            btnClaim.Node.Active = false;
            return;
        }

        ShowPicture(claimIcon, RewardIcons.Large(reward.typeReward));
        // A button already on show is left alone, as a new flight would make it unpressable again
        // until it landed.
        if (!btnClaim.Node.Active)
        {
            ShowClaimButton();
        }

        if (!isWired)
        {
            Wire(btnClaim);
        }
    }

    public void ShowClaimButton()
    {
        if (btnClaim is null || myEffect is not { } flight || claimStartPoint is null || claimEndPoint is null)
        {
            return;
        }

        btnClaim.Node.Active = true;
        btnClaim.Interactable = false;
        (Vector3 from, Vector3 to) = (claimStartPoint.Position, claimEndPoint.Position);
        flight.Invoke(OnReachedEndPoint, () => flight.SetStartInfor(Vector3.Zero, 0f), to, from, Node);
    }

    public void OnReachedEndPoint() => btnClaim?.Interactable = true;

    public void Claim(bool isX2)
    {
        if (btnClaim is null || Waiting is not { } reward)
        {
            return;
        }

        // The listeners and isWired are cleared together. If the flag stayed set, SetRewardButton
        // would show the next reward on a button that opens nothing.
        btnClaim.Clicked.RemoveAll();
        isWired = false;
        btnClaim.Node.Active = false;

        // Counted before it is paid: a reward of snow makes the castle look for waiting checkpoints at once.
        World.indexRewardReceived++;
        float amount = reward.value * (isX2 ? 2f : 1f);
        RewardPayer.PaySnowOrCash(reward.typeReward, amount, btnClaim.Node);
        Log.Info($"Claim {amount} {reward.typeReward} here");

        if (GameManager.Instance.digSnowManager?.player is { Exists: true } player)
        {
            player.castle.CheckReachedNewPoint();
        }

        DisplayCheckPoints();
    }

    void Wire(Button button)
    {
        isWired = true;
        button.Clicked.RemoveAll();
        button.Clicked.Add(OpenRewardPanel);
        // The callbacks carry no reward: Claim takes whatever is Waiting when it runs, which for
        // the doubled one is after the ad.
        UIManager.Instance.uiX2Reward.SetX2Function(() => Claim(true));
        UIManager.Instance.uiX2Reward.SetNormalFunction(() => Claim(false));
    }

    static void OpenRewardPanel()
    {
        if (Waiting is { } reward)
        {
            UIManager.Instance.uiX2Reward.Show();
            UIManager.Instance.uiX2Reward.Setup(reward);
        }
    }

    /// <summary>
    /// Without a sprite the image keeps the picture it has.
    /// </summary>
    static void ShowPicture(Image? image, Sprite? sprite) => image?.ShowAtNativeSize(sprite ?? image.Sprite);
}
