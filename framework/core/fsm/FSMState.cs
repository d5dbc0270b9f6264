/*
 * The owning FSM reads the transitions and actions kept here, and SendEvent passes an event up to
 * it, so an action can change the state through its owner.
 */
namespace Mirkel.Core.Runtime.FSM;

/// <summary>A state of an <see cref="FSM"/>: its actions, and where each event leads from it.</summary>
public class FSMState(int id, FSM owner)
{
    readonly int id = id;
    readonly FSM owner = owner;
    readonly Dictionary<int, FSMState> transitionMap = [];
    readonly List<FSMAction> actions = [];

    public int GetId() => id;

    public List<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddTransition(int id, FSMState destinationState)
    {
        // The first destination for an event stays; a second one is only logged.
        if (!transitionMap.TryAdd(id, destinationState))
        {
            Log.Error($"state {this.id} already contains transition for {id}");
        }
    }

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }

        // Only a warning: the action is added and will run with this state all the same.
        if (action.GetOwner() != this)
        {
            Log.Warning($"This state doesn't own {action}");
        }

        actions.Add(action);
    }

    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
