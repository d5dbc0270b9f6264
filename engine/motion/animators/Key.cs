namespace Engine;

/// <summary>
/// A value at a second of a clip, reached from the key before with an ease. Written as (time, x, y, z), or as
/// (time, value) for the same value on every axis; either may end with an ease.
/// </summary>
public readonly record struct Key(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value), key.Ease);

    public static implicit operator Key((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Key((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
