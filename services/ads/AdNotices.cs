namespace Mirkel.Services;

/// <summary>What the mediation service reports about the ads of one format. Listeners add themselves with +=.</summary>
public sealed class AdNotices
{
    public Action? Loaded;

    /// <summary>Given the unit id and the service's error message.</summary>
    public Action<string, string>? LoadFailed;
    public Action? Displayed;
    public Action? DisplayFailed;
    public Action? Clicked;
    public Action? RewardReceived;
    public Action? Hidden;

    /// <summary>Given the unit id and the impression.</summary>
    public Action<string, AdInfo>? RevenuePaid;
}
