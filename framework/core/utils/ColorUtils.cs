/*
 * Holds shared colours as read-only fields, set once when the class is initialised. Most go
 * through FromBytes, which turns channels of 0 to 255 into the 0 to 1 fractions that Color is
 * given here; a few pass fractions directly. Fields with equal values are still separate entries,
 * so changing one leaves its twin as it was.
 */
namespace Mirkel.Core.Runtime.Utils;

/// <summary>A stock palette of named colours.</summary>
public static class ColorUtils
{
    public static readonly Color Yellow = FromBytes(255, 235, 4);
    public static readonly Color Orange = FromBytes(255, 192, 0);
    public static readonly Color Red = FromBytes(255, 0, 0);
    /// <summary>
    /// White like Shown but with alpha 0, so a blend between the two changes only the opacity.
    /// </summary>
    public static readonly Color Faded = FromBytes(255, 255, 255, 0);
    public static readonly Color Shown = FromBytes(255, 255, 255);
    /// <summary>
    /// Given as fractions because half opacity falls between two bytes: 0.5 * 255 is 127.5.
    /// </summary>
    public static readonly Color Shown2 = new(1f, 1f, 1f, 0.5f);
    /// <summary>
    /// Black at 204 / 255, which is an alpha of 0.8.
    /// </summary>
    public static readonly Color UIBg = FromBytes(0, 0, 0, 204);
    public static readonly Color DisableButton = new(0.5f, 0.5f, 0.5f);
    public static readonly Color ClickedButton = new(0.7f, 0.7f, 0.7f);
    public static readonly Color TextOrange = FromBytes(255, 174, 0);
    public static readonly Color TextLightBlue = FromBytes(102, 173, 255);
    public static readonly Color TextGreen = FromBytes(109, 178, 40);
    public static readonly Color TextBlue = FromBytes(65, 199, 255);
    public static readonly Color TextUpgrade = FromBytes(191, 114, 0);
    public static readonly Color TextReset = FromBytes(70, 150, 41);
    public static readonly Color ColorGreenLevelUp = FromBytes(131, 221, 37);
    public static readonly Color ColorPurpleVip = FromBytes(203, 92, 254);
    public static readonly Color ColorOrange = FromBytes(253, 169, 25);
    /// <summary>
    /// Start and end share alpha 78, about 0.31, so a blend between them shifts the hue and keeps
    /// the opacity.
    /// </summary>
    public static readonly Color ColorRainStart = FromBytes(45, 193, 179, 78);
    public static readonly Color ColorRainEnd = FromBytes(37, 173, 221, 78);
    public static readonly Color TextPink = FromBytes(180, 30, 127);
    public static readonly Color NormalLeague = FromBytes(32, 161, 56);
    public static readonly Color BronzeLeague = FromBytes(32, 126, 191);
    public static readonly Color SilverLeague = FromBytes(153, 75, 194);
    public static readonly Color GoldLeague = FromBytes(223, 130, 64);
    public static readonly Color CloudLock = FromBytes(228, 241, 248);
    public static readonly Color CloudHalloween = FromBytes(247, 235, 255);
    public static readonly Color CloudMorning = FromBytes(82, 210, 211);
    public static readonly Color CloudNight = FromBytes(81, 113, 186);
    /// <summary>
    /// Equal to CloudLock; a change meant for both has to be made twice.
    /// </summary>
    public static readonly Color CloudButFloor = FromBytes(228, 241, 248);
    public static readonly Color BannerBottomWin = FromBytes(157, 17, 36);
    public static readonly Color BannerTopWin = FromBytes(217, 28, 64);
    public static readonly Color BarSpinWin = FromBytes(247, 218, 139);
    public static readonly Color XGoldWin = FromBytes(203, 176, 103);
    public static readonly Color BannerBottomLose = FromBytes(60, 60, 60);
    /// <summary>
    /// Equal to BannerBottomLose, so the losing banner has one flat grey where the winning pair has
    /// two different reds.
    /// </summary>
    public static readonly Color BannerTopLose = FromBytes(60, 60, 60);
    public static readonly Color BarSpinLose = FromBytes(144, 144, 144);
    public static readonly Color XGoldLose = FromBytes(117, 117, 117);
    public static readonly Color DailyClose = FromBytes(117, 117, 117);
    public static readonly Color Daily = FromBytes(67, 100, 177);
    public static readonly Color Slot = FromBytes(108, 93, 64);
    public static readonly Color YellowLucky = FromBytes(255, 204, 0);
    public static readonly Color OrangeLucky = FromBytes(255, 140, 2);
    public static readonly Color RedLucky = FromBytes(255, 0, 0);
    public static readonly Color WinXGoldItem = FromBytes(251, 244, 166);
    public static readonly Color LoseXGoldItem = FromBytes(163, 163, 160);
    public static readonly Color BgLoseXGoldItem = FromBytes(86, 92, 107);

    /// <summary>
    /// The f suffix matters: whole-number division would turn every channel below 255 into 0. With
    /// it, 192 becomes about 0.753. Leaving out alpha gives 255 / 255, fully opaque.
    /// </summary>
    static Color FromBytes(byte red, byte green, byte blue, byte alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);
}
