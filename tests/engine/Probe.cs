/*
 * Turns a component's life into lines of text. Probes that are given the same list show their
 * order relative to each other, and a test can pass a separate list to keep a probe out of the
 * comparison.
 */
namespace WinterYard.Tests;

/// <summary>Writes its hooks into a shared diary, and runs whatever a test hangs on them.</summary>
sealed class Probe(List<string> diary, string name, int order = 0) : Component
{
    public Action? OnFixedStep;
    public Action? OnFrame;
    public Action? OnDestroyed;

    protected override int ExecutionOrder => order;

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void BeforeFirstFrame() => Note("first");

    /// <summary>
    /// Leaves no note of its own; a test that wants steps in the diary adds them through the
    /// action.
    /// </summary>
    protected override void EachFixedStep() => OnFixedStep?.Invoke();

    protected override void EachFrame() => Note("frame", OnFrame);

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed", OnDestroyed);

    void Note(string hook, Action? action = null)
    {
        // The note comes before the action, so it stands even when the action throws.
        diary.Add($"{name} {hook}");
        action?.Invoke();
    }
}
