using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>Scrolls the pre-battle panel's pattern diagonally.</summary>
public sealed class RenderBattleBackground : TickableBehaviour
{
    public required RawImage image;

    /// <summary>Whole patterns per second.</summary>
    public float speed;

    public override void OnTickableUpdated(float dt)
    {
        // Whole patterns are dropped, or hours of scrolling would use up the precision.
        Area moved = image.Window.Moved(new Vector2(speed * dt));
        image.Window = moved.Moved(-Vector2.Truncate(moved.Min));
        base.OnTickableUpdated(dt);
    }
}
