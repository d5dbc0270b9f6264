/*
 * Classifies the screen as a tablet only if it is both large and squarish, otherwise as a phone.
 */
namespace Mirkel.Core.Runtime.Utils;

/// <summary>Guesses the kind of device from its screen.</summary>
public static class DeviceUtils
{
    const float LargestPhoneInches = 6.5f;
    const float SquarestPhoneAspect = 1.6f;

    public static float DeviceDiagonalSizeInInches() => float.Hypot(Screen.Width / Screen.Dpi, Screen.Height / Screen.Dpi);

    public static DeviceType GetDeviceType()
    {
        // Longer side over shorter, so rotation changes nothing: 2048 by 1536 gives 1.33.
        float aspect = MathF.Max(Screen.Width, Screen.Height) / MathF.Min(Screen.Width, Screen.Height);
        bool isTablet = DeviceDiagonalSizeInInches() > LargestPhoneInches && aspect < SquarestPhoneAspect;
        return isTablet ? DeviceType.Tablet : DeviceType.Phone;
    }
}
