namespace WinterYard;

/// <summary>
/// The plate of a castle's label. It keeps clear of the castle and stays the same size however far the camera is.
/// </summary>
public sealed class RankTag : Component
{
    /// <summary>Across and up from the foot of the castle's model, in the model's units.</summary>
    public Vector2 besidePlayerCastle;
    public Vector2 aboveOtherCastles;

    /// <summary>Rivals' plates are smaller by this factor.</summary>
    public float rivalScale = 1f;

    Castle? castle;
    Vector2 place;
    float scale;

    // After the camera has moved.
    protected override int ExecutionOrder => 1;

    protected override void WhenDisabled() => castle = null;

    protected override void AfterFrame()
    {
        castle ??= FindCastle();
        if (castle?.castleModel?.model is not { } model || Camera.Main is not { } camera)
        {
            return;
        }

        Node eye = camera.Node;
        Node.Position = model.Position + (eye.Right * place.X + model.Up * place.Y) * model.WorldScale.Y;
        Node.Rotation = eye.Rotation;
        float viewHeight = 2f * Vector3.Dot(Node.Position - eye.Position, eye.Forward)
            * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f);
        Node.WorldScale = new Vector3(scale * viewHeight / Canvas.ScreenSize.Y);
    }

    Castle? FindCastle()
    {
        // The player's castle reaches up to the progress bar, which leaves no room above it.
        place = Node.GetInParents<Player>() is null ? aboveOtherCastles : besidePlayerCastle;
        scale = Node.GetInParents<Enemy>() is null ? 1f : rivalScale;
        return Node.GetInParents<Castle>();
    }
}
