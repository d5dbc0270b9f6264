namespace Mirkel.Services;

/// <summary>Analytics that stay on this machine: one line of a file in the data folder for each event.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    readonly EventFile file = new(Path.Combine(App.DataFolder, FileName));

    /// <summary>What the dependency check will answer.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public void CheckDependencies(Action<DependencyStatus> answer) => Timers.After(0, () => answer(Status));

    public void Send(string eventName, params ReadOnlySpan<EventParameter> parameters) => file.Append(eventName, parameters);

    public void SetUserProperty(string name, string value) => file.Append("user_property", [new(name, value)]);

    /// <summary>Writes the buffered events now, for a reader that cannot wait.</summary>
    public void Flush() => file.Flush();

    public void Dispose() => file.Dispose();
}
