/*
 * Keeps one castle template for each world, with the meshes apart in Lazy arrays. The template's
 * build action and ModelAhead both read those arrays, so whichever comes first does the modelling
 * and the castles of a world share the result. All the arrays are indexed by world, in the order
 * of WorldLooks.All.
 */
namespace WinterYard.Content;

/// <summary>The castles, by world index. Their gates face -x, where the digger stands.</summary>
public static class CastleTemplates
{
    /// <summary>The path from a castle's root to its mound, which is hidden where the castle stands on something else.</summary>
    public const string MoundPath = "Model/Mound";

    static readonly Lazy<Mesh>[] Castles = [.. WorldLooks.All.Select(look => new Lazy<Mesh>(() => Castle(look.Design)))];

    static readonly Lazy<(Mesh Mesh, float ShowsFrom)[]>[] Mounds =
        [.. WorldLooks.All.Select((look, world) => new Lazy<(Mesh, float)[]>(() => Terraces(look.Design, Footprint.Of(world))))];

    static readonly Template<CastleModel>[] ByWorld = [.. Enumerable.Range(0, WorldLooks.All.Count).Select(Create)];

    public static Template<CastleModel> Of(int world) => ByWorld[world];

    /// <summary>
    /// Reading both values is what forces the modelling. A later call finds them made.
    /// </summary>
    internal static void ModelAhead(int world) => _ = (Castles[world].Value, Mounds[world].Value);

    static Template<CastleModel> Create(int world)
    {
        CastleDesign design = WorldLooks.All[world].Design;
        return new Template<CastleModel>(design.GetType().Name, root =>
        {
            Node model = root.Child("Model");
            model.Add(new MeshRenderer(Castles[world].Value));
            // This name and the one of its parent make up MoundPath, so they must change together
            // with it.
            Node mound = model.Child("Mound");
            mound.Add(new MoundTerraces
            {
                castleRoot = root,
                terraces =
                    [.. Mounds[world].Value.Select(terrace => (mound.Add(new MeshRenderer(terrace.Mesh)), terrace.ShowsFrom))],
            });
            return root.Add(new CastleModel { model = model });
        });
    }

    static Mesh Castle(CastleDesign design) =>
        FacingTheDigger(model => model.Group(design.Castle).ShadeTowardsGround(1.2f, 0.25f));

    /// <summary>
    /// The rise is measured on the mesh after its turn, so the footprint must be laid out for the
    /// castle's final facing.
    /// </summary>
    static (Mesh, float)[] Terraces(CastleDesign design, Footprint footprint) =>
    [
        .. new Mound(design, footprint).Terraces().Select(FacingTheDigger).Select(mesh => (mesh, footprint.RiseThatShows(mesh))),
    ];

    /// <summary>
    /// With yaw 0 as +z and 90 as +x, a turn of -90 brings a gate modelled towards +z round to -x.
    /// </summary>
    static Mesh FacingTheDigger(Action<MeshBuilder> parts) => MeshBuilder.Make(model => parts(model.Turn(0f, -90f, 0f)));
}
