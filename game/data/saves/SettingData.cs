namespace WinterYard;

/// <summary>The player's saved switches.</summary>
public sealed class SettingData(bool muteMusic, bool muteSfx, bool muteHaptic)
{
    /// <summary>The one switch for music and sound effects alike.</summary>
    public bool muteMusic = muteMusic;
    public bool muteSfx = muteSfx;
    public bool muteHaptic = muteHaptic;

    public static SettingData FreshSettingData() => new(false, false, false);
}
