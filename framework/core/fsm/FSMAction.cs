namespace Mirkel.Core.Runtime.FSM;

/// <summary>One piece of a state's behaviour. It joins its state when it is made, and runs in that order.</summary>
public class FSMAction
{
    readonly FSMState owner;

    public FSMAction(FSMState owner)
    {
        this.owner = owner;
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate(float dt)
    {
    }

    public virtual void OnFixUpdate(float dt)
    {
    }

    public virtual void OnExit()
    {
    }

    public virtual void OnDestroy()
    {
    }
}
