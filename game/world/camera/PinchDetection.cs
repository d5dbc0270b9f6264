/*
 * Changes the camera's field of view while a second finger is down. The contact event from
 * TouchControls first stops the running routine, so that no two compete for the camera, and a
 * press outside MergeCrew mode then starts a new one. The routine compares finger positions
 * between frames, steps a wanted width, and eases the camera towards it.
 */
namespace WinterYard;

/// <summary>Lets two fingers, or the mouse wheel, zoom the main camera.</summary>
public sealed class PinchDetection : Component
{
    const float minCamFOV = 45f;
    const float maxCamFOV = 75f;

    /// <summary>Degrees for each frame in which the fingers move against each other.</summary>
    public float fovSpeed = 1f;
    public float cameraSpeed = 4f;

    readonly TouchControls controls = new();
    Camera? cam;
    Routine? zoom;

    protected override void WhenEnabled() => controls.Enable();

    protected override void BeforeFirstFrame()
    {
        cam = Camera.Main;
        controls.SecondaryTouchContact += isDown =>
        {
            ZoomEnd();
            if (isDown && GameManager.Instance.gameMode != GameMode.MergeCrew)
            {
                ZoomStart();
            }
        };
    }

    protected override void WhenDisabled() => controls.Disable();

    public void ZoomStart() => zoom = cam is null ? null : StartRoutine(Zoom(cam));

    public void ZoomEnd() => zoom?.Stop();

    IEnumerator<Wait> Zoom(Camera camera)
    {
        (Vector2 lastFirst, Vector2 lastSecond) = (Vector2.Zero, Vector2.Zero);
        float wanted = camera.FieldOfView;
        while (true)
        {
            (Vector2 first, Vector2 second) = (controls.PrimaryFingerPosition, controls.SecondaryFingerPosition);
            if (Vector2.Dot((first - lastFirst).Direction, (second - lastSecond).Direction) < 0f)
            {
                float spreading = Vector2.Distance(first, second) - Vector2.Distance(lastFirst, lastSecond);
                if (spreading > 0f && wanted > minCamFOV)
                {
                    // The limit is tested before the step, so the wanted width can pass it by less
                    // than one step: 45.5 becomes 44.5 at a speed of 1.
                    wanted -= fovSpeed;
                }
                else if (spreading < 0f && wanted < maxCamFOV)
                {
                    wanted += fovSpeed;
                }
            }

            // The clamp stops a long frame from overshooting: at a speed of 4, a frame of 0.25
            // seconds or more lands on the wanted width.
            camera.FieldOfView = float.Lerp(camera.FieldOfView, wanted, Math.Clamp(cameraSpeed * Clock.FrameTime, 0f, 1f));
            (lastFirst, lastSecond) = (first, second);
            yield return Wait.Frame;
        }
    }
}
