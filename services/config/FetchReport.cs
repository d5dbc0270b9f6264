namespace Mirkel.Services;

/// <summary>How the work of fetching ended, whatever the server said.</summary>
public enum FetchEnding
{
    Completed,
    Canceled,
    Faulted,
}

public enum FetchResult
{
    Pending,
    Success,
    Error,
    Throttled,
}

/// <summary>What the remote-configuration service knows about its last fetch.</summary>
public readonly record struct FetchReport(FetchResult Result, DateTime Time, DateTime ThrottledUntil = default);
