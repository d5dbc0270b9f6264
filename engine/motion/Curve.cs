namespace Engine;

public readonly record struct CurveKey(float Time, float Value, float Slope = 0f);

/// <summary>A smooth line through keys in rising order of time, level beyond its ends. Without keys it is the diagonal.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static readonly Curve Linear = new();

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return time;
        }

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        (CurveKey from, CurveKey to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3f - 2f * t))
            + span * t * (1f - t) * (from.Slope * (1f - t) - to.Slope * t);
    }
}
