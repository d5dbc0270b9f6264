namespace Engine;

/// <summary>What lies at a path, links followed.</summary>
public enum FileKind
{
    Missing,
    File,
    Folder,

    /// <summary>A pipe, a device or a socket: opening or reading it may never end.</summary>
    Other,
}
