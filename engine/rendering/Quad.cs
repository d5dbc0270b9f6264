namespace Engine;

/// <summary>A flat, unlit, blended piece of UI or a particle: the triangles ABC and ACD, seen from both sides.</summary>
/// <param name="HidesBehindMeshes">Whether the view's solid meshes can cover it.</param>
public readonly record struct Quad(Corner A, Corner B, Corner C, Corner D, Paint Paint, bool HidesBehindMeshes = false);
