namespace Mirkel.Core.Runtime.Process;

/// <summary>Drives a <see cref="ProcessManager"/> from the frame loop.</summary>
public class ProcessRythmer : Component
{
    /// <summary>When off, the owner advances the manager with a time step of its own.</summary>
    public bool useEngineTime = true;

    public ProcessManager ProcessManager { get; set; } = new();

    protected override void EachFrame()
    {
        if (useEngineTime)
        {
            ProcessManager.UpdateProcesses(Clock.FrameTime);
        }
    }
}
