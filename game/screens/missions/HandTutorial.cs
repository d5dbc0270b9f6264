namespace WinterYard;

/// <summary>The hand that shows where to press: it taps twice, fades and starts over.</summary>
public sealed class HandTutorial : Component
{
    const float RestSeconds = 1f;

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
            .Append(ScaleTo(small))
            .Append(ScaleTo(big))
            .Append(ScaleTo(small))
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

    Tween ScaleTo(float scale) => Node.TweenScale(scale, timeAnim).WithEase(Ease.Linear);
}
