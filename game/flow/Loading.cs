using Mirkel.Services;

namespace WinterYard;

/// <summary>The boot: gives remote configuration and the first ad a while to arrive, then loads the main scene.</summary>
public sealed class Loading : Component
{
    public required ISecondAnalytics secondAnalytics;

    /// <summary>The longest wait for each of the two, in seconds.</summary>
    public float timeCheck = 5f;

    float timer;

    public RemoteConfigManager? RemoteConfigManager { get; private set; }
    public AdManager? AdManager { get; private set; }

    protected override void BeforeFirstFrame() => StartRoutine(Boot());

    protected override void EachFrame() => timer += Clock.FrameTime;

    IEnumerator<Wait> Boot()
    {
        RemoteConfigManager = RemoteConfigManager.Instance;
        secondAnalytics.Initialize();
        timer = 0f;
        yield return Wait.Until(() => RemoteConfigManager?.isFetchSuccess == true || timer > timeCheck);

        AdManager = AdManager.Instance;
        timer = 0f;
        yield return Wait.Until(() => AdManager?.IsAppOpenAdsLoaded() == true || timer > timeCheck);

        Scenes.Load(Constants.MainScene);
        TrackingManager.TrackEvent(AnalyticsParameter.LOADED);
    }
}
