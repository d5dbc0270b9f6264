using System.CommandLine;
using System.Globalization;

namespace WinterYard.Desktop;

/// <summary>The size of a window or a picture, written "540x960".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    const int ShortestSide = 90;
    const int LongestSide = 8192;

    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest whole size that is not empty.</summary>
    public static PixelSize Round(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <summary>The <c>--size</c> option of a command line.</summary>
    public static Option<PixelSize?> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = argument =>
        {
            string text = argument.Tokens[0].Value;
            if (text.Split('x', 'X') is [string across, string up] && IsSide(across, out int width) && IsSide(up, out int height))
            {
                return new PixelSize(width, height);
            }

            argument.AddError($"--size takes WxH, such as 540x960, each from {ShortestSide} to {LongestSide}; not '{text}'.");
            return null;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, null, out side) && side is >= ShortestSide and <= LongestSide;
}
