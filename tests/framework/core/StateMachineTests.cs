/*
 * Takes the finite state machine through transitions and through misuse. States are added by
 * number, joined by AddTransition for an event, and filled with Note actions that record each
 * callback. A state change can start inside a callback, so the order of the recorded calls is the
 * main result.
 */
using Mirkel.Core.Runtime.FSM;

namespace WinterYard.Tests.Framework;

public class StateMachineTests
{
    const int Next = 4;

    readonly FSM machine = new("Door");
    readonly List<string> calls = [];

    /// <summary>
    /// Passing the owner to the base constructor already registers the action with that state, so
    /// tests may discard the new object.
    /// </summary>
    sealed class Note(FSMState owner, string name, List<string> calls, bool movesOn = false) : FSMAction(owner)
    {
        public override void OnEnter()
        {
            calls.Add($"enter {name}");
            if (movesOn)
            {
                GetOwner().SendEvent(Next);
            }
        }

        public override void OnUpdate(float dt) => calls.Add($"update {name}");

        public override void OnFixUpdate(float dt) => calls.Add($"step {name}");

        public override void OnExit() => calls.Add($"exit {name}");

        public override void OnDestroy() => calls.Add($"destroy {name}");

        /// <summary>
        /// The log messages name an action through this.
        /// </summary>
        public override string ToString() => name;
    }

    [Fact]
    public void An_action_that_changes_the_state_cuts_the_rest_of_its_pass_short()
    {
        (FSMState one, FSMState two, FSMState three) = (machine.AddState(1)!, machine.AddState(2)!, machine.AddState(3)!);
        one.AddTransition(Next, two);
        two.AddTransition(Next, three);
        _ = new Note(one, "1", calls);
        _ = new Note(two, "2a", calls, movesOn: true);
        _ = new Note(two, "2b", calls);
        _ = new Note(three, "3", calls);

        // Without a current state an update does nothing, and the transcript begins with "enter
        // 1".
        machine.Update(1f);
        machine.Start(1);
        // Leaves state 1 and enters 2a, which sends the event again from OnEnter. That moves the
        // machine to state 3 before 2b is entered, yet 2b still gets its exit.
        machine.SendEvent(Next);
        machine.Update(1f);
        machine.FixUpdate(1f);
        machine.Destroy();

        Assert.Equal(
            "enter 1, exit 1, enter 2a, exit 2a, exit 2b, enter 3, update 3, step 3, destroy 3", string.Join(", ", calls));
        Assert.Equal((3, 2), (machine.GetCurrentState(), machine.GetPreviousState()));
    }

    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        using var run = HeadlessRun.Start(_ => { });
        (FSMState one, FSMState two) = (machine.AddState(1)!, machine.AddState(2)!);
        var action = new Note(one, "knock", calls);
        one.AddTransition(Next, two);

        Assert.Null(machine.AddState(1));
        machine.Start(9);
        machine.SendEvent(Next);
        // The first target stays: event 4 still resolves to two.
        one.AddTransition(Next, one);
        one.AddAction(action);
        two.AddAction(action);
        machine.Start(1);
        machine.SendEvent(7);

        Assert.Equal(
            [
                "The FSM already contains: 1",
                "The FSM doesn't contain: 9",
                "The current state has no transition for event 4",
                "state 1 already contains transition for 4",
                "This state already contains knock",
                "This state doesn't own knock",
                "The current state has no transition for event 7",
            ],
            run.Lines);
        Assert.Same(two, machine.ResolveTransition(Next));
        // The repeated add leaves one with a single action. The foreign action is logged but does
        // end up in two, hence the second 1.
        Assert.Equal((1, 1), (one.GetActions().Count, two.GetActions().Count));
    }
}
