namespace Mirkel.Core.Runtime.Process;

/// <summary>Fades a graphic, by default from opaque to transparent: what lies behind a curtain fades in.</summary>
public class FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : GraphicFadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, Transparent, fromCurrentAlpha)
    {
    }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : Opaque, endAlpha)
    {
    }
}
