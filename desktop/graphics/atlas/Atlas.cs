using Silk.NET.OpenGL;

namespace WinterYard.Desktop;

/// <summary>One texture that hands out room in shelves. It grows as it fills, and at its largest starts over.</summary>
sealed class Atlas(GL gl)
{
    const int LargestSide = 4096;
    const int ShelfStep = 16;

    readonly List<(int Bottom, int Height, int Used)> shelves = [];
    int top;

    public Texture Texture { get; private set; } = Texture.OfColors(gl, new PixelSize(2048, 2048));

    /// <summary>Rises each time the atlas starts over, which voids all the room handed out before.</summary>
    public int Generation { get; private set; }

    /// <summary>The bottom left corner of a free rectangle.</summary>
    public (int Left, int Bottom) Reserve(PixelSize size)
    {
        int height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        while (true)
        {
            for (int i = 0; i < shelves.Count; i++)
            {
                (int bottom, int shelfHeight, int used) = shelves[i];
                if (shelfHeight >= height && shelfHeight <= height * 4 / 3 && used + size.Width <= Texture.Size.Width)
                {
                    shelves[i] = (bottom, shelfHeight, used + size.Width);
                    return (used, bottom);
                }
            }

            if (top + height <= Texture.Size.Height)
            {
                shelves.Add((top, height, 0));
                top += height;
            }
            else
            {
                MakeRoom();
            }
        }
    }

    void MakeRoom()
    {
        (int width, int height) = Texture.Size;
        if (width == LargestSide)
        {
            shelves.Clear();
            (top, Generation) = (0, Generation + 1);
            return;
        }

        var larger = Texture.OfColors(gl, height < LargestSide ? new(width, height * 2) : new(width * 2, height));
        Texture.CopyTo(larger);
        Texture.Dispose();
        Texture = larger;
    }
}
