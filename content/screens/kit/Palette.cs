/*
 * Holds the shared colours that lettering, widgets and panels read, so a change here reaches each
 * of them.
 */
namespace WinterYard.Content;

/// <summary>The colours of the interface, by role.</summary>
public static class Palette
{
    /// <summary>
    /// Both the fill of InkText and the outline of Text.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1E2A55);
    public static readonly Color SoftInk = Color.Hex(0x5A6991);
    public static readonly Color Panel = Color.Hex(0xF4F9FF);
    public static readonly Color Header = Color.Hex(0x3D8BF2);
    public static readonly Color Ice = Color.Hex(0x9FE3FF);
    public static readonly Color Cash = Color.Hex(0xFFD23F);
    public static readonly Color Confirm = Color.Hex(0x58C93F);
    public static readonly Color Ad = Color.Hex(0xFFB020);
    public static readonly Color Battle = Color.Hex(0xF2504B);
    public static readonly Color Tech = Color.Hex(0x9B6BF2);
    public static readonly Color Disabled = Color.Hex(0xA9B4C8);
    /// <summary>
    /// Lies behind popups and also tints RingBar's track, so its alpha affects both.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x121A3D).WithAlpha(0.72f);
}
