namespace Mirkel.Services;

/// <summary>The destinations that reports may be set to go to. Only Analytics has a tracker.</summary>
public enum TrackerType : byte
{
    Analytics,
    Social,
    SecondAnalytics,
}
