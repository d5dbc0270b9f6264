namespace Engine;

/// <summary>A corner of a quad: a world position and the point of the picture there, with (0, 0) at its bottom left.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv);
