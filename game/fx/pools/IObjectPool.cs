namespace WinterYard;

public interface IObjectPool
{
    void ReturnToPool(object instance);
}

public interface IObjectPool<T> : IObjectPool where T : IPoolable
{
    T GetPrefabInstance();

    void ReturnToPool(T instance);
}
