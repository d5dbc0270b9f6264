using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>A sample: the least that a ticking object needs to live in a pool.</summary>
public sealed class DemoTickMono : TickableBehaviour, IPoolable
{
    public IObjectPool? Orgin { get; set; }

    public override void OnTickableUpdated(float dt) => base.OnTickableUpdated(dt);

    public void PrepareToUse()
    {
    }

    public void ReturnToPool() => Orgin?.ReturnToPool(this);
}
