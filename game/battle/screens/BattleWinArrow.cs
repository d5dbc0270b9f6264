using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>The arrow that swings over the win screen's dial and picks the reward's factor.</summary>
public sealed class BattleWinArrow : TickableBehaviour
{
    /// <summary>The arrow turns round this many degrees either side of upright.</summary>
    public const float Swing = 45f;

    const float WidestStart = 35f;
    const float StartSpeed = 90f;

    /// <summary>From right to left: each sector reaches from the one before, or the dial's end, up to its angle.</summary>
    public static readonly IReadOnlyList<(float UpTo, float Factor)> Sectors =
        [(-20f, 1f), (-12f, 4f), (-2f, 2.8f), (12f, 2f), (31f, 1.4f), (Swing, 1.2f)];

    public bool rotate;

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float speed = StartSpeed;
    public float factor = 1f;

    float Angle
    {
        get => Rotations.Signed(Node.Euler.Z);
        set => Node.Euler = Node.Euler with { Z = value };
    }

    public void StartRotate()
    {
        Node.Euler = new Vector3(0f, 0f, Dice.Range(-WidestStart, WidestStart));
        (rotate, speed) = (true, StartSpeed);
        CheckFactor();
    }

    public void StopRotate()
    {
        rotate = false;
        CheckFactor();
    }

    public override void OnTickableUpdated(float dt)
    {
        if (!rotate)
        {
            return;
        }

        float angle = Angle + speed * dt;
        if (MathF.Abs(angle) >= Swing)
        {
            speed = -MathF.CopySign(speed, angle);
        }

        Angle = Math.Clamp(angle, -Swing, Swing);
        CheckFactor();
    }

    public void CheckFactor()
    {
        int sector = 0;
        while (sector < Sectors.Count - 1 && Angle > Sectors[sector].UpTo)
        {
            sector++;
        }

        factor = Sectors[sector].Factor;
        UIManager.Instance.battleWin.SetFactor(factor);
    }
}
