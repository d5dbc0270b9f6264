namespace Engine;

/// <summary>The measures of the host's font.</summary>
public interface ITypeface
{
    /// <summary>The height of a capital letter, in ems.</summary>
    float CapHeight { get; }

    Glyph Measure(char character, FontWeight weight);
}
