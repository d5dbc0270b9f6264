/*
 * Names the curves that Easing.Apply computes; Linear falls to its default arm.
 */
namespace Engine;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
    InFlash,
}
