namespace WinterYard.Desktop;

/// <summary>Which parts of a picture let nothing show through, on a coarse grid.</summary>
sealed class SolidPatches
{
    const int Side = 32;

    // For each row of patches, a bit for each one that has a pixel which is not solid.
    readonly uint[] gaps = new uint[Side];

    /// <param name="pixels">RGBA, the bottom row first.</param>
    public SolidPatches(ReadOnlySpan<uint> pixels, PixelSize size)
    {
        const uint Solid = 0xFF000000;
        for (int row = 0; row < Side; row++)
        {
            for (int column = 0; column < Side; column++)
            {
                int left = column * size.Width / Side, right = ((column + 1) * size.Width - 1) / Side;
                for (int y = row * size.Height / Side; y <= ((row + 1) * size.Height - 1) / Side; y++)
                {
                    bool hasGap = pixels.Slice(y * size.Width + left, right - left + 1).ContainsAnyInRange(0u, Solid - 1);
                    gaps[row] |= hasGap ? 1u << column : 0u;
                }
            }
        }
    }

    /// <summary>Whether all is solid between two opposite corners, which run from 0 to 1.</summary>
    public bool Fill(Vector2 corner, Vector2 opposite)
    {
        (int left, int bottom, int right, int top) = Cells.Of(
            Vector2.Min(corner, opposite).AsVector4() * Side, Vector2.Max(corner, opposite).AsVector4() * Side, Side, Side);
        uint columns = uint.MaxValue >> (Side - 1 - right) & uint.MaxValue << left;
        for (int row = bottom; row <= top; row++)
        {
            if ((gaps[row] & columns) != 0)
            {
                return false;
            }
        }

        return true;
    }
}
