namespace Mirkel.Core.Runtime.Pool;

/// <summary>A component that wants to know when its node leaves or enters a <see cref="ClonePool"/>.</summary>
public interface IClonePoolItem
{
    void OnTakeClone();

    void OnReturnClone();
}
