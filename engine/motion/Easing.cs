namespace Engine;

/// <summary>The formulas of the eases.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto a curve that also runs from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1f ? 1f : ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InQuad or Ease.InFlash => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Ease.InCubic.Apply(1f - t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.Apply(1f - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // A fall and three ever lower hops, each a parabola.
    static float Bounce(float x) =>
        x < 1f ? x * x
        : x < 2f ? (x - 1.5f) * (x - 1.5f) + 0.75f
        : x < 2.5f ? (x - 2.25f) * (x - 2.25f) + 0.9375f
        : (x - 2.625f) * (x - 2.625f) + 0.984375f;
}
