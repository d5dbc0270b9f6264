namespace WinterYard.Desktop;

/// <summary>
/// Room for the pixels of one picture while it is painted and stored. It grows to the largest picture so far and stays
/// that size, so that the pictures of a screen that opens for the first time leave no garbage behind.
/// </summary>
sealed class PixelRoom
{
    uint[] room = [];

    /// <summary>Valid until the next call; what it held before is left in it.</summary>
    public Span<uint> For(PixelSize size)
    {
        int count = size.Width * size.Height;
        if (room.Length < count)
        {
            room = new uint[count];
        }

        return room.AsSpan(0, count);
    }
}
