namespace Engine;

/// <summary>The calls that the engine makes on a component. Each is named after its method.</summary>
enum Hook
{
    WhenCreated,
    WhenEnabled,
    BeforeFirstFrame,
    EachFixedStep,
    EachFrame,
    Animate,
    AfterFrame,
    WhenBackgroundChanged,
    WhenDisabled,
    WhenDestroyed,
}
