namespace Engine;

/// <summary>An event whose authored listeners, bound by content, are kept apart from those that code adds and removes.</summary>
public sealed class Signal
{
    Action? authored;
    Action? added;

    /// <summary>How many listeners code has added.</summary>
    public int AddedCount => added?.GetInvocationList().Length ?? 0;

    /// <summary>For content: a listener that stays for good and is called before the others.</summary>
    public void Bind(Action listener) => authored += listener;

    public void Add(Action listener) => added += listener;

    public void Remove(Action listener) => added -= listener;

    /// <summary>The bound listeners stay.</summary>
    public void RemoveAll() => added = null;

    /// <summary>Calls the listeners that are there when the raise begins.</summary>
    public void Raise()
    {
        Action? afterwards = added;
        authored?.Invoke();
        afterwards?.Invoke();
    }
}
