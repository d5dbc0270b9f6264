namespace Mirkel.Core.Runtime.Process;

/// <summary>Fades a sprite from its present alpha to another. Any tint that the sprite had is replaced by white.</summary>
public class SpriteFadeProcess : DelayedProcess
{
    SpriteRenderer spriteRenderer = null!;
    float fromAlpha;
    float toAlpha;
    Color curColor = Color.White;

    protected override bool IsTargetLost => !spriteRenderer.Exists;

    public void SetInfo(SpriteRenderer _spriteRenderer, float _toAlpha, float _duration, float _delay, Action? _onCompletedAction)
    {
        spriteRenderer = _spriteRenderer;
        fromAlpha = _spriteRenderer.Color.A;
        toAlpha = _toAlpha;
        Schedule(_duration, _delay, _onCompletedAction);
    }

    public override void TimeUpdated()
    {
        curColor = curColor.WithAlpha(float.Lerp(fromAlpha, toAlpha, Math.Clamp(TimePortion, 0f, 1f)));
        spriteRenderer.Color = curColor;
    }
}
