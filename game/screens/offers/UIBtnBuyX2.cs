namespace WinterYard;

/// <summary>The button that, for a short while, offers a better sale in return for an ad.</summary>
public sealed class UIBtnBuyX2 : Component
{
    /// <summary>What the label says while a sale would pay nothing.</summary>
    const string NothingToSell = "NO SNOW";

    public required Label txtCash;

    /// <summary>The price's coin, hidden while the label says there is nothing to sell.</summary>
    public Node? priceIcon;
    public required Image timeImage;

    /// <summary>Seconds for which the offer stands.</summary>
    public required float timeDisplay;

    /// <summary>The factor on the label.</summary>
    public required float multiply;

    bool start;
    float timeCount;

    protected override void WhenEnabled()
    {
        GameEvents.OnChangeSnow += OnChangeSnow;

        // The offer may have been made while all the main buttons were hidden.
        if (start)
        {
            OnChangeSnow(GameManager.Instance.Snow);
        }
    }

    protected override void EachFrame()
    {
        if (!start)
        {
            return;
        }

        timeCount -= Clock.FrameTime;
        timeImage.Fill = timeCount / timeDisplay;
        if (timeCount <= 0f)
        {
            start = false;
            Hide();
        }
    }

    protected override void WhenDisabled() => GameEvents.OnChangeSnow -= OnChangeSnow;

    public void Show()
    {
        if (!GameManager.Instance.gameData.shouldShowAds)
        {
            return;
        }

        Node.Active = true;
        start = true;
        timeCount = timeDisplay;
        OnChangeSnow(GameManager.Instance.Snow);
    }

    public void Hide() => Node.Active = false;

    public void OnChangeSnow(float snow)
    {
        // Less than half a unit is what the snow counter shows as 0.
        bool nothing = MathF.Round(snow, MidpointRounding.AwayFromZero) <= 0f;
        txtCash.Text = nothing ? NothingToSell : Housekeeper.ConvertFloatToString(multiply * snow);
        if (priceIcon is not null)
        {
            priceIcon.Active = !nothing;
        }
    }
}
