namespace Mirkel.UI;

/// <summary>Fades an element in from nothing, or out to nothing.</summary>
public sealed record Fade : AnimPart
{
    /// <summary>Where a state ends. Showing and hiding do not use it.</summary>
    public float alpha = 1f;

    public Fade(Anim.AnimationType animationType) : base(animationType)
    {
    }
}
