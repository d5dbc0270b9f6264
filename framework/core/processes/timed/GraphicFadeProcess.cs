namespace Mirkel.Core.Runtime.Process;

/// <summary>Drives the alpha of a UI graphic and leaves its colour alone.</summary>
public abstract class GraphicFadeProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    protected const float Opaque = 1f;
    protected const float Transparent = 0f;

    protected readonly Graphic graphic = graphic;

    public override void TimeUpdated() => graphic.Color = graphic.Color.WithAlpha(CurrentValue);
}
