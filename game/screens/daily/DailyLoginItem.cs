namespace WinterYard;

/// <summary>One day's card of the login calendar: still to come, claimable or claimed.</summary>
public sealed class DailyLoginItem : Component
{
    const float SettleSeconds = 0.1f;

    /// <summary>The plain card, then the claimable one.</summary>
    public required Sprite[] backgrounds;
    public required Image imgBackground;
    public required Node content;
    public required Label txtTitle;
    public required Image icon;
    public required Label amount;

    /// <summary>Names the crew of a crew reward, where the amount would stand.</summary>
    public Label? crewName;
    public required Node claimedContent;
    public required Button btnComponent;
    public float scaleUpAmount = 1.2f;
    public float duration = 0.5f;

    Tween attractionSequence;

    protected override void WhenDisabled() => Tween.KillAll(this);

    public void SetUp(DailyReward reward, int nthDay, DailyLoginData loginData, Action callback)
    {
        int claims = loginData.loginStreakCount;
        bool claimable = loginData.lastTimeLogin.Date != Clock.Now.Date && nthDay == Math.Min(claims + 1, DailyLoginInfor.Days);

        imgBackground.Sprite = backgrounds[claimable ? 1 : 0];
        txtTitle.Text = $"Day {nthDay}";
        icon.Sprite = RewardIcons.Of(reward) ?? icon.Sprite;
        DailyLoginClaimPanel.ShowAmount(amount, reward.amount);
        DailyLoginClaimPanel.ShowCrewName(crewName, reward);
        SetClaimed(!claimable && claims >= nthDay);
        if (!claimable)
        {
            return;
        }

        SetUpClaimable();
        btnComponent.Clicked.Add(callback);
        btnComponent.Clicked.Add(StopPulse);
        btnComponent.Clicked.Add(() => SetClaimed(true));
        btnComponent.Clicked.Add(btnComponent.Clicked.RemoveAll);
    }

    public void SetClaimed(bool isClaimed)
    {
        if (isClaimed)
        {
            attractionSequence.Kill();
            Node.LocalScale = Vector3.One;
            imgBackground.Sprite = backgrounds[0];
        }

        btnComponent.Interactable = false;
        content.Active = !isClaimed;
        claimedContent.Active = isClaimed;
    }

    public void SetUpClaimable()
    {
        btnComponent.Clicked.RemoveAll();
        btnComponent.Interactable = true;

        // From its own size, or the pulse would never shrink below the size at which the last one was cut off.
        attractionSequence.Kill();
        Node.LocalScale = Vector3.One;
        attractionSequence = Tween.Sequence()
            .Append(Node.TweenScale(scaleUpAmount, duration / 2f).WithEase(Ease.OutQuad))
            .Append(Node.TweenScale(1f, duration / 2f).WithEase(Ease.InQuad))
            .Looping(yoyo: true)
            .WithId(this);
    }

    void StopPulse()
    {
        attractionSequence.Kill();
        Node.TweenScale(1f, SettleSeconds).WithEase(Ease.InQuad);
    }
}
