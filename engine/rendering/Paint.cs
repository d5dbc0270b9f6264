namespace Engine;

/// <summary>What a quad shows: a sprite, a character (over its <see cref="Glyph.Box"/>), or else a plain colour.</summary>
/// <param name="Color">Multiplies the picture.</param>
/// <param name="Grow">Ems by which a character is thickened, to draw its outline.</param>
/// <param name="Repeats">The sprite is tiled, and the quad's coordinates may leave 0..1.</param>
public readonly record struct Paint(
    Color Color, Sprite? Sprite = null, char Character = '\0', FontWeight Weight = default, float Grow = 0f,
    bool Repeats = false);
