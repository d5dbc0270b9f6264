using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>The marker of a work slot. That of a locked slot has a lock that spins and pulses.</summary>
public sealed class ModelSlotCrew : TickableBehaviour, IPoolable
{
    const float PulseScale = 1.1f;
    const float SwellSeconds = 0.14f;
    const float SettleSeconds = 0.12f;

    public Node? locker;

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed;

    /// <summary>Seconds between pulses.</summary>
    public float timeDelayScale = 1f;

    Routine? pulsing;
    Tween TScaleBig;
    Tween TSacleSmall;

    public IObjectPool? Orgin { get; set; }

    Wait waitTime => Wait.Seconds(timeDelayScale);

    public override void OnTickableUpdated(float dt) => locker?.LocalEuler += Vector3.UnitY * (rotateSpeed * dt);

    public void PrepareToUse() => pulsing = locker is null ? null : StartRoutine(Pulse());

    public void ReturnToPool()
    {
        TScaleBig.Kill();
        TSacleSmall.Kill();
        pulsing?.Stop();
        Orgin?.ReturnToPool(this);
    }

    /// <summary>One pulse of the lock.</summary>
    public void Rotate()
    {
        if (locker is { } shown)
        {
            TScaleBig = shown.TweenScale(PulseScale, SwellSeconds).WithEase(Ease.InQuad)
                .OnComplete(() => TSacleSmall = shown.TweenScale(1f, SettleSeconds));
        }
    }

    IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            Rotate();
            yield return waitTime;
        }
    }
}
