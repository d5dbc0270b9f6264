namespace WinterYard.Content;

/// <summary>A world's ground, countryside and sky, with room left for the castles of one scene.</summary>
public sealed class Landscape
{
    /// <summary>The main scene's and the battle's: going back and forth between them builds nothing again.</summary>
    const int Kept = 2;

    static readonly List<Landscape> Recent = [];

    readonly WorldLook look;
    readonly Clearing[] clearings;
    readonly Mesh ground;
    readonly Mesh[] countryside;
    readonly Mesh sky;

    Landscape(WorldLook look, Clearing[] clearings)
    {
        (this.look, this.clearings) = (look, clearings);
        ground = MeshBuilder.Make(model => model.Add(Planet.Ground(look.SnowTint)).Add(Planet.Lane(look.SnowTint)));
        countryside = new Countryside(look, clearings).Patches();
        sky = MeshBuilder.Make(look.Sky);
    }

    /// <param name="clearings">Where castles and figures will stand.</param>
    public static Landscape Of(int world, Clearing[] clearings)
    {
        WorldLook look = WorldLooks.All[world];
        Landscape landscape = Recent.Find(made => made.look == look && made.clearings.SequenceEqual(clearings))
            ?? new(look, clearings);
        Recent.Remove(landscape);
        Recent.Insert(0, landscape);
        if (Recent.Count > Kept)
        {
            Recent.RemoveAt(Kept);
        }

        return landscape;
    }

    /// <summary>The node must stand on the planet's pole.</summary>
    public void AddTo(Node pole)
    {
        pole.Child("Ground").Add(new MeshRenderer(ground) { Materials = [Material.Solid with { CastsShadow = false }] });
        pole.Child("Countryside").Add(new MeshRenderer(countryside));
        pole.Child("Sky").Add(new MeshRenderer(sky) { Materials = [Material.Haze] });
    }
}
