namespace Engine;

/// <summary>Something that a host can turn into pixels, as sharp as its display needs.</summary>
public abstract class Picture;
