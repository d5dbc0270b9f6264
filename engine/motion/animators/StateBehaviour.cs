namespace Engine;

/// <summary>Code that an animator calls when it enters and when it leaves one state.</summary>
public abstract class StateBehaviour
{
    public virtual void WhenEntered(Animator animator) { }

    public virtual void WhenLeft(Animator animator) { }
}
