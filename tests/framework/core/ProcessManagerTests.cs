/*
 * Drives a ProcessManager by hand, one UpdateProcesses call per frame, and checks when processes
 * begin, end, pause and launch the processes attached to them. Probe writes each callback into the
 * shared calls list, so most tests compare a transcript. Only the ProcessRythmer test needs a
 * headless run, since there the engine's frames drive the manager.
 */
using Mirkel.Core.Runtime.Process;

namespace WinterYard.Tests.Framework;

public class ProcessManagerTests
{
    readonly ProcessManager manager = new();
    readonly List<string> calls = [];

    /// <summary>
    /// Each update sets State to afterUpdate, so the constructor argument decides how the process
    /// leaves its first pass.
    /// </summary>
    sealed class Probe(string name, List<string> calls, ProcessState afterUpdate) : Process
    {
        public override void OnBegin() => calls.Add($"{name} begin");

        public override void Pause(bool isPause) => calls.Add($"{name} pause");

        public override void OnTerminate() => calls.Add($"{name} end");

        public override void Update(float dt)
        {
            calls.Add($"{name} update");
            State = afterUpdate;
        }
    }

    /// <summary>
    /// With TERMINATED, pass one updates a, ends it and hands over; b gets its only update in pass
    /// two. CANCELLED drops a without OnTerminate, callback or successor.
    /// </summary>
    [Theory]
    [InlineData(ProcessState.TERMINATED, "a begin, a update, a end, callback, b begin, b update")]
    [InlineData(ProcessState.CANCELLED, "a begin, a update")]
    [InlineData(ProcessState.STARTED, "a begin, a update, a update")]
    public void Only_a_terminated_process_reports_and_hands_over(ProcessState ending, string expected)
    {
        var first = new Probe("a", calls, ending);
        first.TerminateCallback += () => calls.Add("callback");
        first.Attach(new Probe("b", calls, ProcessState.STARTED));

        manager.LaunchProcess(first);
        manager.UpdateProcesses(1f);
        manager.UpdateProcesses(1f);

        Assert.Equal(expected, string.Join(", ", calls));
    }

    [Fact]
    public void A_process_that_its_callback_restarts_stays_and_launches_its_follow_ups_each_time()
    {
        var looping = new Probe("a", calls, ProcessState.TERMINATED);
        // Setting State back inside the callback keeps the process in the manager, so it
        // terminates again in the next pass and launches b a second time.
        looping.TerminateCallback += () => looping.State = ProcessState.STARTED;
        looping.Attach(new Probe("b", calls, ProcessState.CANCELLED));

        manager.LaunchProcess(looping);
        manager.UpdateProcesses(1f);
        manager.UpdateProcesses(1f);

        Assert.Equal(2, calls.Count(call => call == "b begin"));
    }

    [Fact]
    public void Pausing_skips_processes_that_have_ended()
    {
        var ended = new Probe("a", calls, ProcessState.STARTED);
        manager.LaunchProcess(ended);
        manager.LaunchProcess(new Probe("b", calls, ProcessState.STARTED));
        ended.Terminate();
        // Drops the begin and end entries, leaving only what the pause adds.
        calls.Clear();

        manager.PauseProcesses(true);

        Assert.Equal(["b pause"], calls);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void A_runner_advances_by_scaled_time_unless_its_owner_drives_it(bool useEngineTime, float expected)
    {
        using var run = HeadlessRun.Start(_ => { });
        var process = new TimedProcess(10f);
        Scenes.NewRoot("Runner").Add(new ProcessRythmer { useEngineTime = useEngineTime }).ProcessManager.LaunchProcess(process);

        Clock.TimeScale = 0.5f;
        run.Wait(1f);

        Assert.Equal(expected, process.t, 0.02f);
    }

    [Fact]
    public void A_pass_allocates_nothing_even_when_processes_end_and_hand_over()
    {
        // The two countdowns follow each other in a ring, so each one-second pass ends one and
        // launches the other.
        CountDownProcess[] pair = [new(1, 0), new(1, 0)];
        pair[0].Attach(pair[1]);
        pair[1].Attach(pair[0]);
        manager.LaunchProcess(pair[0]);
        // Ends pair[0] and launches pair[1], and keeps the one-off costs of a first pass out of
        // the measurement. The measured pass then brings pair[0] back to STARTED.
        manager.UpdateProcesses(1f);

        Assert.Equal(0, Allocations.During(() => manager.UpdateProcesses(1f)));
        Assert.Equal(ProcessState.STARTED, pair[0].State);
    }
}
