namespace WinterYard;

/// <summary>Runs the text on its node through the rainbow.</summary>
public sealed class RGBText : Component
{
    const float HueRange = 360f;

    /// <summary>Hue per second, where 1 is the whole rainbow.</summary>
    public float speed;

    Label? self;
    Color color;

    protected override void BeforeFirstFrame() => self = Node.Get<Label>();

    protected override void EachFrame()
    {
        if (self is not null)
        {
            color = self.Color;
            (float hue, float saturation, float value) = color.ToHsv();
            hue += speed * Clock.FrameTime;
            self.Color = Color.FromHsv(hue - HueRange * MathF.Floor(hue / HueRange), saturation, value);
        }
    }
}
