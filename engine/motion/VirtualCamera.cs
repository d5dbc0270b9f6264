namespace Engine;

/// <summary>A point of view. Of those that are running, a <see cref="CameraBlender"/> takes the one enabled last.</summary>
public sealed class VirtualCamera : Component
{
    public float FieldOfView { get; set; } = 60f;

    protected override void WhenEnabled() => Roster<VirtualCamera>.Running.Add(this);

    protected override void WhenDisabled() => Roster<VirtualCamera>.Running.Remove(this);
}
