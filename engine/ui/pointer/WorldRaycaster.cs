namespace Engine;

/// <summary>On a camera's node: sends pointer events to the colliders that the camera sees, where no UI is in the way.</summary>
public sealed class WorldRaycaster : Component
{
    protected override void WhenEnabled() => Roster<WorldRaycaster>.Running.Add(this);

    protected override void WhenDisabled() => Roster<WorldRaycaster>.Running.Remove(this);

    internal Node? Raycast(Vector2 screenPoint) =>
        Node.Get<Camera>() is { } camera
            ? Physics.Raycast(camera.ScreenRay(screenPoint), camera.Far, camera.Layers)?.Collider.Node
            : null;
}
