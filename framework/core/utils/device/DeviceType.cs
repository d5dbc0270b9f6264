namespace Mirkel.Core.Runtime.Utils;

/// <summary>The kinds of device that a layout may tell apart.</summary>
public enum DeviceType
{
    Phone = 0,
    Tablet = 1,
}
