namespace WinterYard.Desktop;

/// <summary>The inputs of mesh.vert.</summary>
/// <param name="Position">In the world, with w at 1 where light and haze apply.</param>
/// <param name="Normal">With the glow in w.</param>
readonly record struct MergedVertex(Vector4 Position, Vector4 Normal, Vector4 Albedo);
