namespace Mirkel.UI;

/// <summary>Turns an element between its resting rotation and another.</summary>
public sealed record Rotate : AnimPart
{
    /// <summary>Euler degrees while hidden; for a state, the offset from rest.</summary>
    public Vector3 rotation;
    public RotateMode rotateMode;

    public Rotate(Anim.AnimationType animationType) : base(animationType)
    {
    }
}
