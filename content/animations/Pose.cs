namespace WinterYard.Content;

/// <summary>How every joint of a figure stands at one moment. Each change gives a new pose.</summary>
public sealed class Pose
{
    /// <summary>Too small to see, while its normals can still be worked out.</summary>
    const float Hidden = 0.001f;

    public static readonly Pose Rest =
        new([.. Enumerable.Repeat(new Placement(Vector3.Zero, Quaternion.Identity, Vector3.One), (int)Joint.Load + 1)]);

    readonly Placement[] joints;

    Pose(Placement[] joints) => this.joints = joints;

    public Placement this[Joint joint] => joints[(int)joint];

    public static Pose Lerp(Pose from, Pose to, float amount)
    {
        var mixed = new Placement[from.joints.Length];
        for (int i = 0; i < mixed.Length; i++)
        {
            Placement a = from.joints[i], b = to.joints[i];
            mixed[i] = new Placement(
                Vector3.Lerp(a.Offset, b.Offset, amount),
                Quaternion.Slerp(a.Rotation, b.Rotation, amount),
                Vector3.Lerp(a.Scale, b.Scale, amount));
        }

        return new Pose(mixed);
    }

    public Pose Move(Joint joint, float x, float y, float z) => Move(joint, new Vector3(x, y, z));

    public Pose Move(Joint joint, Vector3 by) => With(joint, this[joint] with { Offset = this[joint].Offset + by });

    /// <summary>Adds a turn in Euler degrees: +x bows forward, +y turns right, +z leans left.</summary>
    public Pose Turn(Joint joint, float x, float y, float z) =>
        With(joint, this[joint] with { Rotation = Euler(new Vector3(x, y, z)) * this[joint].Rotation });

    public Pose Size(Joint joint, float size) => With(joint, this[joint] with { Scale = new Vector3(MathF.Max(size, Hidden)) });

    /// <summary>Squashes (below 1) or stretches a joint upright, keeping its volume.</summary>
    public Pose Stretch(Joint joint, float height)
    {
        float width = 1f / MathF.Sqrt(height);
        return With(joint, this[joint] with { Scale = this[joint].Scale * new Vector3(width, height, width) });
    }

    /// <summary>1 is wide open, 0 is shut to a line.</summary>
    public Pose Eyes(float open) =>
        With(Joint.Eyes, this[Joint.Eyes] with { Scale = new Vector3(1f, float.Lerp(0.2f, 1f, open), 1f) });

    /// <summary>Lowers the eyelids and turns the smile upside down, still lying against the chin.</summary>
    public Pose Sad() => Eyes(0.4f).Turn(Joint.Mouth, 44f, 0f, 180f).Stretch(Joint.Mouth, 0.7f);

    public Pose Asleep() => Eyes(0f).Size(Joint.Mouth, 0.5f);

    /// <summary>Points both arms, and tilts the tool by Euler degrees; all three are measured against the body.</summary>
    public Pose Reach(Vector3 left, Vector3 right, Vector3 tool = default)
    {
        return With(Joint.LeftArm, this[Joint.LeftArm] with { Rotation = Hanging(left) })
            .With(Joint.RightArm, this[Joint.RightArm] with { Rotation = Hanging(right) })
            .With(Joint.Hand, this[Joint.Hand] with { Rotation = Quaternion.Conjugate(Hanging(right)) * Euler(tool) });
    }

    static Quaternion Euler(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The shortest turn that points a limb, modelled hanging straight down, along a direction.</summary>
    static Quaternion Hanging(Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(-Vector3.UnitY, direction), 1f - direction.Y));
    }

    Pose With(Joint joint, Placement placement)
    {
        Placement[] changed = [.. joints];
        changed[(int)joint] = placement;
        return new Pose(changed);
    }

    /// <summary>A joint's departure from the way it was modelled.</summary>
    public readonly record struct Placement(Vector3 Offset, Quaternion Rotation, Vector3 Scale);
}
