namespace Mirkel.Services;

/// <summary>How far the fetching of the remote values has come.</summary>
public enum RemoteFetchStatus
{
    NotFetch,
    Fetching,
    FetchFinish,
}
