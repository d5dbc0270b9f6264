/*
 * Builds the settings popup: two switch rows, a privacy button and a close button. Switch makes
 * one row and returns its button with the description of its toggle, and Add stores both in the
 * SettingPanel. From then on a SwitchIcon in the row follows the track's sprite each frame and
 * swaps the row's picture.
 */
namespace WinterYard.Content;

/// <summary>The two switches and the way to the privacy policy.</summary>
public static class SettingsPopup
{
    const float RowWidth = 760f;
    const float RowHeight = 160f;
    const float KnobTravel = 50f;

    public static SettingPanel Add(Node canvas) => canvas.Popup<SettingPanel>("SETTINGS", (body, settings) =>
    {
        settings.privacyPolicyAddress = ServiceSettings.PrivacyPolicyAddress;
        (settings.btnSound, settings.musicToggle) = Switch(body, "SOUND", Sprites.SoundOn, Sprites.SoundOff);
        (settings.btnHaptic, settings.hapticToggle) = Switch(body, "VIBRATION", Sprites.Haptics, Sprites.HapticsOff);
        body.Button("PRIVACY POLICY", ButtonStyle.Plain, settings.Policy, Sprites.Shield, RowWidth).Named("Privacy");
        body.PopupClose(settings.Hide);
    }, SortingOrder.Panel, width: 860f);

    /// <summary>The whole row is the button.</summary>
    static (Button, SettingPanel.ImageActivatable) Switch(Node body, string caption, Sprite iconOn, Sprite iconOff)
    {
        Button button = body.PictureButton(Sprites.Inset, RowWidth, RowHeight).Named(caption);
        Node row = button.Face().Node;
        Image icon = row.Icon(iconOn, 108f).At(Anchor.Left, 86f);
        row.InkText(caption, 54f, 330f).Aligned(TextAlign.Left).Dock(Anchor.Left, 168f);
        Image track = row.Picture(Sprites.ToggleOn).Dock(Anchor.Right, 32f);
        // SwitchIcon compares the track's sprite with trackOn, so this must be the same sprite as
        // the toggle's on state below. With another one the row would show iconOff in both states.
        row.Add(new SwitchIcon { track = track, trackOn = Sprites.ToggleOn, icon = icon, iconOn = iconOn, iconOff = iconOff });
        // Track, picture and knob are all built in the on state, so they agree until the toggle is
        // changed. The two boxes only mark where the knob rests, 50 units to either side of the
        // track's centre.
        return (button, new SettingPanel.ImageActivatable
        {
            targetImage = track,
            on = Sprites.ToggleOn,
            off = Sprites.ToggleOff,
            knobOnPos = track.Node.Box("On").At(KnobTravel, 0f),
            knobOffPos = track.Node.Box("Off").At(-KnobTravel, 0f),
            knob = track.Node.Picture(Sprites.ToggleKnob).At(KnobTravel, 0f).Node,
            animationTransitionTime = 0.1f,
        });
    }
}
