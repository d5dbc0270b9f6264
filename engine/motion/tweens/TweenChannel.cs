namespace Engine;

/// <summary>A property that can be tweened: how to read it from a target, write it, and pass from one value to another.</summary>
sealed record TweenChannel(Func<object, Vector3> Read, Action<object, Vector3> Write)
{
    public Func<Vector3, Vector3, float, Vector3> Blend { get; init; } = static (from, to, t) => from * (1f - t) + to * t;

    public static TweenChannel Of<T>(Func<T, Vector3> read, Action<T, Vector3> write) =>
        new(target => read((T)target), (target, value) => write((T)target, value));

    public static TweenChannel OfNumber<T>(Func<T, float> read, Action<T, float> write) =>
        new(target => new Vector3(read((T)target)), (target, value) => write((T)target, value.X));
}
