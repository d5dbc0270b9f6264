/*
 * UpdateProcesses makes one pass: it updates each process, then checks its State, and queues the
 * ended ones in toRemove and their follow-ups in toStart. UpdateProcessList applies both queues
 * after the walk, so that no index shifts during it. LaunchProcess appends at once, so a process
 * launched in mid-walk gets its first update in the same pass.
 */
namespace Mirkel.Core.Runtime.Process;

/// <summary>Advances processes in launch order. The lists are walked by index, because processes launch others.</summary>
public class ProcessManager
{
    const int RunningCapacity = 100;
    const int ChangesCapacity = 20;

    readonly List<Process> processes = new(RunningCapacity);
    readonly List<Process> toRemove = new(ChangesCapacity);
    readonly List<Process> toStart = new(ChangesCapacity);

    public void LaunchProcess(Process process)
    {
        // Added before it starts, so that processes launched from its OnBegin come after it.
        processes.Add(process);
        process.Start();
    }

    public void UpdateProcesses(float dt)
    {
        for (int index = 0; index < processes.Count; index++)
        {
            Process process = processes[index];
            process.Update(dt);
            if (process.State == ProcessState.CANCELLED)
            {
                CancelProcess(process);
            }
            else if (process.State == ProcessState.TERMINATED)
            {
                TerminateProcess(process);
            }
        }

        UpdateProcessList();
    }

    public void PauseProcesses(bool isPause)
    {
        for (int index = 0; index < processes.Count; index++)
        {
            // An ended process can still be listed until the next pass, and is left alone.
            if (processes[index].State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
            {
                processes[index].Pause(isPause);
            }
        }
    }

    public void TerminateProcess(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();

        // Either of the two may have restarted the process, which is how one repeats.
        if (process.State == ProcessState.TERMINATED)
        {
            toRemove.Add(process);
        }

        // Queued even if the process has just restarted itself.
        toStart.AddRange(process.Attached);
    }

    /// <summary>
    /// Skips OnTerminate, the callback and the follow-ups.
    /// </summary>
    public void CancelProcess(Process process) => toRemove.Add(process);

    /// <summary>Drops the processes that ended, then launches their follow-ups.</summary>
    public void UpdateProcessList()
    {
        foreach (Process process in toRemove)
        {
            processes.Remove(process);
        }

        toRemove.Clear();

        // Launching runs OnBegin, which may queue further follow-ups; the index walk picks those
        // up too.
        for (int index = 0; index < toStart.Count; index++)
        {
            LaunchProcess(toStart[index]);
        }

        toStart.Clear();
    }
}
