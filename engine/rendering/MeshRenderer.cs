namespace Engine;

/// <summary>Draws meshes at its node. Each takes the material at its own index, or the last one.</summary>
public sealed class MeshRenderer(params Mesh[] meshes) : Component
{
    public Mesh[] Meshes { get; set; } = meshes;
    public Material[] Materials { get; set; } = [Material.Solid];

    protected override void WhenEnabled() => Roster<MeshRenderer>.Running.Add(this);

    protected override void WhenDisabled() => Roster<MeshRenderer>.Running.Remove(this);

    public MeshDraw Draw(int index) => new(Meshes[index], Materials[Math.Min(index, Materials.Length - 1)], Node.WorldMatrix);
}
