using System.Reflection;

namespace Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. The engine calls the hooks that it overrides.</summary>
public abstract class Component : SceneElement
{
    static readonly Dictionary<Type, int> OverriddenHooks = [];

    bool knowsOfItsEnd;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs while this is on and its node is active in the hierarchy.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>True between <see cref="WhenEnabled"/> and <see cref="WhenDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components with a lower number are created, enabled and updated first.</summary>
    protected virtual int ExecutionOrder => 0;

    internal int Order => ExecutionOrder;
    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Counts the switches on and off, so that a hook list can tell its stale entries.</summary>
    internal int Stamp { get; private set; }

    /// <summary>Once, when the node is first active. Everything built with it is there, fields filled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    protected virtual void BeforeFirstFrame() { }

    protected virtual void EachFixedStep() { }

    protected virtual void EachFrame() { }

    /// <summary>After routines and tweens: the turn of the engine's own animators and particles.</summary>
    private protected virtual void Animate() { }

    protected virtual void AfterFrame() { }

    /// <summary>The app went to the background, or came back from it.</summary>
    protected virtual void WhenBackgroundChanged(bool inBackground) { }

    protected virtual void WhenDisabled() { }

    protected virtual void WhenDestroyed() { }

    /// <summary>Runs the steps to their first wait at once. They stop when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    internal void Create()
    {
        if (!IsCreated && Node.IsActiveInHierarchy)
        {
            IsCreated = true;
            Call(Hook.WhenCreated);
        }
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the switches.</summary>
    internal void Settle()
    {
        bool shouldRun = IsCreated && Enabled && Node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        Stamp++;
        if (shouldRun)
        {
            GameLoop.Enlist(this);
        }

        Call(shouldRun ? Hook.WhenEnabled : Hook.WhenDisabled);
    }

    /// <summary>Once, however often the hooks of a dying tree destroy parts of it again.</summary>
    internal void TellOfDestruction()
    {
        if (IsCreated && !knowsOfItsEnd)
        {
            knowsOfItsEnd = true;
            Call(Hook.WhenDestroyed);
        }
    }

    internal bool Overrides(Hook hook)
    {
        if (!OverriddenHooks.TryGetValue(GetType(), out int hooks))
        {
            OverriddenHooks[GetType()] = hooks = FindOverriddenHooks(GetType());
        }

        return (hooks & 1 << (int)hook) != 0;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.WhenCreated: WhenCreated(); break;
                case Hook.WhenEnabled: WhenEnabled(); break;
                case Hook.BeforeFirstFrame: HasStarted = true; BeforeFirstFrame(); break;
                case Hook.EachFixedStep: EachFixedStep(); break;
                case Hook.EachFrame: EachFrame(); break;
                case Hook.Animate: Animate(); break;
                case Hook.AfterFrame: AfterFrame(); break;
                case Hook.WhenBackgroundChanged: WhenBackgroundChanged(App.InBackground); break;
                case Hook.WhenDisabled: WhenDisabled(); break;
                case Hook.WhenDestroyed: WhenDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static int FindOverriddenHooks(Type type)
    {
        int hooks = 0;
        foreach (MethodInfo method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (method.IsVirtual && method.DeclaringType != typeof(Component) && Enum.TryParse(method.Name, out Hook hook))
            {
                hooks |= 1 << (int)hook;
            }
        }

        return hooks;
    }
}
