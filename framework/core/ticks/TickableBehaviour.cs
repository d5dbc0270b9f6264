namespace Mirkel.Core.Runtime;

/// <summary>
/// A component that the <see cref="TickManager"/> ticks while it is enabled. A subclass that overrides the enabling or
/// disabling hook must call the base.
/// </summary>
public class TickableBehaviour : Component, ITickable
{
    bool isAdded;
    int listIndex = -1;

    protected override void WhenEnabled() => OnTickableEnabled();

    protected override void WhenDisabled() => OnTickableDisabled();

    public virtual void OnTickableDisabled()
    {
        if (isAdded && TickManager.Instance.Exists)
        {
            TickManager.Instance.RemoveTickable(this);
        }

        isAdded = false;
    }

    public virtual void OnTickableEnabled()
    {
        if (TickManager.Instance.Exists)
        {
            Register();
        }
        else
        {
            StartRoutine(RegisterOnceThereIsAManager());
        }
    }

    public virtual void OnTickableUpdated(float dt)
    {
    }

    public virtual void OnTickableFixedUpdated(float dt)
    {
    }

    /// <summary>The same for every subclass, so that all of them tick in one order.</summary>
    public virtual int GetId() => typeof(TickableBehaviour).GetHashCode();

    public void SetListIndex(int index) => listIndex = index;

    public int GetListIndex() => listIndex;

    void Register()
    {
        TickManager.Instance.AddTickable(this);
        isAdded = true;
    }

    IEnumerator<Wait> RegisterOnceThereIsAManager()
    {
        yield return Wait.Until(static () => TickManager.Instance.Exists);
        if (IsRunning && !isAdded)
        {
            Register();
        }
    }
}
