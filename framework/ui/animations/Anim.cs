namespace Mirkel.UI;

/// <summary>How an element enters, leaves or changes state: up to four parts that play side by side.</summary>
public class Anim(Anim.AnimationType animationType)
{
    /// <summary>The delay that a switched-off part counts as, so that it is never the earliest.</summary>
    const float NeverStarts = 10000f;

    public AnimationType animationType = animationType;
    public Move move = new(animationType);
    public Rotate rotate = new(animationType);
    public Scale scale = new(animationType);
    public Fade fade = new(animationType);

    public enum AnimationType
    {
        In = 0,
        Out = 1,
        State = 2,
    }

    public bool Enabled => move.enabled || rotate.enabled || scale.enabled || fade.enabled;

    /// <summary>Real seconds until the last part has finished.</summary>
    public float TotalDuration => MathF.Max(MathF.Max(EndOf(move), EndOf(rotate)), MathF.Max(EndOf(scale), EndOf(fade)));

    /// <summary>Real seconds until the first part starts.</summary>
    public float StartDelay =>
        Enabled ? MathF.Min(MathF.Min(StartOf(move), StartOf(rotate)), MathF.Min(StartOf(scale), StartOf(fade))) : 0f;

    public Anim Copy() => new(animationType)
    {
        move = move with { },
        rotate = rotate with { },
        scale = scale with { },
        fade = fade with { },
    };

    static float StartOf(AnimPart part) => part.enabled ? part.startDelay : NeverStarts;

    static float EndOf(AnimPart part) => part.enabled ? part.startDelay + part.duration : 0f;
}
