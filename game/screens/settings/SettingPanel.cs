/*
 * Runs the two switches of the settings and the link to the privacy policy. A press goes to
 * AudioManager, and LoadUIState then reads MuteSound and MuteHaptic and sets both switches, so the
 * game data decides what is shown and not the press. ImageActivatable draws one switch: it swaps
 * the track's picture at once and slides the knob to the marker of the new state.
 */
using Mirkel.UI;

namespace WinterYard;

/// <summary>The settings: a sound switch, a haptics switch and the way to the privacy policy.</summary>
public sealed class SettingPanel : BaseUI
{
    public required Button btnSound;
    public required Button btnHaptic;
    public required ImageActivatable musicToggle;
    public required ImageActivatable hapticToggle;
    public required string privacyPolicyAddress;
    public required UIPageNotice pageNotice;

    /// <summary>Only <see cref="TogglePanel"/> keeps track of this.</summary>
    bool _showing;

    protected override void WhenEnabled()
    {
        btnSound.Clicked.Add(ToggleMusic);
        btnHaptic.Clicked.Add(ToggleHaptic);
    }

    protected override void WhenDisabled()
    {
        btnSound.Clicked.RemoveAll();
        btnHaptic.Clicked.RemoveAll();
    }

    public void TogglePanel()
    {
        if (_showing)
        {
            Hide();
        }
        else
        {
            ShowUp();
        }

        _showing = !_showing;
    }

    public void ShowUp()
    {
        Show();
        LoadUIState();
    }

    public void ToggleMusic()
    {
        // Without an AudioManager nothing is toggled, and the redraw below shows the stored state
        // again.
        AudioManager.Instance?.ToggleMusic();
        LoadUIState();
    }

    public void ToggleHaptic()
    {
        AudioManager.Instance?.ToggleHaptic();
        LoadUIState();
    }

    public void Policy()
    {
        if (!App.OpenLink(privacyPolicyAddress))
        {
            pageNotice.Display(privacyPolicyAddress);
        }
    }

    public void ClearTween()
    {
        musicToggle.Kill();
        hapticToggle.Kill();
    }

    void LoadUIState()
    {
        GameData data = GameManager.Instance.gameData;
        // The data stores mutes while the switches show what is on, hence the negation: MuteSound
        // false puts the knob at knobOnPos.
        musicToggle.Set(!data.MuteSound);
        hapticToggle.Set(!data.MuteHaptic);
    }

    /// <summary>The look of a switch: a track that changes its picture and a knob that slides along it.</summary>
    public sealed class ImageActivatable
    {
        public required Image targetImage;
        public required Node knob;
        public required Sprite on;
        public required Sprite off;
        public required Node knobOnPos;
        public required Node knobOffPos;
        public float animationTransitionTime;

        /// <summary>
        /// The slide last started, kept so that a new press or ClearTween can stop it.
        /// </summary>
        Tween tweener;

        public void Set(bool isOn)
        {
            if (isOn)
            {
                On();
            }
            else
            {
                Off();
            }
        }

        public void On() => Slide(on, knobOnPos);

        public void Off() => Slide(off, knobOffPos);

        public void Kill() => tweener.Kill();

        void Slide(Sprite track, Node marker)
        {
            targetImage.Sprite = track;
            // The earlier slide has to stop first, or after two quick presses two tweens would
            // pull the knob towards opposite markers.
            Kill();
            tweener = knob.TweenLocalPosition(marker.LocalPosition, animationTransitionTime).WithEase(Ease.Linear);
        }
    }
}
