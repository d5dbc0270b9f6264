namespace Mirkel.Services;

/// <summary>How the work of fetching ended, whatever the server said.</summary>
public enum FetchEnding
{
    Completed,
    Canceled,
    Faulted,
}
