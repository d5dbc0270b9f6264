namespace Engine;

/// <summary>An SVG drawing.</summary>
public sealed class VectorPicture(Func<string> readSvg) : Picture
{
    public string Svg => readSvg();
}
