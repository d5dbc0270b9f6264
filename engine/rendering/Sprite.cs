namespace Engine;

/// <summary>A picture with its native size in canvas units.</summary>
/// <param name="border">The edges that keep their size when the sprite is stretched, in the same units.</param>
public sealed class Sprite(string name, Picture picture, Vector2 size, Edges border = default)
{
    public string Name => name;
    public Picture Picture => picture;
    public Vector2 Size => size;
    public Edges Border => border;

    public override string ToString() => name;
}
