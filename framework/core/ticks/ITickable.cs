namespace Mirkel.Core.Runtime;

/// <summary>Something that the <see cref="TickManager"/> advances.</summary>
public interface ITickable
{
    /// <summary>The group that this is ticked in.</summary>
    int GetId();

    void OnTickableEnabled();

    void OnTickableDisabled();

    void OnTickableUpdated(float dt);

    void OnTickableFixedUpdated(float dt);

    /// <summary>Told at registration, and not again when earlier entries leave the group.</summary>
    void SetListIndex(int index);

    int GetListIndex();
}
