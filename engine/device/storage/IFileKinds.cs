namespace Engine;

/// <summary>Tells a file from a pipe or a device without opening it, which the runtime's own file calls cannot.</summary>
public interface IFileKinds
{
    FileKind KindOf(string path);
}
