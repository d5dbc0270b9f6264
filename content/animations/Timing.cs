namespace WinterYard.Content;

/// <summary>Curves over a motion's progress, which runs from 0 to 1.</summary>
static class Timing
{
    /// <summary>Eases from each key pose into the next.</summary>
    public static Pose Through(float progress, params ReadOnlySpan<(float At, Pose Pose)> keys)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].At < progress)
        {
            next++;
        }

        return Pose.Lerp(keys[next - 1].Pose, keys[next].Pose, Smooth(progress, keys[next - 1].At, keys[next].At));
    }

    /// <summary>Rises evenly from 0 to 1 between two moments.</summary>
    public static float Ramp(float progress, float from, float to) => Math.Clamp((progress - from) / (to - from), 0f, 1f);

    public static float Smooth(float progress, float from, float to)
    {
        float ramp = Ramp(progress, from, to);
        return ramp * ramp * (3f - 2f * ramp);
    }

    /// <summary>Rises from 0 to 1 and falls back between two moments.</summary>
    public static float Hump(float progress, float from, float to) => MathF.Sin(MathF.PI * Ramp(progress, from, to));

    /// <summary>Swings between -1 and 1.</summary>
    public static float Wave(float progress, int times = 1) => MathF.Sin(MathF.Tau * times * progress);

    /// <summary>Bounces between 0 and 1.</summary>
    public static float Hops(float progress, int times) => MathF.Abs(MathF.Sin(MathF.PI * times * progress));

    /// <summary>How open the eyes are, with one blink late in the motion.</summary>
    public static float Blink(float progress) => 1f - Hump(progress, 0.8f, 0.88f);

    /// <summary>Sends the load through the air, shrinking away as it comes down.</summary>
    public static Pose Throw(this Pose pose, float flight, Vector3 from, Vector3 to, float height) => pose
        .Move(Joint.Load, Vector3.Lerp(from, to, flight) + Vector3.UnitY * (4f * height * flight * (1f - flight)))
        .Size(Joint.Load, Ramp(flight, 0f, 0.12f) - Ramp(flight, 0.8f, 1f));
}
