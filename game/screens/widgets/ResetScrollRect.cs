namespace WinterYard;

/// <summary>Eases a scroll view back to where it belongs, shortly after it is let go.</summary>
public sealed class ResetScrollRect : Component, IDragHandler
{
    /// <summary>How many times a second the remaining way would be covered at the present speed.</summary>
    const float ReturnRate = 10f;

    public required ScrollView scrollRect;
    public float resetTime = 0.5f;
    public Vector2 defaultPosition;

    bool isDragging;
    float timer;

    protected override void EachFrame()
    {
        if (isDragging)
        {
            timer = 0f;
            return;
        }

        timer += Clock.FrameTime;
        if (timer >= resetTime)
        {
            float share = Math.Clamp(Clock.FrameTime * ReturnRate, 0f, 1f);
            scrollRect.NormalizedPosition = Vector2.Lerp(scrollRect.NormalizedPosition, defaultPosition, share);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => isDragging = true;

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;
}
