namespace Engine;

/// <summary>Draws a sprite in the world, centred on its node and flat in the node's xy plane.</summary>
public sealed class SpriteRenderer : Component
{
    const float CanvasUnitsPerWorldUnit = 100f;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    protected override void WhenEnabled() => Roster<SpriteRenderer>.Running.Add(this);

    protected override void WhenDisabled() => Roster<SpriteRenderer>.Running.Remove(this);

    internal void Draw(QuadWriter writer)
    {
        if (Sprite is not null)
        {
            Vector2 half = Sprite.Size / CanvasUnitsPerWorldUnit / 2f;
            writer.Begin(Node, 1f, null, behindMeshes: true);
            writer.Rectangle(new Area(-half, half), new Area(Vector2.Zero, Vector2.One), new Paint(Color, Sprite));
        }
    }
}
