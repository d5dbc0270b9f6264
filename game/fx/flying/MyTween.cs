namespace WinterYard;

/// <summary>Tweens that the flying effects share.</summary>
public static class MyTween
{
    const float PopUpStartScale = 0.1f;

    public static Tween DoFade(CanvasGroup target, float endValue, float duration) => target.TweenAlpha(endValue, duration);

    /// <summary>Starts a sequence in which something tiny rises to an anchored position, growing and fading in.</summary>
    internal static Tween PopUp(CanvasGroup group, Vector3 to, float scale, float seconds, Ease ease)
    {
        group.Node.LocalScale = new Vector3(PopUpStartScale);
        group.Alpha = 0f;
        return Tween.Sequence()
            .Append(group.Node.Rect.TweenAnchoredPosition(to, seconds).WithEase(ease))
            .Join(group.Node.TweenScale(scale, seconds).WithEase(ease))
            .Join(DoFade(group, 1f, seconds).WithEase(ease));
    }

    internal static void ShowAtNativeSize(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
