using System.Text.Json;
using Mirkel.Services;
using WinterYard.Content;

namespace WinterYard.Tests;

/// <summary>A run of nothing but the boot scene's services, played until the ads have loaded.</summary>
sealed class ServicesRun : HeadlessRun
{
    public ServicesRun(Action<Setup>? adjust = null, bool isOnline = true)
        : base(() => new Application(scene => Furnish(scene, adjust)))
    {
        IsOnline = isOnline;
        Begin();
        Wait(1);
    }

    public AdManager Ads => AdManager.Instance;
    public LocalMediation Mediation => (LocalMediation)Ads.mediation;
    public FullScreenAd Screen => Mediation.Screen;
    public LocalAnalytics Analytics => (LocalAnalytics)TrackingManager.Instance.analytics;
    public IEnumerable<string> LogLines => Logged.Select(entry => entry.Line);

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    public void Choose(Button button)
    {
        Tap(button);
        Step();
    }

    public void WatchAd()
    {
        WaitUntil(() => Screen.SecondsLeft <= 0);
        Choose(Screen.btnClose);
    }

    /// <summary>Switches to another window and back, and tells which ad is then on screen.</summary>
    public AdsType? LeaveAndReturn()
    {
        SetBackground(true);
        SetBackground(false);
        return Mediation.FormatOnScreen;
    }

    /// <summary>The names of the events so far, without those of the loading that goes on all the time.</summary>
    public List<string> Funnel() => [.. this.Events().Select(NameOf).Where(name => !name.Contains("Load"))];

    public JsonElement ParametersOf(string eventName) =>
        this.Events().Single(line => NameOf(line) == eventName).GetProperty("params");

    static string NameOf(JsonElement line) => line.GetProperty("event").GetString()!;

    static void Furnish(Node scene, Action<Setup>? adjust)
    {
        BootServices.Add(scene);
        adjust?.Invoke(new Setup(scene));
    }

    /// <summary>The services as they are built, before any of them has started.</summary>
    public sealed class Setup(Node scene)
    {
        public AdManager Ads => scene.GetInChildren<AdManager>(includeInactive: true)!;
        public RemoteConfigManager RemoteConfig => scene.GetInChildren<RemoteConfigManager>(includeInactive: true)!;
        public LocalMediation Mediation => (LocalMediation)Ads.mediation;
        public LocalAnalytics Analytics => (LocalAnalytics)scene.GetInChildren<TrackingManager>(includeInactive: true)!.analytics;
    }
}
