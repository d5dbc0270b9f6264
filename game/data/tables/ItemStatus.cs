namespace Helper;

/// <summary>A tool's state: not bought, in the hand (one a world), or bought and put aside.</summary>
public enum ItemStatus
{
    Locked = 0,
    Using = 1,
    Unlock = 2,
}
