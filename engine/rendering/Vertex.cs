namespace Engine;

/// <summary>A corner of a mesh. <paramref name="Glow"/> runs from 0 (lit by sun and sky) to 1 (shines by itself).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f);
