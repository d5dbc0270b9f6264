namespace Engine;

/// <summary>The way that a tween takes from one set of angles to another.</summary>
public enum RotateMode
{
    /// <summary>Each angle takes the shorter way round.</summary>
    Shortest,

    /// <summary>Each angle runs through every degree between its two values, whole turns included.</summary>
    Full,
}
