namespace Engine;

/// <summary>One mesh where it stands in the world.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World);
