/*
 * Static entry points that fan reports out to a list of ITracker objects. Init builds the list
 * from trackerTypes, so the types and the analytics service have to be set before it runs. An
 * event then goes through Report, which looks at CanCollectUserData and calls the same method on
 * each tracker. The list and the flag are static and shared by the whole run, and they are put
 * back when the run ends. The manager also owns the analytics service and disposes of it.
 */
using Mirkel.Core.Runtime;

namespace Mirkel.Services;

/// <summary>The game's one door to analytics: every report goes to each of the trackers.</summary>
[Singleton("TrackingManager", true)]
public sealed class TrackingManager : Singleton<TrackingManager>
{
    /// <summary>
    /// Set by AnalyticsTracker when the service answers that it is available; until then its events
    /// are dropped.
    /// </summary>
    public bool analytics_init;
    /// <summary>
    /// Read once, in Init. A type listed twice would make two trackers and so report each event
    /// twice.
    /// </summary>
    public List<TrackerType> trackerTypes = [];
    public required IAnalyticsService analytics;

    public static bool CanCollectUserData = true;

    /// <summary>
    /// Empty until Init has run, so a report made earlier reaches nobody and does not throw.
    /// </summary>
    static List<ITracker> trackers = [];

    /// <summary>
    /// Static fields outlive a run, so without this the next run would begin with the old trackers
    /// and the old choice about collecting. It is registered once, when the class is first used.
    /// </summary>
    static TrackingManager() => RunState.ClearAtEnd(() => (trackers, CanCollectUserData) = ([], true));

    protected override int ExecutionOrder => -5000;

    protected override void Init()
    {
        Log.Enabled = true;
        trackers = new(trackerTypes.Count);
        foreach (var type in trackerTypes)
        {
            // Other types are passed over without an error and add nothing to the list.
            if (type == TrackerType.Analytics)
            {
                var tracker = new AnalyticsTracker(analytics);
                tracker.Init();
                trackers.Add(tracker);
            }
        }
    }

    /// <summary>
    /// Disposing sends what the service still has buffered, so the last events of a run depend on
    /// this call.
    /// </summary>
    protected override void WhenDestroyed() => analytics.Dispose();

    public static void TrackScreen(string screen) => trackers.ForEach(tracker => tracker.TrackScreen(screen));

    public static void TrackEvent(string eventName) => Report(tracker => tracker.TrackEvent(eventName));

    public static void TrackEvent(string eventName, string name, string value) =>
        Report(tracker => tracker.TrackEvent(eventName, name, value));

    public static void TrackEvent(string eventName, string name, int value) =>
        Report(tracker => tracker.TrackEvent(eventName, name, value));

    public static void TrackEvent(string eventName, string name1, string value1, string name2, string value2) =>
        Report(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public static void TrackEvent(string eventName, string name1, string value1, string name2, int value2) =>
        Report(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public static void TrackEvent(string eventName, string name1, int value1, string name2, int value2) =>
        Report(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public static void TrackEvent(string eventName, string name1, string value1, string name2, float value2) =>
        Report(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public static void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, string value3) =>
        Report(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2, name3, value3));

    public static void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, int value3) =>
        Report(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2, name3, value3));

    public static void TrackEvent(string eventName, params EventParameter[] parameters) =>
        Report(tracker => tracker.TrackEvent(eventName, parameters));

    public static void TrackUserProperty(string name, string value) => Report(tracker => tracker.TrackUserProperty(name, value));

    public static void TrackLevelStart(int level) => Report(tracker => tracker.TrackLevelStart(level));

    public static void TrackLevelCompleted(int level, int playTime) =>
        Report(tracker => tracker.TrackLevelCompleted(level, playTime));

    public static void TrackLevelFail(int level, int playTime) => Report(tracker => tracker.TrackLevelFail(level, playTime));

    public static void SetEnableUserDataCollected(bool isEnabled)
    {
        CanCollectUserData = isEnabled;
        // Goes to the trackers directly: the flag has just been changed, and Report would hold
        // back the very call that turns collecting off.
        trackers.ForEach(tracker => tracker.SetCollectDataEnabled(isEnabled));
    }

    /// <summary>
    /// The flag is read at the moment of the call. A report made while it is false is dropped and
    /// does not return when collecting is turned on again. The trackers are called in list order,
    /// and an exception from one keeps the report from those after it.
    /// </summary>
    static void Report(Action<ITracker> report)
    {
        if (CanCollectUserData)
        {
            trackers.ForEach(report);
        }
    }
}
