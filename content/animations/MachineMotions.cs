using static WinterYard.Content.Timing;

namespace WinterYard.Content;

/// <summary>How the crews with wheels and tracks move: each motion gives the pose at a progress from 0 to 1.</summary>
public static class MachineMotions
{
    static readonly Pose Pushing = Pose.Rest.Reach(new(-0.1f, -0.35f, 1f), new(0.1f, -0.35f, 1f));

    /// <summary>For portraits: the driver looks to the right, by so many degrees.</summary>
    public static Pose Glancing(float degrees) => Pushing.Turn(Joint.Head, -8, degrees, 0);

    public static Pose Idle(float t) => Pushing
        .Stretch(Joint.Body, 1f + 0.012f * Wave(t, 6)).Turn(Joint.Head, -4, 28 * Wave(t), 0).Eyes(Blink(t));

    public static Pose Sleep(float t) => Pushing
        .Stretch(Joint.Body, 0.96f + 0.015f * Wave(t)).Turn(Joint.Head, 14 + 6 * Wave(t), 0, 18).Asleep();

    public static Pose Win(float t) => Pushing
        .Move(Joint.Rig, 0, 0.6f * Hops(t, 2), 0).Turn(Joint.Rig, -8 * Hops(t, 2), 0, 7 * Wave(t))
        .Stretch(Joint.Rig, 0.92f + 0.13f * Hops(t, 2)).Move(Joint.Head, 0, 0.1f * Hops(t, 2), 0)
        .Turn(Joint.Head, -14, 0, 12 * Wave(t));

    public static Pose Lose(float t) => Pushing
        .Stretch(Joint.Rig, 0.92f).Turn(Joint.Rig, 3, 0, 7).Turn(Joint.Head, 10, 24 * Wave(t), 0).Sad();

    /// <summary>Trots ahead, tips the barrow over its wheel and trots back.</summary>
    public static Pose Cart(float t)
    {
        float tip = Hump(t, 0.3f, 0.8f);
        float stride = Wave(t, 4) * (1f - tip);
        return Pose.Rest.Reach(new(-0.25f * tip - 0.1f, tip - 0.35f, 1f), new(0.25f * tip + 0.1f, tip - 0.35f, 1f))
            .Move(Joint.Rig, 0, 0, 0.7f * (Smooth(t, 0f, 0.4f) - Smooth(t, 0.68f, 1f)))
            .Turn(Joint.Body, 12 * Hump(t, 0f, 0.5f), 0, 5 * stride).Move(Joint.Body, 0, 0.3f * tip, 0.25f * tip)
            .Move(Joint.LeftFoot, 0, 0.12f * MathF.Max(0f, stride) + 0.3f * tip, 0.3f * stride + 0.2f * tip)
            .Move(Joint.RightFoot, 0, 0.12f * MathF.Max(0f, -stride) + 0.3f * tip, -0.3f * stride + 0.2f * tip)
            .Turn(Joint.Gear, 38 * tip, 0, 0).Spill(t, new(0f, 0.35f, 1.1f));
    }

    /// <summary>Backs up, shoves the snow ahead and flicks it off the blade.</summary>
    public static Pose Doze(float t)
    {
        float lift = Hump(t, 0.42f, 0.88f);
        return Pose.Rest
            .Move(Joint.Rig, 0, 0, -0.3f * Smooth(t, 0f, 0.16f) + Smooth(t, 0.16f, 0.5f) - 0.7f * Smooth(t, 0.68f, 1f))
            .Turn(Joint.Body, 3 * Hump(t, 0f, 0.16f) - 5 * Hump(t, 0.16f, 0.5f) - 4 * lift, 0, 0)
            .Stretch(Joint.Body, 1f + 0.015f * Wave(t, 7)).Turn(Joint.Head, 12 * Hump(t, 0.16f, 0.5f) - 14 * lift, 0, 0)
            .Turn(Joint.Gear, -34 * lift, 0, 0).Spill(t - 0.06f, new(0f, 0.7f, 1f));
    }

    /// <summary>
    /// Every lump rides up to the next one's place while the top one drops off, so the end looks like the start.
    /// </summary>
    public static Pose Convey(float t)
    {
        float fall = Ramp(t, 0.3f, 1f);
        return Pose.Rest
            .Move(Joint.Gear, ConveyorModel.LumpStep * t).Move(Joint.Load, ConveyorModel.LumpStep * t)
            .Move(Joint.Load, 0, -2.3f * fall * fall, 0.4f * fall).Size(Joint.Load, 1f - Ramp(t, 0.85f, 1f))
            .Stretch(Joint.Body, 1f + 0.015f * Wave(t, 6)).Turn(Joint.Head, 8 * Wave(t, 2), -25 * Hump(t, 0f, 1f), 0);
    }

    /// <summary>Rears up, tips the bed and shakes the load out behind.</summary>
    public static Pose Dump(float t)
    {
        float tip = Smooth(t, 0.08f, 0.45f) - Smooth(t, 0.68f, 0.92f);
        return Pose.Rest
            .Move(Joint.Rig, 0, 0, 0.5f * Hump(t, 0f, 1f)).Turn(Joint.Body, -4 * tip, 0, 0)
            .Stretch(Joint.Body, 1f - 0.05f * Hump(t, 0.86f, 1f)).Turn(Joint.Head, 0, 110 * tip, 0)
            .Turn(Joint.Gear, -46 * tip + 3 * Wave(t, 9) * Hump(t, 0.4f, 0.7f), 0, 0).Spill(t, new(0f, 0f, -1.3f));
    }

    /// <summary>Lowers the hook, hoists a block, swings it round and lets it fall.</summary>
    public static Pose Hoist(float t)
    {
        float swing = Smooth(t, 0.2f, 0.55f) - Smooth(t, 0.7f, 1f);
        float drop = Ramp(t, 0.56f, 0.74f);
        bool reloaded = t > 0.78f;
        return Pose.Rest
            .Turn(Joint.Body, 6 * Hump(t, 0f, 0.3f) - 7 * swing, 22 * Hump(t, 0f, 0.35f) - 34 * swing, 0)
            .Turn(Joint.Gear, 7 * swing, 0, 14 * Wave(t, 2) * Hump(t, 0f, 1f)).Turn(Joint.Head, -16 * swing, 0, 0)
            .Move(Joint.Load, 0, reloaded ? 0f : -1.9f * drop * drop, 0)
            .Size(Joint.Load, 1f - Ramp(t, 0.68f, 0.74f) + Smooth(t, 0.84f, 1f));
    }

    /// <summary>The load slides off in the middle of a motion, and a new one swells in its place at the end.</summary>
    static Pose Spill(this Pose pose, float t, Vector3 to) => pose
        .Move(Joint.Load, t < 0.74f ? to * Smooth(t, 0.42f, 0.68f) : Vector3.Zero)
        .Size(Joint.Load, 1f - Ramp(t, 0.58f, 0.68f) + Smooth(t, 0.78f, 0.94f));
}
