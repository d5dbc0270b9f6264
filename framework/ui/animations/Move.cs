namespace Mirkel.UI;

/// <summary>Slides an element in from beyond an edge of the screen, or out to it.</summary>
public sealed record Move : AnimPart
{
    public MoveDirection moveDirection;

    /// <summary>The far end for <see cref="MoveDirection.CustomPosition"/>; for a state, the offset from rest.</summary>
    public Vector3 customPosition;

    public Move(Anim.AnimationType animationType) : base(animationType)
    {
    }

    public enum MoveDirection
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
        TopLeft = 4,
        TopCenter = 5,
        TopRight = 6,
        MiddleLeft = 7,
        MiddleCenter = 8,
        MiddleRight = 9,
        BottomLeft = 10,
        BottomCenter = 11,
        BottomRight = 12,
        CustomPosition = 13,
    }
}
