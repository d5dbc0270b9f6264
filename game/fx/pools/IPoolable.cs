namespace WinterYard;

/// <summary>An object that a pool lends out. Whoever holds it sends it back through its own <see cref="ReturnToPool"/>.</summary>
public interface IPoolable
{
    IObjectPool? Orgin { get; set; }

    /// <summary>Called each time the pool hands the object out.</summary>
    void PrepareToUse();

    void ReturnToPool();
}
