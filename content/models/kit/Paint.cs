namespace WinterYard.Content;

/// <summary>The finish of a part. A <see cref="Color"/> or a plain <c>0xRRGGBB</c> will do wherever one is asked for.</summary>
/// <param name="Bottom">The colour at the part's lowest point, before it is turned.</param>
/// <param name="Top">The colour at its highest point.</param>
/// <param name="Glow">0 is lit by sun and sky, 1 shines by itself.</param>
/// <param name="Faceted">Shades each triangle flat, as on a crystal or a rock.</param>
public readonly record struct Paint(Color Bottom, Color Top, float Glow = 0f, bool Faceted = false)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(uint rgb) => Color.Hex(rgb);

    public static Paint Of(uint rgb) => rgb;

    public static Paint Gradient(uint bottom, uint top) => new(Color.Hex(bottom), Color.Hex(top));

    public Paint Glowing(float glow = 1f) => this with { Glow = glow };

    public Paint Flat() => this with { Faceted = true };

    public Paint Mixed(Color other, float amount) =>
        this with { Bottom = Color.Lerp(Bottom, other, amount), Top = Color.Lerp(Top, other, amount) };

    public Paint Lighter(float amount) => Mixed(Color.White, amount);

    /// <summary>Shade leans towards the ink blue, so that nothing turns grey.</summary>
    public Paint Darker(float amount) => Mixed(Color.Hex(0x1E2A55), amount);
}
