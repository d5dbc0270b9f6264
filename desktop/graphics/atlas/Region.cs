namespace WinterYard.Desktop;

/// <summary>Where a picture's pixels are, in texels.</summary>
/// <param name="Own">The picture's own texture; null for one in the atlas.</param>
readonly record struct Region(Texture? Own, Area Texels)
{
    public static Region Whole(Texture texture) => new(texture, new Area(Vector2.Zero, texture.Size.Vector));
}
