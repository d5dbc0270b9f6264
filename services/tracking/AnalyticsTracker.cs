/*
 * Passes reports on to an IAnalyticsService once that service has said it is ready. The
 * constructor asks for the dependency check, and the answer comes back to OnDependenciesChecked,
 * which sets isAvailable. The public Track methods pack their arguments into EventParameter values
 * and go through Send, which looks at that flag. User properties take their own way to the
 * service, behind the same flag.
 */
using System.Globalization;

namespace Mirkel.Services;

/// <summary>Sends reports to the analytics service. Those made before the service is ready are dropped, not queued.</summary>
public sealed class AnalyticsTracker : ITracker
{
    readonly IAnalyticsService service;

    public AnalyticsTracker(IAnalyticsService service)
    {
        this.service = service;
        // The answer comes on a later frame. OnDependenciesChecked relies on that, because it uses
        // TrackingManager.Instance, and this constructor runs inside that manager's Init.
        service.CheckDependencies(OnDependenciesChecked);
    }

    public bool canCollectData { get; private set; } = true;
    public bool isAvailable { get; private set; }

    public void Init()
    {
        // The dependency check is all the set-up there is, and it has been running since the tracker was made.
    }

    public void TrackScreen(string screen) => TrackEvent(StandardEvents.ScreenView, StandardEvents.ScreenName, screen);

    public void TrackEvent(string eventName) => Send(eventName, []);

    public void TrackEvent(string eventName, string name, string value) => Send(eventName, [new(name, value)]);

    /// <summary>
    /// An int widens to the long constructor of EventParameter, not the double one, so 5 is
    /// reported as a whole number.
    /// </summary>
    public void TrackEvent(string eventName, string name, int value) => Send(eventName, [new(name, value)]);

    public void TrackEvent(string eventName, string name1, string value1, string name2, string value2) =>
        Send(eventName, [new(name1, value1), new(name2, value2)]);

    public void TrackEvent(string eventName, string name1, string value1, string name2, int value2) =>
        Send(eventName, [new(name1, value1), new(name2, value2)]);

    public void TrackEvent(string eventName, string name1, int value1, string name2, int value2) =>
        Send(eventName, [new(name1, value1), new(name2, value2)]);

    /// <summary>
    /// The float widens to double, which shows its rounding: 0.1f is reported as about 0.100000001.
    /// </summary>
    public void TrackEvent(string eventName, string name1, string value1, string name2, float value2) =>
        Send(eventName, [new(name1, value1), new(name2, value2)]);

    public void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, string value3) =>
        Send(eventName, [new(name1, value1), new(name2, value2), new(name3, value3)]);

    public void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, int value3) =>
        Send(eventName, [new(name1, value1), new(name2, value2), new(name3, value3)]);

    /// <summary>
    /// A null array turns into an empty span, so the event is then sent without parameters.
    /// </summary>
    public void TrackEvent(string eventName, params EventParameter[] parameters) => Send(eventName, parameters);

    public void TrackUserProperty(string _propertyName, string _propertyValue)
    {
        if (isAvailable)
        {
            service.SetUserProperty(_propertyName, _propertyValue);
        }
    }

    public void SetCollectDataEnabled(bool isEnabled)
    {
        if (isAvailable)
        {
            canCollectData = isEnabled;
        }
    }

    public void TrackLevelStart(int level) => Send("play_level", [Level(level)]);

    /// <summary>
    /// The level goes out as text and the play time as a number: level 12 after 90 gives "12" and
    /// 90.
    /// </summary>
    public void TrackLevelCompleted(int level, int playTime) => Send("finish_level", [Level(level), new("play_time", playTime)]);

    public void TrackLevelFail(int level, int playTime) => Send("fail_level", [Level(level), new("play_time", playTime)]);

    void OnDependenciesChecked(DependencyStatus status)
    {
        // The check is asked for only once, so any other status leaves isAvailable false and this
        // tracker silent for the rest of its life.
        if (status != DependencyStatus.Available)
        {
            Log.Info($"Could not resolve all Analytics dependencies: {status}");
            return;
        }

        Log.Info("Analytics correctly Initialized");
        isAvailable = true;
        TrackingManager.Instance.analytics_init = true;
    }

    /// <summary>
    /// The span is good only during the call. A service that writes later has to copy the
    /// parameters, as EventFile.Append does.
    /// </summary>
    void Send(string eventName, ReadOnlySpan<EventParameter> parameters)
    {
        if (isAvailable)
        {
            service.Send(eventName, parameters);
        }
    }

    /// <summary>
    /// Goes through the string constructor on purpose of the conversion here; the invariant culture
    /// keeps the text the same on every machine.
    /// </summary>
    static EventParameter Level(int level) => new("level", level.ToString(CultureInfo.InvariantCulture));
}
