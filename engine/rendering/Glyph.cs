namespace Engine;

/// <summary>A character's measures in ems, from the pen's position on the baseline, y up.</summary>
/// <param name="Box">The ink with <see cref="Margin"/> around it; empty for a blank.</param>
public readonly record struct Glyph(float Advance, Area Box)
{
    /// <summary>The room kept around the ink, which is also the thickest outline.</summary>
    public const float Margin = 0.2f;
}
