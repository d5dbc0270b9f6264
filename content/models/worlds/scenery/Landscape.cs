namespace WinterYard.Content;

/// <summary>A world's ground, countryside and sky, with room left for the castles of one scene.</summary>
public sealed class Landscape
{
    readonly Mesh ground;
    readonly Mesh[] countryside;
    readonly Mesh sky;

    /// <param name="clearings">Where castles and figures will stand.</param>
    public Landscape(WorldLook look, Clearing[] clearings)
    {
        ground = MeshBuilder.Make(model => model.Add(Planet.Ground(look.SnowTint)).Add(Planet.Lane(look.SnowTint)));
        countryside = new Countryside(look, clearings).Patches();
        sky = MeshBuilder.Make(look.Sky);
    }

    /// <summary>The node must stand on the planet's pole.</summary>
    public void AddTo(Node pole)
    {
        pole.Child("Ground").Add(new MeshRenderer(ground) { Materials = [Material.Solid with { CastsShadow = false }] });
        pole.Child("Countryside").Add(new MeshRenderer(countryside));
        pole.Child("Sky").Add(new MeshRenderer(sky) { Materials = [Material.Haze] });
    }
}
