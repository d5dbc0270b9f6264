namespace Engine;

/// <summary>Sides of a rectangle.</summary>
[Flags]
public enum Sides
{
    Left = 1,
    Bottom = 2,
    Right = 4,
    Top = 8,
    Across = Left | Right,
    All = Left | Bottom | Right | Top,
}
