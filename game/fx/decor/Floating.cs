using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>Bobs its node about the place where it started.</summary>
public sealed class Floating : TickableBehaviour
{
    /// <summary>For each axis, the seconds from the middle of the swing to one end.</summary>
    public Vector3 duration;

    /// <summary>For each axis, the world units covered in a second.</summary>
    public Vector3 diff;
    public Vector3 dir = Vector3.One;

    Vector3 counter;
    Vector3 startPos;

    protected override void BeforeFirstFrame() => (counter, startPos) = (duration, Node.Position);

    public static Vector3 Multi(Vector3 a, Vector3 b) => a * b;

    public static Vector3 Combine(Vector3 a, Vector3 b) => a + b;

    public override void OnTickableFixedUpdated(float dt)
    {
        counter -= dt * dir;
        dir = Vector3.ConditionalSelect(Vector3.GreaterThan(Vector3.Abs(counter), duration), -dir, dir);
        Node.Position = startPos + counter * diff;
    }
}
