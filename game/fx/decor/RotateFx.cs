using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>Spins its node about its own axes.</summary>
public sealed class RotateFx : TickableBehaviour
{
    /// <summary>Degrees per second.</summary>
    public float rotSpeed;
    public Vector3 normalDir;

    public override void OnTickableFixedUpdated(float dt) => Node.Rotate(normalDir * (rotSpeed * dt));
}
