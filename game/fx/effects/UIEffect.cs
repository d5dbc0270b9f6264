/*
 * Restarts its return timer each time the pool hands it out. Returning stops that timer, so an
 * early return cannot leave it running into the next loan.
 */
namespace WinterYard;

/// <summary>An effect that leaves by its own timer, and stays through a scene load.</summary>
public class UIEffect : Effect
{
    public float timeAlive = 1f;

    readonly ReturnTimer delayToReturnPool;

    public UIEffect() => delayToReturnPool = new ReturnTimer(this);

    public UiRect rectTransform => Node.Rect;

    public override void PrepareToUse()
    {
        base.PrepareToUse();
        delayToReturnPool.Restart(timeAlive);
    }

    public override void ReturnToPool()
    {
        delayToReturnPool.Stop();
        base.ReturnToPool();
    }

    public override void OnLoadScene()
    {
    }

    public void SetPosition(Vector2 rectPosition)
    {
        // The reset comes first so that the given position is the last one written.
        ResetPosition();
        rectTransform.AnchoredPosition = rectPosition;
    }

    public void ResetPosition() => Housekeeper.ResetTransform(Node);
}
