namespace Engine;

/// <summary>A clip with the ways into and out of it. States are known by the names of their clips.</summary>
public sealed record AnimatorState(Clip Clip)
{
    /// <summary>Starts this state from its beginning, whatever is playing.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows when the clip ends; it may be this one. Without it the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>The state that follows in place of <see cref="Next"/> while a boolean parameter is set.</summary>
    public (string Flag, string State)? NextIf { get; init; }

    /// <summary>The number parameter that multiplies the clip's speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>How long the pose before takes to fade into this state.</summary>
    public float FadeSeconds { get; init; } = 0.1f;

    /// <summary>Makes the behaviour, once for each animator.</summary>
    public Func<StateBehaviour>? Behaviour { get; init; }
}
