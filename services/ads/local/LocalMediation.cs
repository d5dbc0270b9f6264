namespace Mirkel.Services;

/// <summary>Ad mediation that stays on this machine: it fills every unit with our own house ads, in turn.</summary>
public sealed partial class LocalMediation : IMediationService
{
    const float StartSeconds = 0.05f;
    const float LoadSeconds = 0.25f;
    const float CountdownSeconds = 2f;
    const float RewardedCountdownSeconds = 5f;
    const string Network = "House ads";

    readonly IReadOnlyList<HouseAd> houseAds;
    readonly Dictionary<AdsType, AdNotices> notices = Enum.GetValues<AdsType>().ToDictionary(type => type, _ => new AdNotices());
    readonly Dictionary<string, UnitState> units = [];
    bool hasKey;
    bool isVerbose;
    bool isInitialized;
    int fullScreenAdsShown;
    Showing? showing;

    public LocalMediation(IReadOnlyList<HouseAd> houseAds, FullScreenAd screen, BannerAd banner)
    {
        this.houseAds = houseAds;
        Screen = screen;
        Banner = banner;
        screen.Clicked += () => Notify(showing!.Format, "clicked", notices => notices.Clicked?.Invoke());
        screen.Watched += OnWatched;
        screen.Dismissed += OnDismissed;
        banner.Clicked += () => Notify(AdsType.Banner, "clicked", notices => notices.Clicked?.Invoke());
    }

    enum UnitState { Empty, Loading, Ready }

    public event Action? Initialized;

    public string PlatformName => "Winter Yard local mediation";
    public string RevenueSourceName => "local_mediation";

    /// <summary>The code for an unknown country: nothing here asks where the player is.</summary>
    public string CountryCode => "ZZ";

    public FullScreenAd Screen { get; }
    public BannerAd Banner { get; }

    /// <summary>The format of the ad that covers the game; null when none does.</summary>
    public AdsType? FormatOnScreen => showing?.Format;

    /// <summary>Formats whose loads find no ad.</summary>
    public HashSet<AdsType> FailingLoads { get; } = [];

    /// <summary>Formats whose ads load, and then fail to display.</summary>
    public HashSet<AdsType> FailingDisplays { get; } = [];

    public AdNotices NoticesOf(AdsType format) => notices[format];

    public void SetSdkKey(string key) => hasKey = key.Length > 0;

    public void SetVerboseLogging(bool isOn) => isVerbose = isOn;

    public void Initialize() => Timers.After(StartSeconds, () =>
    {
        isInitialized = true;
        Initialized?.Invoke();
    });

    public void OpenDebugger() => Log.Report($"""
        Mediation debugger
          platform: {PlatformName}
          SDK key: {(hasKey ? "set" : "MISSING")}
          initialised: {isInitialized}, online: {App.IsOnline}, country: {CountryCode}
          {Network}: {string.Join(", ", houseAds.Select(ad => ad.Id))}
          units: {(units.Count == 0 ? "none asked for yet" : string.Join(", ", units))}
        """);

    public void Load(AdsType format, string unitId)
    {
        if (units.GetValueOrDefault(unitId) == UnitState.Empty)
        {
            units[unitId] = UnitState.Loading;
            Timers.After(LoadSeconds, () => FinishLoad(format, unitId));
        }
    }

    public bool IsReady(string unitId) => units.GetValueOrDefault(unitId) == UnitState.Ready;

    public void Show(AdsType format, string unitId, string placement)
    {
        bool canDisplay = IsReady(unitId) && showing is null && !FailingDisplays.Contains(format);
        units[unitId] = UnitState.Empty;
        if (!canDisplay)
        {
            Notify(format, "failed to display", notices => notices.DisplayFailed?.Invoke());
            return;
        }

        // The cover goes up inside the call, so that the second half of a double click cannot reach the game.
        HouseAd ad = houseAds[fullScreenAdsShown++ % houseAds.Count];
        bool isRewarded = format == AdsType.Rewarded;
        showing = new Showing(format, unitId);
        App.IsCovered = true;
        Screen.Show(ad, isRewarded ? RewardedCountdownSeconds : CountdownSeconds, isRewarded);
        Notify(format, "displayed", notices => notices.Displayed?.Invoke());
        Pay(format, unitId, ad, placement);
    }

    void FinishLoad(AdsType format, string unitId)
    {
        // A unit holds one ad: the next arrives after the one on screen has gone, so that two never run back to back.
        if (showing?.UnitId == unitId)
        {
            Timers.After(LoadSeconds, () => FinishLoad(format, unitId));
            return;
        }

        if (LoadError(format) is { } error)
        {
            units[unitId] = UnitState.Empty;
            Tell(format, "failed to load").LoadFailed?.Invoke(unitId, error);
        }
        else
        {
            units[unitId] = UnitState.Ready;
            Tell(format, "loaded").Loaded?.Invoke();
        }
    }

    string? LoadError(AdsType format) =>
        !isInitialized ? "The service has not been initialised."
        : !hasKey ? "There is no SDK key."
        : !App.IsOnline ? "There is no network."
        : FailingLoads.Contains(format) ? "There is no ad to show."
        : null;

    void OnWatched()
    {
        if (showing?.Format == AdsType.Rewarded)
        {
            Notify(AdsType.Rewarded, "earned its reward", notices => notices.RewardReceived?.Invoke());
        }
    }

    // The ad stays up until the next frame, so that the release which closed it is not read as a dig.
    void OnDismissed() => Timers.After(0, () =>
    {
        if (showing is { Format: var format })
        {
            showing = null;
            Screen.Hide();
            App.IsCovered = false;
            Tell(format, "hidden").Hidden?.Invoke();
        }
    });

    void Pay(AdsType format, string unitId, HouseAd ad, string placement)
    {
        var info = new AdInfo(DollarsFor(format), Network, unitId, format.ToString(), ad.Id, placement);
        Notify(format, "paid", notices => notices.RevenuePaid?.Invoke(unitId, info));
    }

    static double DollarsFor(AdsType format) => format switch
    {
        AdsType.Rewarded => 0.012,
        AdsType.Interstitial => 0.008,
        AdsType.AppOpen => 0.005,
        _ => 0.0004,
    };

    void Notify(AdsType format, string happening, Action<AdNotices> raise) =>
        Timers.After(0, () => raise(Tell(format, happening)));

    AdNotices Tell(AdsType format, string happening)
    {
        if (isVerbose)
        {
            Log.Info($"Mediation: {format} ad {happening}");
        }

        return notices[format];
    }

    sealed record Showing(AdsType Format, string UnitId);
}
