namespace Mirkel.Core.Runtime.Process;

/// <summary>A task that advances a little each frame and may hand over to follow-ups when it ends.</summary>
public abstract class Process
{
    const int FollowUpCapacity = 5;

    public delegate void OnTerminateCallback();

    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; set; } = ProcessState.CREATED;

    /// <summary>Launched when this process terminates, but not when it is cancelled.</summary>
    public List<Process> Attached { get; set; } = new(FollowUpCapacity);

    public abstract void Update(float dt);

    public abstract void Pause(bool isPause);

    public abstract void OnBegin();

    public abstract void OnTerminate();

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>Takes effect in the manager's next pass, after one more update.</summary>
    public void Terminate() => State = ProcessState.TERMINATED;

    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();

    public void Attach(Process process) => Attached.Add(process);
}
