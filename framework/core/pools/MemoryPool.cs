namespace Mirkel.Core.Runtime.Pool;

/// <summary>A stack of reusable plain objects. Safe to share between threads.</summary>
public class MemoryPool<T> where T : IPoolable, new()
{
    readonly Stack<T> _items;
    readonly Lock _sync = new();

    /// <param name="maxCount">How many objects to start with. The pool keeps every object freed into it.</param>
    public MemoryPool(int maxCount)
    {
        _items = new Stack<T>(maxCount);
        for (int i = 0; i < maxCount; i++)
        {
            _items.Push(new T());
        }
    }

    public T Get()
    {
        lock (_sync)
        {
            return _items.TryPop(out T? item) ? item : new T();
        }
    }

    /// <summary>An object that the pool already holds stays there once, or two takers would share it.</summary>
    public void Free(T item)
    {
        lock (_sync)
        {
            if (Holds(item))
            {
                return;
            }

            item.Reset();
            _items.Push(item);
        }
    }

    bool Holds(T item)
    {
        if (typeof(T).IsValueType)
        {
            return false;
        }

        foreach (T held in _items)
        {
            if (ReferenceEquals(held, item))
            {
                return true;
            }
        }

        return false;
    }
}
