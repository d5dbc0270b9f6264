namespace WinterYard;

/// <summary>The hand that shows where to press: it taps twice, fades and starts over.</summary>
public sealed class HandTutorial : Component
{
    const float RestSeconds = 1f;

    /// <summary>The second press keeps this pace; only the first one and the fade follow <see cref="timeAnim"/>.</summary>
    const float PressSeconds = 0.45f;

    public required UiRect rectTransform;
    public required Image imgHand;
    public float small = 0.6f;
    public float big = 1f;
    public float timeAnim = 0.45f;

    Tween sequence;

    protected override void WhenEnabled()
    {
        Node.LocalScale = Vector3.One;
        imgHand.Alpha = 1f;
        sequence = Tween.Sequence()
            .Append(ScaleTo(small, timeAnim))
            .Append(ScaleTo(big, PressSeconds))
            .Append(ScaleTo(small, PressSeconds))
            .Append(imgHand.TweenAlpha(0f, timeAnim - Clock.FrameTime))
            .AppendPause(RestSeconds)
            .Looping();
    }

    protected override void WhenDisabled() => sequence.Kill();

    public void Show(Vector3 rectPosition, bool show)
    {
        Node.Active = show;
        rectTransform.Node.Position = rectPosition;
    }

    Tween ScaleTo(float scale, float seconds) => Node.TweenScale(scale, seconds).WithEase(Ease.Linear);
}
