/*
 * Holds one ready-made sprite for each tool, crew, castle and face, and two for single figures.
 * The static fields create the sprites when the class is first used, but each sprite keeps only a
 * view and a callback that builds its model under a given root node. The public methods just look
 * a sprite up, by enum value, world number or Look. Apart from the larger castles, the sprites are
 * made by Portrait.
 */
namespace WinterYard.Content;

/// <summary>Sprites that are portraits of the models. Nothing is modelled until a sprite is first drawn.</summary>
public static class ModelIcons
{
    const float Size = 256f;
    const float CastleSize = 384f;

    /// <summary>
    /// Static fields are initialised from top to bottom, and the sprites below copy these views as
    /// they are created. The views must stay above them, or the sprites would be given a zero
    /// vector.
    /// </summary>
    static readonly Vector3 ToolView = new(14f, 200f, 0f);
    static readonly Vector3 PersonView = new(8f, 198f, 0f);
    static readonly Vector3 MachineView = new(14f, 232f, 0f);
    static readonly Vector3 BeltView = new(26f, 250f, 0f);

    /// <summary>From a little above the gate, and off to one side so that the towers stand apart.</summary>
    static readonly Vector3 CastleView = new(16f, 66f, 0f);

    /// <summary>
    /// A sprite's place in the array is its enum value, so the base tools must be numbered from 0
    /// without gaps, and BaseOf must return a value below ToolMeshes.Count or the lookup in Tool
    /// throws.
    /// </summary>
    static readonly Sprite[] Tools = [.. Enumerable.Range(0, ToolMeshes.Count).Select(index => ToolIcon((TypeTool)index))];
    static readonly Sprite[] Crews = [.. Enumerable.Range(0, CrewDesign.Levels).Select(level => CrewIcon((TypeCrew)level))];

    static readonly Sprite[] Castles = [.. Enumerable.Range(0, WorldLooks.All.Count).Select(CastleIcon)];

    /// <summary>
    /// Only the rivals and the player have a face here; Face throws for a Look that equals none of
    /// them.
    /// </summary>
    static readonly Dictionary<Look, Sprite> Faces = Look.Rivals.Append(Look.Player).ToDictionary(look => look, FaceIcon);

    public static Sprite Elite { get; } =
        Portrait(nameof(Elite), PersonView, root => CrewDesign.Elite.Puppet.Build(root, PersonMotions.Greeting));

    public static Sprite Digger { get; } = Portrait(nameof(Digger), PersonView, root =>
        PersonModel.Digging(Look.Player, ToolMeshes.Of(TypeTool.Shovel)).Build(root, PersonMotions.Greeting));

    public static Sprite Tool(TypeTool tool) => Tools[(int)ToolMeshes.BaseOf(tool)];

    public static Sprite Crew(TypeCrew crew) => Crews[(int)crew];

    public static Sprite Face(Look look) => Faces[look];

    /// <summary>A world's castle at its full height, on the whole of its mound.</summary>
    public static Sprite Castle(int world) => Castles[world];

    static Sprite CastleIcon(int world) => new($"Castle of world {world}",
        new ModelPicture(root => CastleTemplates.Of(world).CreateNode(root), CastleView), new Vector2(CastleSize));

    static Sprite FaceIcon(Look look) => Portrait($"Face in a {look.Hat}", PersonView, root =>
        PersonModel.Bust(look).Build(root, PersonMotions.Greeting));

    static Sprite ToolIcon(TypeTool tool) => Portrait(tool.ToString(), ToolView, root =>
    {
        Node model = root.Child("Tool");
        // The 220 degrees of a shovel are the 40 of a spoon plus a half turn: the same diagonal,
        // the other way up.
        model.LocalEuler = new Vector3(0f, 0f, Tilt(tool));
        model.Add(new MeshRenderer(ToolMeshes.Of(tool)));
    });

    /// <summary>Long tools lie along the diagonal to fill their square, and those held upside down are put right.</summary>
    static float Tilt(TypeTool tool) => tool switch
    {
        TypeTool.Spoon or TypeTool.CoffeeSpoon or TypeTool.Snowboard or TypeTool.Pan => 40f,
        TypeTool.Shovel or TypeTool.BigShovel or TypeTool.Guitar => 220f,
        TypeTool.Phone or TypeTool.Hand => 14f,
        TypeTool.Keyboard => -112f,
        _ => 0f,
    };

    /// <summary>
    /// The first arm that fits wins and two arms compare by order, so the result depends on the
    /// order of TypeCrew as well as on that of the arms. A crew numbered above GreatShovelman that
    /// is not a conveyor is shown as a machine.
    /// </summary>
    static Sprite CrewIcon(TypeCrew crew) => crew switch
    {
        <= TypeCrew.GreatHandyman => CrewIcon(crew, PersonView, () => PersonMotions.Juggling),
        <= TypeCrew.GreatShovelman => CrewIcon(crew, PersonView, () => PersonMotions.Greeting),
        TypeCrew.Conveyor or TypeCrew.GreatConveyor => CrewIcon(crew, BeltView, () => MachineMotions.Glancing(45f)),
        _ => CrewIcon(crew, MachineView, () => MachineMotions.Glancing(32f)),
    };

    /// <summary>
    /// The pose comes as a function so that it is made inside the callback, when the model is
    /// built, and not while the array of sprites is being filled.
    /// </summary>
    static Sprite CrewIcon(TypeCrew crew, Vector3 view, Func<Pose> pose) =>
        Portrait(crew.ToString(), view, root => CrewDesign.Of(crew).Puppet.Build(root, pose()));

    static Sprite Portrait(string name, Vector3 view, Action<Node> build) =>
        new(name, new ModelPicture(build, view), new Vector2(Size));
}
