namespace WinterYard;

/// <summary>Makes its node swell and settle now and then, to catch the eye.</summary>
public sealed class JingleFx : Component
{
    public float targetScale = 1.1f;
    public float duration = 0.2f;
    public float delay = 0.5f;

    Tween seq;

    protected override void WhenEnabled() => seq = Tween.Sequence()
        .Append(Node.TweenScale(new Vector3(targetScale, targetScale, 1f), duration).WithEase(Ease.InOutSine))
        .Append(Node.TweenScale(Vector3.One, duration).WithEase(Ease.InOutSine))
        .AppendPause(delay)
        .Looping(yoyo: true);

    protected override void WhenDisabled() => seq.Kill();
}
