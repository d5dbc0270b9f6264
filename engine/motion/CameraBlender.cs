/*
 * After a frame, moves the node and its camera's field of view from a stored start toward the last
 * running virtual camera. A new goal restarts the blend from wherever the camera is, even halfway.
 * Past progress 1 the easing stays at 1, so the camera follows its goal exactly.
 */
namespace Engine;

/// <summary>Glides the camera on its node to the active virtual camera. It cuts to the first one.</summary>
public sealed class CameraBlender : Component
{
    const float BlendSeconds = 0.6f;

    VirtualCamera? goal;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    float progress;

    protected override void AfterFrame()
    {
        if (Roster<VirtualCamera>.Running is not [.., var active] || Node.Get<Camera>() is not { } camera)
        {
            return;
        }

        if (active != goal)
        {
            // Starting at 1 makes the first blend complete at once.
            progress = goal is null ? 1f : 0f;
            (goal, from) = (active, (Node.Position, Node.Rotation, camera.FieldOfView));
        }

        progress += Clock.RealFrameTime / BlendSeconds;
        float eased = Ease.InOutSine.Apply(progress);
        Node.Position = Vector3.Lerp(from.Position, active.Node.Position, eased);
        Node.Rotation = Quaternion.Slerp(from.Rotation, active.Node.Rotation, eased);
        camera.FieldOfView = float.Lerp(from.FieldOfView, active.FieldOfView, eased);
    }
}
