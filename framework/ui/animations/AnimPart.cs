namespace Mirkel.UI;

/// <summary>The switch, easing and timing that every part of an <see cref="Anim"/> has. Times are real seconds.</summary>
public abstract record AnimPart
{
    public bool enabled;
    public Anim.AnimationType animationType;
    public UIAnimator.EaseType easeType;
    public Ease ease = Ease.Linear;
    public Curve animationCurve = Curve.Linear;
    public float startDelay = UIAnimator.DEFAULT_START_DELAY;
    public float duration = UIAnimator.DEFAULT_DURATION;

    protected AnimPart(Anim.AnimationType animationType) => this.animationType = animationType;
}
