namespace Mirkel.Core.Runtime.Utils;

/// <summary>A base for components that name their own class as <typeparamref name="T"/>.</summary>
public class AutoReferencer<T> : Component where T : AutoReferencer<T>;
