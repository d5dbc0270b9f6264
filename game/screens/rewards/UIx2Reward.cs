using Mirkel.UI;

namespace WinterYard;

/// <summary>Lets the player take a checkpoint's reward as it is, or doubled after an ad.</summary>
public sealed class UIx2Reward : BaseUI
{
    public required Button x2;
    public required Button nox2;
    public required Image icon;
    public required Label txtAmount;

    TypeCastleReward typeCastleReward;

    public void Setup(CastleReward rw)
    {
        typeCastleReward = rw.typeReward;
        icon.Sprite = RewardIcons.Large(typeCastleReward) ?? icon.Sprite;
        txtAmount.Text = Housekeeper.ConvertFloatToString(rw.value);
        x2.Node.Get<SoundOnButtonClick>()?.ChangeTypeSoundByTypeCastleReward(typeCastleReward);
        nox2.Node.Get<SoundOnButtonClick>()?.ChangeTypeSoundByTypeCastleReward(typeCastleReward);
    }

    public void SetX2Function(Action callback)
    {
        x2.Clicked.RemoveAll();
        x2.Clicked.Add(() => X2Claim(callback));
    }

    public void SetNormalFunction(Action callback)
    {
        nox2.Clicked.RemoveAll();
        nox2.Clicked.Add(() => NormalClaim(callback));
    }

    // Both claims ignore a press while the panel is on its way out: it would take the next checkpoint unseen.
    public void X2Claim(Action callback)
    {
        if (IsVisible())
        {
            Ads.Rewarded("x2_castle_process", callback);
            Hide();
        }
    }

    public void NormalClaim(Action callback)
    {
        if (IsVisible())
        {
            callback();
            Hide();
            Ads.Interstitial("close_castle_process");
        }
    }
}
