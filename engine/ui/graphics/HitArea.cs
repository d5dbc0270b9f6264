namespace Engine;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => CatchesPointer = true;

    private protected override void Draw(QuadWriter writer) { }
}
