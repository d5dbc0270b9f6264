namespace WinterYard;

/// <summary>A pool as its objects know it: only as the place to go back to.</summary>
public interface IObjectPool
{
    void ReturnToPool(object instance);
}

/// <summary>A pool that lends objects of one kind.</summary>
public interface IObjectPool<T> : IObjectPool where T : IPoolable
{
    T GetPrefabInstance();

    void ReturnToPool(T instance);
}
