namespace Mirkel.Services;

public enum RemoteFetchStatus
{
    NotFetch,
    Fetching,
    FetchFinish,
}
