namespace WinterYard;

/// <summary>The root of a castle's template, which rises out of the ground while its visible part grows.</summary>
public sealed class CastleModel : Component
{
    const float GrowSeconds = 0.14f;

    public required Node model;

    Tween TScale;
    Tween TGrowUp;

    protected override void WhenDisabled()
    {
        TScale.Kill();
        TGrowUp.Kill();
    }

    public void OnInit() => Housekeeper.ResetTransform(model);

    public void GrowUp(float newPositionY)
    {
        TGrowUp.Kill(complete: true);
        TGrowUp = Node.TweenLocalY(newPositionY, GrowSeconds);
    }

    public void Scale(Vector3 size)
    {
        TScale.Kill(complete: true);
        TScale = model.TweenScale(size, GrowSeconds);
    }

    public void Dispose()
    {
        TScale.Kill();
        Node.Active = false;
    }
}
