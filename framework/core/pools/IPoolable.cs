namespace Mirkel.Core.Runtime.Pool;

/// <summary>A plain object that a <see cref="MemoryPool{T}"/> can hand out again.</summary>
public interface IPoolable
{
    void Reset();
}
