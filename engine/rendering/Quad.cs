namespace Engine;

/// <summary>A corner of a quad: a world position and the point of the picture there, with (0, 0) at its bottom left.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv);

/// <summary>What a quad shows: a sprite, a character (over its <see cref="Glyph.Box"/>), or with neither a plain colour.</summary>
/// <param name="Color">Multiplies the picture.</param>
/// <param name="Grow">Ems by which a character is thickened, to draw its outline.</param>
/// <param name="Repeats">The sprite is tiled, and the quad's coordinates may leave 0..1.</param>
public readonly record struct Paint(
    Color Color, Sprite? Sprite = null, char Character = '\0', FontWeight Weight = default, float Grow = 0f, bool Repeats = false);

/// <summary>A flat, unlit, blended piece of UI or a particle: the triangles ABC and ACD, seen from both sides.</summary>
/// <param name="HidesBehindMeshes">Whether the view's solid meshes can cover it.</param>
public readonly record struct Quad(Corner A, Corner B, Corner C, Corner D, Paint Paint, bool HidesBehindMeshes = false);
