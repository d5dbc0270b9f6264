/*
 * The contract between TrackingManager, which holds a list of trackers and repeats each call to
 * them, and a destination such as AnalyticsTracker. The overloads mirror the static ones of the
 * manager, so a new shape of event has to be added in both places and in each implementation.
 */
namespace Mirkel.Services;

/// <summary>One destination of analytics reports.</summary>
public interface ITracker
{
    /// <summary>
    /// Called once by TrackingManager, before the tracker joins the list and can receive reports.
    /// </summary>
    void Init();
    void TrackScreen(string screen);

    void TrackEvent(string eventName);
    void TrackEvent(string eventName, string name, string value);
    void TrackEvent(string eventName, string name, int value);
    void TrackEvent(string eventName, string name1, string value1, string name2, string value2);
    void TrackEvent(string eventName, string name1, string value1, string name2, int value2);
    void TrackEvent(string eventName, string name1, int value1, string name2, int value2);
    void TrackEvent(string eventName, string name1, string value1, string name2, float value2);
    void TrackEvent(string eventName, string name1, string value1, string name2, string value2, string name3, string value3);
    void TrackEvent(string eventName, string name1, string value1, string name2, string value2, string name3, int value3);
    /// <summary>
    /// Takes any number and mix of parameters. With an event name alone the compiler prefers the
    /// overload without parameters to this one.
    /// </summary>
    void TrackEvent(string eventName, params EventParameter[] parameters);

    void TrackUserProperty(string _propertyName, string _propertyValue);
    void SetCollectDataEnabled(bool isEnabled);
    void TrackLevelStart(int level);
    void TrackLevelCompleted(int level, int playTime);
    void TrackLevelFail(int level, int playTime);
}
