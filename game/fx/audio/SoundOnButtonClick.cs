/*
 * Maps a button's type to a sound name and plays it through AudioManager; Normal and any unlisted
 * value fall to the plain click, and without an AudioManager nothing happens.
 */
namespace WinterYard;

/// <summary>Gives a button its click. Content binds <see cref="OnButtonClick"/> to it.</summary>
public sealed class SoundOnButtonClick : Component
{
    public TypeButton typeButton;

    public enum TypeButton
    {
        Normal,
        ShowPopup,
        HidePopup,
        Buy,
        Reward,
        CollectCash,
    }

    public void OnButtonClick() => AudioManager.Instance?.Play(typeButton switch
    {
        TypeButton.ShowPopup => SoundName.SHOW_POPUP,
        TypeButton.HidePopup => SoundName.HIDE_POPUP,
        TypeButton.Buy => SoundName.BUY_ITEM,
        TypeButton.Reward => SoundName.REWARD,
        TypeButton.CollectCash => SoundName.COLLECT_CASH,
        _ => SoundName.CLICK_BUTTON,
    });

    /// <summary>
    /// Replaces the configured type until the next change, so call it before the click.
    /// </summary>
    public void ChangeTypeSoundByTypeCastleReward(TypeCastleReward type) =>
        typeButton = type == TypeCastleReward.Cash ? TypeButton.CollectCash : TypeButton.Reward;
}
