namespace WinterYard;

/// <summary>The puff of snow of one dig.</summary>
public sealed class DigSnowEffect : Effect
{
    public float timeAlive = 1f;

    readonly ReturnTimer delayToReturnPool;

    public DigSnowEffect() => delayToReturnPool = new ReturnTimer(this);

    /// <summary>A routine that shows a puff at an anchor, once the dig has got that far.</summary>
    public static IEnumerator<Wait> ShowAfter(Wait delay, Node? anchor)
    {
        yield return delay;
        if (anchor.Exists)
        {
            Node puff = ((DigSnowEffect)Pool.Instance.Effect(TypeEffect.DigSnow)).Node;
            (puff.Position, puff.WorldScale) = (anchor.Position, anchor.WorldScale);
        }
    }

    public override void PrepareToUse()
    {
        base.PrepareToUse();
        delayToReturnPool.Restart(timeAlive);
    }

    public override void OnLoadScene()
    {
        delayToReturnPool.Stop();
        base.OnLoadScene();
    }
}
