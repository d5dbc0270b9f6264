namespace Mirkel.Services;

/// <summary>What a fetch of the remote values came to.</summary>
public enum FetchResult
{
    Pending,
    Success,
    Error,
    Throttled,
}
