namespace Mirkel.Services;

/// <summary>What the remote-configuration service knows about its last fetch.</summary>
public readonly record struct FetchReport(FetchResult Result, DateTime Time, DateTime ThrottledUntil = default);
