namespace WinterYard.Desktop;

/// <summary>OpenGL counts a picture's rows from the bottom, and image files from the top.</summary>
static class RowOrder
{
    public static void Flip(Span<byte> pixels, int rowBytes)
    {
        Span<byte> spare = new byte[rowBytes];
        for (int upper = 0, lower = pixels.Length - rowBytes; upper < lower; upper += rowBytes, lower -= rowBytes)
        {
            pixels.Slice(upper, rowBytes).CopyTo(spare);
            pixels.Slice(lower, rowBytes).CopyTo(pixels[upper..]);
            spare.CopyTo(pixels[lower..]);
        }
    }
}
