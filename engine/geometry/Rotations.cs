namespace Engine;

/// <summary>Rotations in the engine's space: left-handed, with Euler degrees applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    /// <summary>Each angle lies in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        const float StraightUp = 0.999999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        return MathF.Abs(m.M32) < StraightUp
            ? new Vector3(Report(pitch), Report(MathF.Atan2(m.M31, m.M33)), Report(MathF.Atan2(m.M12, m.M22)))
            : new Vector3(Report(pitch), Report(MathF.Atan2(-m.M13, m.M11)), 0f);
    }

    /// <summary>Turns +z to a direction without rolling. The zero vector gives no rotation.</summary>
    public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0f);

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        const float Opposite = -0.999999f;
        (from, to) = (from.Direction, to.Direction);
        float cosine = Vector3.Dot(from, to);
        if (cosine > Opposite)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        }

        Vector3 across = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Quaternion.CreateFromAxisAngle(across.Direction, MathF.PI);
    }

    /// <summary>The same angle between -180 and 180 degrees.</summary>
    public static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360f);

    public static Vector3 Signed(Vector3 degrees) => new(Signed(degrees.X), Signed(degrees.Y), Signed(degrees.Z));

    static float Report(float radians)
    {
        // Rounding must not turn a plain zero into 359.99997.
        const float Noise = 0.0001f;
        float degrees = float.RadiansToDegrees(radians);
        return MathF.Abs(degrees) < Noise ? 0f : degrees < 0f ? degrees + 360f : degrees;
    }
}
