namespace WinterYard;

/// <summary>An effect that a caller can simply set off. Each kind answers one form and ignores the others.</summary>
public interface IEffectInvokable
{
    void Invoke();

    void Invoke(Action? onComplete);

    void Invoke(Action? onComplete, Action? setUpFunc, Vector3 from, Vector3 to, Node parent);
}
