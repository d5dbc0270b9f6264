namespace Engine;

/// <summary>What a routine waits for before its next step. A wait is a plain value and may be used again.</summary>
public readonly struct Wait
{
    internal enum Kinds { Frame, EndOfFrame, Seconds, RealSeconds, Condition }

    Wait(Kinds kind, float duration = 0f, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    public float Duration { get; }

    internal Kinds Kind { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>The condition is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, condition: condition);
}
