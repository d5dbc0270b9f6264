namespace Mirkel.Core.Runtime.Process;

/// <summary>Fades a graphic, by default from transparent to opaque: what lies behind a curtain fades out.</summary>
public class FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : GraphicFadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, Opaque, fromCurrentAlpha)
    {
    }

    public FadeOutProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : Transparent, endAlpha)
    {
    }
}
