/*
 * Plays an appearance, a pause and a shrinking flight, then calls the caller's onComplete. Only
 * the five-argument Invoke does anything, and the state that setUpFunc leaves on the node decides
 * how it appears.
 */
namespace WinterYard;

/// <summary>Flies its node between two world points. What becomes of it then is up to the caller.</summary>
public sealed class TravelEffect : Effect, IEffectInvokable
{
    const float Jitter = 0.2f;

    public required Image icon;
    public float spawnTime;
    public float moveDelay;
    public float moveTime;
    public float endScale = 0.5f;
    public Ease inEase = Ease.Linear;
    public Ease outEase = Ease.OutQuad;

    Tween sequence;

    CanvasGroup canvasGroup => Node.GetOrAdd<CanvasGroup>();

    protected override void WhenDisabled() => sequence.Kill();

    public void SetIcon(Sprite sprite) => icon.ShowAtNativeSize(sprite);

    public void SetStartInfor(Vector3 startScale, float alpha) => (Node.LocalScale, canvasGroup.Alpha) = (startScale, alpha);

    public void Invoke()
    {
    }

    public void Invoke(Action? onComplete)
    {
    }

    /// <summary>The destination comes before the start.</summary>
    public void Invoke(Action? onComplete, Action? setUpFunc, Vector3 to, Vector3 from, Node parent)
    {
        Node.SetParent(parent);
        Node.Position = from;
        // Runs after the node is placed and before its scale is read, so a call to SetStartInfor
        // in here still chooses the appearance.
        setUpFunc?.Invoke();

        // At a scale of exactly 1 the node drifts up to 0.2 units along x and y. At any other,
        // such as 0.5, it fades in where it stands.
        Tween appearance = Node.LocalScale.X == 1f
            ? Node.TweenPosition(from + Scatter.Within(Jitter), spawnTime)
            : MyTween.DoFade(canvasGroup, 1f, spawnTime);
        sequence.Kill();
        sequence = Tween.Sequence()
            .Append(appearance.WithEase(inEase))
            .AppendPause(moveDelay)
            .Append(Node.TweenPosition(to with { Z = 0f }, moveTime).WithEase(outEase))
            .Join(Node.TweenScale(endScale, moveTime).WithEase(outEase))
            .OnComplete(onComplete);
    }
}
