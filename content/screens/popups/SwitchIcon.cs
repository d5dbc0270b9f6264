namespace WinterYard.Content;

/// <summary>Shows the picture of a switch's state beside it, such as a speaker with or without its waves.</summary>
sealed class SwitchIcon : Component
{
    public required Image track;
    public required Sprite trackOn;
    public required Image icon;
    public required Sprite iconOn;
    public required Sprite iconOff;

    protected override void EachFrame() => icon.Sprite = track.Sprite == trackOn ? iconOn : iconOff;
}
