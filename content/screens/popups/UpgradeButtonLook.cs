namespace WinterYard.Content;

/// <summary>Turns an upgrade's button into an ad button while it leads to one, with the price to save up for on a tag.</summary>
sealed class UpgradeButtonLook : Component
{
    public required Button button;
    public required Node adFace;
    public required Label cashPrice;

    protected override void AfterFrame()
    {
        adFace.Active = button.Interactable && button.Icon().Sprite == Sprites.Ad;
        cashPrice.Text = button.Caption().Text;
    }
}
