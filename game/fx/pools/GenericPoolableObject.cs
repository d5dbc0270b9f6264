namespace WinterYard;

/// <summary>A pooled object that goes home when a scene load starts.</summary>
public class GenericPoolableObject : Component, IPoolable
{
    public IObjectPool? Orgin { get; set; }

    protected override void WhenDestroyed() => GameEvents.OnloadScene -= OnLoadScene;

    public virtual void PrepareToUse()
    {
        // An animation left over from its last use would take the object away from its new holder.
        Tween.KillAll(this);
        GameEvents.OnloadScene += OnLoadScene;
    }

    public virtual void ReturnToPool()
    {
        GameEvents.OnloadScene -= OnLoadScene;
        Orgin?.ReturnToPool(this);
    }

    public virtual void OnLoadScene() => ReturnToPool();
}
