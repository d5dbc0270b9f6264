namespace Engine;

/// <summary>The cuts of the one typeface.</summary>
public enum FontWeight
{
    Black,
    Bold,
}
