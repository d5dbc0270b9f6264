namespace Mirkel.Services;

/// <summary>The outside party that collects analytics events. Disposing of it sends what is still buffered.</summary>
public interface IAnalyticsService : IDisposable
{
    /// <summary>Answers on a later frame. Nothing may be sent before the answer is <c>Available</c>.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void Send(string eventName, params ReadOnlySpan<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}
