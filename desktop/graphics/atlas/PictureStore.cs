using System.Runtime.InteropServices;
using SkiaSharp;

namespace WinterYard.Desktop;

/// <summary>
/// Turns sprites and characters into pixels when they are first drawn. A sprite is painted anew for each doubling of its
/// size on screen, so it is neither blurred when large nor jagged when small.
/// </summary>
sealed class PictureStore
{
    const int IdleFrames = 300;
    const int LargestInAtlas = 400;
    const float SmallestBackdrop = 640f;
    const float LargestSide = 2048f;
    const float SmallestSide = 24f;
    const float SmallestPortrait = 96f;

    // A little above one, so that the usual whole scales do not sit on the step between two sizes.
    const float FewestTexelsPerPixel = 1.1f;

    // A little below one: what fills the screen has no fine lines, and is dear to paint at twice the size.
    const float FewestInBackdrop = 0.95f;

    readonly Gpu gpu;
    readonly Atlas atlas;
    readonly PortraitPainter portraits;
    readonly Dictionary<Picture, SolidPatches> solidPatches = [];

    // One for a picture as it is painted, and one for its framed copy.
    readonly PixelRoom paintingRoom = new();
    readonly PixelRoom framingRoom = new();
    readonly Dictionary<Painting, Region> paintings = [];
    readonly Dictionary<int, Region> characters = [];
    readonly GpuCache<Painting, Texture> ownTextures;
    Region? white;

    public PictureStore(Gpu gpu, WorldPainter world)
    {
        this.gpu = gpu;
        atlas = new Atlas(gpu.Gl);
        portraits = new PortraitPainter(gpu, world);
        ownTextures = new(gpu, IdleFrames, PaintAlone);
    }

    public Texture AtlasTexture => atlas.Texture;

    public PortraitPainter Portraits => portraits;

    /// <summary>When this changes, the regions found before are void.</summary>
    public int Generation => atlas.Generation;

    /// <summary>
    /// Sets the resolution of render textures, a canvas unit's share of a screen pixel, in the frame that is being drawn.
    /// </summary>
    public float CanvasScale { get; set; } = 1f;

    public Region White => white ??= Store([uint.MaxValue], new PixelSize(1, 1));

    /// <param name="canvasScale">That of the frame that the picture is shown in.</param>
    public static PixelSize SizeOf(RenderTexture picture, float canvasScale) =>
        PixelSize.Round(new Vector2(picture.Width, picture.Height) * canvasScale);

    public Texture TextureOf(RenderTexture picture) => ownTextures[new Painting(picture, SizeOf(picture, CanvasScale), false)];

    /// <param name="pixelsPerUnit">Screen pixels to a unit of the sprite's native size.</param>
    public Region Find(Sprite sprite, float pixelsPerUnit, bool repeats)
    {
        if (sprite.Picture is RenderTexture rendered)
        {
            return Region.Whole(TextureOf(rendered));
        }

        (Painting painting, bool isAlone) = PaintingOf(sprite, pixelsPerUnit, repeats);
        if (isAlone)
        {
            return Region.Whole(ownTextures[painting]);
        }

        if (!paintings.TryGetValue(painting, out Region region))
        {
            paintings[painting] = region = PaintIntoAtlas(painting);
        }

        return region;
    }

    /// <summary>
    /// Paints the first of the sprites that hidden screens will show which is not in the atlas yet. A portrait waits until
    /// the game has built its model.
    /// </summary>
    public void PaintOneAhead(List<(Sprite Sprite, float ShownSize)> ahead)
    {
        foreach ((Sprite sprite, float shownSize) in ahead)
        {
            if (sprite.Picture is ModelPicture { IsPosed: false })
            {
                continue;
            }

            float pixelsPerUnit = CanvasScale * shownSize / MathF.Max(sprite.Size.X, sprite.Size.Y);
            (Painting painting, bool isAlone) = PaintingOf(sprite, pixelsPerUnit, repeats: false);
            if (!isAlone && !paintings.ContainsKey(painting))
            {
                paintings[painting] = PaintIntoAtlas(painting);
                return;
            }
        }
    }

