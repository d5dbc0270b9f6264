namespace Engine;

/// <summary>For a host that has no way to look: anything that is no folder passes for a file.</summary>
public sealed class GuessedFileKinds : IFileKinds
{
    public static readonly GuessedFileKinds Instance = new();

    public FileKind KindOf(string path) =>
        Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;
}
