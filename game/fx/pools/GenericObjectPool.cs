namespace WinterYard;

/// <summary>Lends out copies of one template, oldest first, and parks those that come back under its own node.</summary>
public class GenericObjectPool<T> : Component, IObjectPool<T> where T : Component, IPoolable
{
    /// <summary>Keeps an object out of sight until its user has placed it.</summary>
    static readonly Vector3 FarAway = new(9999f);

    public required Template<T> prefab;

    readonly Queue<T> reusableInstances = [];

    public int ParkedCount => reusableInstances.Count;

    public virtual T GetPrefabInstance()
    {
        T? instance = null;
        while (!instance.Exists && reusableInstances.Count > 0)
        {
            instance = reusableInstances.Dequeue();
        }

        if (instance.Exists)
        {
            instance.Node.SetParent(null, keepWorld: false);
            Housekeeper.ResetTransform(instance.Node);
            instance.Node.Position = FarAway;
            instance.Node.Active = true;
        }
        else
        {
            instance = prefab.Create(FarAway, Quaternion.Identity);
        }

        instance.Orgin = this;
        instance.PrepareToUse();
        return instance;
    }

    /// <summary>A scene load and an effect's own timer may both send it back; it is parked once.</summary>
    public virtual void ReturnToPool(T instance)
    {
        if (instance.Exists && Node.Exists && !reusableInstances.Contains(instance))
        {
            instance.Node.Active = false;
            instance.Node.PutAtOriginOf(Node);
            reusableInstances.Enqueue(instance);
        }
    }

    public virtual void ReturnToPool(object instance)
    {
        if (instance is T own)
        {
            ReturnToPool(own);
        }
    }
}
