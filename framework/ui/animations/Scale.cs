namespace Mirkel.UI;

/// <summary>Grows or shrinks an element between its resting scale and another.</summary>
public sealed record Scale : AnimPart
{
    /// <summary>The scale while hidden; for a state, the offset from rest.</summary>
    public Vector3 scale;

    public Scale(Anim.AnimationType animationType) : base(animationType)
    {
    }
}
