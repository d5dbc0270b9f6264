namespace WinterYard.Content;

/// <summary>Lets the upgrade button tell what it is doing: grey while items are short, and filling up during a press.</summary>
sealed class HoldButtonLook : Component
{
    public required TechUpgradeButton upgrade;
    public required Button button;
    public required Image meter;

    /// <summary>The fill at which the final wait began.</summary>
    float heldFill;

    protected override void AfterFrame()
    {
        bool canPay = upgrade.selectingConstruct.Exists && upgrade.selectingConstruct.IsUpgradable();
        button.Interactable = canPay;
        button.Caption().Text = upgrade.IsBusy ? "UPGRADING..." : canPay ? "HOLD TO UPGRADE" : "DIG TO FIND ITEMS";
        button.Icon().Sprite = canPay ? Sprites.Hand : Sprites.Shovel;

        if (upgrade.processing)
        {
            meter.Fill += (1f - heldFill) * Clock.FrameTime / upgrade.delayTime;
        }
        else
        {
            heldFill = upgrade.pointerDown ? heldFill + Clock.FrameTime / (upgrade.maxDuration + upgrade.delayTime) : 0f;
            meter.Fill = heldFill;
        }
    }
}
