/*
 * Sorts a path into file, folder, missing or other by one SDL query, keeping no state between
 * calls.
 */
using SDL;
using static SDL.SDL3;

namespace WinterYard.Desktop;

/// <summary>Looks at a path through SDL, which needs no initialisation for it.</summary>
public sealed class SdlFileKinds : IFileKinds
{
    public static readonly SdlFileKinds Instance = new();

    public unsafe FileKind KindOf(string path)
    {
        SDL_PathInfo info;
        if (!SDL_GetPathInfo(path, &info))
        {
            // Any failure of the query ends here, not only a path that does not exist.
            return FileKind.Missing;
        }

        return info.type switch
        {
            SDL_PathType.SDL_PATHTYPE_FILE => FileKind.File,
            SDL_PathType.SDL_PATHTYPE_DIRECTORY => FileKind.Folder,
            SDL_PathType.SDL_PATHTYPE_NONE => FileKind.Missing,
            _ => FileKind.Other,
        };
    }
}
