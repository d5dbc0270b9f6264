namespace Mirkel.Services;

public enum TrackerType : byte
{
    Analytics,
    Social,
    SecondAnalytics,
}
