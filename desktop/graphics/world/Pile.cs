using System.Runtime.CompilerServices;

namespace WinterYard.Desktop;

/// <summary>A list that is refilled every frame by tight loops, which write straight into its spare room.</summary>
sealed class Pile<T> where T : unmanaged
{
    T[] items = [];

    public int Count { get; set; }

    public Span<T> Items => items.AsSpan(0, Count);

    /// <summary>Room for so many more items. Those written there belong to the pile once they are counted.</summary>
    public Span<T> Room(int size)
    {
        if (Count + size > items.Length)
        {
            Array.Resize(ref items, (Count + size) * 3 / 2);
        }

        return items.AsSpan(Count, size);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in T item)
    {
        if (Count == items.Length)
        {
            Room(1);
        }

        items[Count++] = item;
    }
}