    /// <returns>The picture at the size to paint it, and whether it is too large for the atlas.</returns>
    static (Painting Painting, bool IsAlone) PaintingOf(Sprite sprite, float pixelsPerUnit, bool repeats)
    {
        float longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        float smallest = sprite.Picture is ModelPicture ? SmallestPortrait : SmallestSide;
        float texelsPerPixel = longest * pixelsPerUnit > SmallestBackdrop ? FewestInBackdrop : FewestTexelsPerPixel;
        float wanted = MathF.Max(pixelsPerUnit * texelsPerPixel, smallest / longest);
        float scale = MathF.Min(MathF.ScaleB(1f, MathF.ILogB(wanted) + 1), LargestSide / longest);
        var painting = new Painting(sprite.Picture, PixelSize.Round(sprite.Size * scale), repeats);
        return (painting, repeats || longest * scale > LargestInAtlas);
    }

    public Region Find(char character, FontWeight weight)
    {
        int key = Typeface.Key(character, weight);
        if (!characters.TryGetValue(key, out Region region))
        {
            Area box = Typeface.Shared.Measure(character, weight).Box;
            var size = PixelSize.Round(box.Size * DistanceField.TexelsPerEm);
            Span<uint> pixels = paintingRoom.For(size);
            DistanceField.Paint(Typeface.Shared.Edges(character, weight), box, size, pixels);
            characters[key] = region = Store(pixels, size);
        }

        return region;
    }

    /// <summary>Whether a quad is known to let nothing show through. Of a sprite that is known once it has been drawn.</summary>
    public bool IsSolid(in Quad quad) => quad.Paint is { Color.A: >= 1f, Character: '\0', Repeats: false } paint
        && (paint.Sprite is null || solidPatches.GetValueOrDefault(paint.Sprite.Picture)?.Fill(quad.A.Uv, quad.C.Uv) == true);

    Region PaintIntoAtlas(Painting painting)
    {
        if (painting.Picture is not ModelPicture model)
        {
            using SKBitmap bitmap = Rasterise(painting);
            return Store(PixelsOf(bitmap), painting.Size);
        }

        Span<uint> pixels = paintingRoom.For(painting.Size);
        pixels.Clear();
        Region region = Store(pixels, painting.Size);
        Vector2 corner = region.Texels.Min;
        portraits.Paint(model, atlas.Texture.Surface with { Left = (int)corner.X, Bottom = (int)corner.Y, Size = painting.Size });
        return region;
    }

    Texture PaintAlone(Painting painting)
    {
        var texture = Texture.OfColors(gpu.Gl, painting.Size, painting.Repeats);
        switch (painting.Picture)
        {
            case ModelPicture model:
                portraits.Paint(model, texture.Surface);
                break;
            case VectorPicture:
                using (SKBitmap bitmap = Rasterise(painting))
                {
                    texture.Write(0, 0, painting.Size, PixelsOf(bitmap));
                }

                break;
            default:
                texture.Surface.Clear(gpu.Gl);
                break;
        }

        return texture;
    }

    /// <returns>
    /// The pixels, bottom row first, in native memory that the caller frees once they are stored: a copy in the heap would
    /// stay as large as the largest picture ever painted.
    /// </returns>
    SKBitmap Rasterise(Painting painting)
    {
        SKBitmap bitmap = DrawingShelf.Of((VectorPicture)painting.Picture).Paint(painting.Size.Width, painting.Size.Height);
        RowOrder.Flip(bitmap.GetPixelSpan(), bitmap.RowBytes);
        solidPatches[painting.Picture] = new SolidPatches(PixelsOf(bitmap), painting.Size);
        return bitmap;
    }

    static ReadOnlySpan<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>Repeats the outermost pixels once all round, so that filtering never reaches a neighbour in the atlas.</summary>
    Region Store(ReadOnlySpan<uint> pixels, PixelSize size)
    {
        var padded = new PixelSize(size.Width + 2, size.Height + 2);
        Span<uint> framed = framingRoom.For(padded);
        for (int row = 0; row < padded.Height; row++)
        {
            ReadOnlySpan<uint> from = pixels.Slice(Math.Clamp(row - 1, 0, size.Height - 1) * size.Width, size.Width);
            Span<uint> to = framed.Slice(row * padded.Width, padded.Width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        int generation = atlas.Generation;
        (int left, int bottom) = atlas.Reserve(padded);
        if (generation != atlas.Generation)
        {
            paintings.Clear();
            characters.Clear();
            white = null;
        }

        atlas.Texture.Write(left, bottom, padded, framed);
        var corner = new Vector2(left + 1, bottom + 1);
        return new Region(null, new Area(corner, corner + size.Vector));
    }

    /// <summary>A picture at one size.</summary>
    readonly record struct Painting(Picture Picture, PixelSize Size, bool Repeats);
}
