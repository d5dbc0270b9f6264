using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>Keeps a label in the world square to the main camera.</summary>
public sealed class UILookCamera : TickableBehaviour
{
    Camera? cam;

    protected override void BeforeFirstFrame() => cam = Camera.Main;

    public override void OnTickableUpdated(float deltaTime)
    {
        if (cam.Exists)
        {
            Node.Rotation = cam.Node.Rotation;
        }
    }
}
