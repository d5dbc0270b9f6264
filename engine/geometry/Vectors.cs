namespace Engine;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    const float ShortestDirection = 0.00001f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to point anywhere.</summary>
        public Vector3 Direction => vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        public Vector2 Direction => new Vector3(vector, 0f).Direction.XY;
    }

    /// <summary>One step of a critically damped spring that reaches its target in about the smoothing time.</summary>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothingTime, float seconds)
    {
        const float ShortestSmoothing = 0.0001f;
        float stiffness = 2f / MathF.Max(smoothingTime, ShortestSmoothing);
        float decay = MathF.Exp(-stiffness * seconds);
        Vector3 gap = current - target;
        Vector3 drift = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }
}
