using System.CommandLine;
using System.Globalization;

namespace WinterYard.Desktop;

/// <summary>The size of a window or a picture, written "540x960".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    const int LongestSide = 8192;

    /// <summary>
    /// The smallest window, in which the smallest text of the interface can still be read. That text is 30 canvas units
    /// high, a 64th of the 9:16 column, and its heavy letters run together below an em of 10 pixels: so the column must be at
    /// least 640 pixels high. A window at least this wide and this high holds such a column, in either direction.
    /// </summary>
    public static readonly PixelSize SmallestWindow = new(360, 640);

    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest whole size that is not empty.</summary>
    public static PixelSize Round(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <summary>The <c>--size</c> option of a command line, which takes no size smaller than the smallest window.</summary>
    public static Option<PixelSize?> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = argument =>
        {
            string text = argument.Tokens[0].Value;
            if (text.Split('x', 'X') is [string across, string up] && IsSide(across, SmallestWindow.Width, out int width)
                && IsSide(up, SmallestWindow.Height, out int height))
            {
                return new PixelSize(width, height);
            }

            argument.AddError($"--size takes WxH, such as 540x960, from {SmallestWindow} up to {LongestSide} on each side, "
                + $"since the smallest text cannot be read in a smaller window; not '{text}'.");
            return null;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    static bool IsSide(string text, int shortest, out int side) =>
        int.TryParse(text, NumberStyles.None, null, out side) && side >= shortest && side <= LongestSide;
}
