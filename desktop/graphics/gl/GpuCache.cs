using System.Runtime.InteropServices;

namespace WinterYard.Desktop;

/// <summary>Makes things on the GPU when they are first drawn, and frees those that have not been for a while.</summary>
sealed class GpuCache<TKey, TValue>(Gpu gpu, int idleFrames, Func<TKey, TValue> make)
    where TKey : notnull where TValue : class, IDisposable
{
    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int lastSweep;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                Sweep();
                entries[key] = (make(key), 0);
            }

            ref (TValue Value, int LastUsed) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = gpu.Frame;
            return entry.Value;
        }
    }

    // Only when something is added: a cache that does not grow can keep what it has.
    void Sweep()
    {
        if (lastSweep == gpu.Frame)
        {
            return;
        }

        lastSweep = gpu.Frame;
        foreach ((TKey key, (TValue value, int lastUsed)) in entries)
        {
            if (gpu.Frame - lastUsed > idleFrames)
            {
                value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
