namespace Engine;

/// <summary>How a mesh's own colours are drawn.</summary>
public sealed record Material
{
    public static readonly Material Solid = new();

    /// <summary>Blended by the vertices' alpha, unlit and without a shadow: contact shadows, glows, auroras.</summary>
    public static readonly Material Haze = new() { IsTransparent = true, IsLit = false, CastsShadow = false };

    public Color Tint { get; init; } = Color.White;

    /// <summary>0 draws the mesh in greys before it is tinted.</summary>
    public float Saturation { get; init; } = 1f;

    /// <summary>Drawn after everything solid, far to near, hiding nothing behind it.</summary>
    public bool IsTransparent { get; init; }

    public bool IsLit { get; init; } = true;
    public bool CastsShadow { get; init; } = true;
}
