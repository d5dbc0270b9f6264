/*
 * Holds a colour as four floats and converts it to and from hex digits, hue with saturation and
 * value, and vectors. Channels are stored as given, so products and blends may leave the range
 * from 0 to 1; only ToHex clamps them.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour as it is written on a palette: sRGB channels from 0 to 1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The length is checked first because the number parser would also accept shorter runs of
        // digits.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return false;
        }

        // Alpha is the lowest byte of eight digits, so "FF800040" becomes FF8000 with an alpha of
        // 64/255.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    /// <summary>Hue counts whole turns, so 1.25 is the same as 0.25.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float sector = (hue - MathF.Floor(hue)) * 6f;
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float phase)
        {
            // Each channel follows the same curve at its own phase. For hue 0 at full saturation
            // and value, k is 5, 3 and 1, the clamp gives 0, 1 and 1, and the result is pure red.
            float k = (phase + sector) % 6f;
            return value - value * saturation * Math.Clamp(MathF.Min(k, 4f - k), 0f, 1f);
        }
    }

    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = MathF.Max(R, MathF.Max(G, B));
        float range = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and the divisions below need a range above zero.
        if (range == 0f)
        {
            return (0f, 0f, value);
        }

        float sector = value == R ? (G - B) / range : value == G ? 2f + (B - R) / range : 4f + (R - G) / range;
        // A red leaning towards blue has a negative sector, so 6 is added before the remainder:
        // -0.5 becomes 5.5, a hue of about 0.917.
        return ((sector + 6f) % 6f / 6f, range / value, value);
    }

    /// <summary>"RRGGBBAA" in upper case.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Rounding, where a plain cast would cut off, brings channels made by Hex back to the same
    /// byte.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
