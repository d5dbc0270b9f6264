/*
 * Start and SendEvent pick a state, and ChangeToState runs the exit actions of the old one,
 * records it as previous and runs the enter actions of the new one. Updates and Destroy reach the
 * current state's actions through ProcessStateAction as well. That method watches currentState,
 * because an action may change the state while the actions are being run.
 */
namespace Mirkel.Core.Runtime.FSM;

/// <summary>A state machine moved by events. It has no clock: its owner forwards the updates.</summary>
public class FSM(string name)
{
    public FSMState? currentState;
    public FSMState? previousState;

    readonly string name = name;
    readonly Dictionary<int, FSMState> stateMap = [];

    public delegate void StateActionProcessor(FSMAction action);

    public string Name => name;

    /// <summary>The new state, or null when the id is taken.</summary>
    public FSMState? AddState(int name)
    {
        if (stateMap.ContainsKey(name))
        {
            Log.Warning($"The FSM already contains: {name}");
            return null;
        }

        return stateMap[name] = new FSMState(name, this);
    }

    /// <summary>
    /// On a machine that is already running this is an ordinary change, with the exit actions run
    /// first. An unknown id leaves the machine as it was.
    /// </summary>
    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out FSMState? state))
        {
            ChangeToState(state);
        }
        else
        {
            Log.Warning($"The FSM doesn't contain: {stateId}");
        }
    }

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeToState(FSMState state)
    {
        if (currentState is { } leaving)
        {
            ExitState(leaving);
            // The warning doesn't stop the change: the requested state still becomes the current
            // one, and the state that the exit action set becomes previousState.
            if (currentState != leaving)
            {
                Log.Warning("State cannont be changed on exit of the specified state");
            }
        }

        previousState = currentState;
        // Must be set before EnterState: ProcessStateAction compares against it, and an enter
        // action that sends an event needs the transitions of the new state.
        currentState = state;
        EnterState(state);
    }

    public void SendEvent(int eventId)
    {
        if (currentState?.GetTransition(eventId) is { } destination)
        {
            ChangeToState(destination);
        }
        else
        {
            WarnOfNoTransition(eventId);
        }
    }

    /// <summary>Where the event would lead, without going there.</summary>
    public FSMState? ResolveTransition(int eventId)
    {
        // Only a missing current state is warned of here. A state without a transition for the
        // event gives null silently, unlike in SendEvent.
        if (currentState is null)
        {
            WarnOfNoTransition(eventId);
        }

        return currentState?.GetTransition(eventId);
    }

    public void Update(float dt) => ProcessCurrentState(StateActionType.OnUpdate, dt);

    public void FixUpdate(float dt) => ProcessCurrentState(StateActionType.OnFixUpdate, dt);

    /// <summary>Only tells the current state's actions: the machine stays usable.</summary>
    public void Destroy() => ProcessCurrentState(StateActionType.OnDestroy, 0f);

    public void EnterState(FSMState state) => ProcessStateAction(state, StateActionType.OnEnter, 0f);

    public void ExitState(FSMState state) => ProcessStateAction(state, StateActionType.OnExit, 0f);

    /// <summary>
    /// Gives 0 when there is no current state, which is also what a state with the id 0 gives.
    /// </summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    public int GetPreviousState() => previousState?.GetId() ?? 0;

    /// <summary>Runs the state's actions in order, until one of them moves the machine to another state.</summary>
    public void ProcessStateAction(FSMState state, StateActionType actionType, float dt)
    {
        FSMState? stateOnEntry = currentState;
        List<FSMAction> actions = state.GetActions();
        // If the second of three actions moves the machine from state 1 to state 2, the third
        // isn't run. Leaving and re-entering the same state goes unnoticed here, so the remaining
        // actions still run.
        for (int index = 0; index < actions.Count && currentState == stateOnEntry; index++)
        {
            Run(actions[index], actionType, dt);
        }
    }

    void ProcessCurrentState(StateActionType actionType, float dt)
    {
        if (currentState is not null)
        {
            ProcessStateAction(currentState, actionType, dt);
        }
    }

    static void Run(FSMAction action, StateActionType actionType, float dt)
    {
        switch (actionType)
        {
            case StateActionType.OnEnter:
                action.OnEnter();
                break;
            case StateActionType.OnExit:
                action.OnExit();
                break;
            case StateActionType.OnUpdate:
                action.OnUpdate(dt);
                break;
            case StateActionType.OnFixUpdate:
                action.OnFixUpdate(dt);
                break;
            case StateActionType.OnDestroy:
                action.OnDestroy();
                break;
        }
    }

    static void WarnOfNoTransition(int eventId) => Log.Warning($"The current state has no transition for event {eventId}");
}
