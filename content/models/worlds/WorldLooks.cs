/*
 * Builds a fixed table of nine world looks when the class is first used. An entry pairs one castle
 * design with colours for sky, light and snow, and with delegates that draw trees, props and sky
 * into whatever builder they are handed. Filling the table creates the designs and colours, but
 * draws nothing: the delegates wait until someone calls them. Small helpers below the table bind a
 * paint to a tree, so that the tree can be listed by name, and turn four hex numbers into an
 * atmosphere.
 */
using static WinterYard.Content.Ornaments;

namespace WinterYard.Content;

/// <summary>The looks of the nine worlds, in the order of the world table: a day that runs from morning to midnight.</summary>
public static class WorldLooks
{
    /// <summary>
    /// Position is what ties a look to its world, so a look inserted in the middle shifts all the
    /// later ones. The design objects are made once and shared by everyone who reads the table; a
    /// design that kept changing state would carry it from one use to the next.
    /// </summary>
    public static readonly IReadOnlyList<WorldLook> All =
    [
        new()
        {
            // The members of a look are required, so an entry that leaves one out does not
            // compile. Repeating a delegate in a list raises its share: the second world names
            // Logs twice among four props, which makes half of an even pick. A lambda that scales
            // its builder first resizes the whole ornament, as at.Scale(0.55f) does to make
            // crystals about half size.
            Design = new FrostyKeep(),
            Atmosphere = Air(top: 0x2F86F0, horizon: 0xBFE8FF, sun: 0xFFFEFC, shade: 0xA9B8F0),
            SnowTint = Color.Hex(0xD4E8FF),
            Trees = [Pine],
            Props = [Snowman, Fence, Rocks, IceBlocks],
            Sky = Skies.Clouds,
        },
        new()
        {
            Design = new PineFort(),
            Atmosphere = Air(top: 0x1FA0D8, horizon: 0xD8FFE6, sun: 0xFFFEFA, shade: 0xA5BCE6),
            SnowTint = Color.Hex(0xD0F0FC),
            Trees = [Pine, at => Trees.Pine(at.Scale(1.05f, 1.35f, 1.05f), Paint.Gradient(0x2A7A3C, 0x6BBF4F))],
            Props = [Logs, Fence, Rocks, Logs],
            Sky = Skies.Clouds,
        },
        new()
        {
            Design = new IglooCitadel(),
            Atmosphere = Air(top: 0x3F5FE0, horizon: 0xF2E6FF, sun: 0xF8FEFF, shade: 0x92BCF0),
            SnowTint = Color.Hex(0xB8E4FA),
            Trees = [at => Crystals(at.Scale(1.5f, 1f, 1.5f), Paint.Gradient(0x3FB4EE, 0xE6FCFF)), BluePine],
            Props = [Penguin, IceBlocks, Penguin, Rocks],
            Sky = Skies.Clouds,
        },
        new()
        {
            Design = new CandyCastle(),
            Atmosphere = Air(top: 0xA878F0, horizon: 0xFFD6E8, sun: 0xFFFAF6, shade: 0xC9B0EE),
            SnowTint = Color.Hex(0xFFD9EC),
            Trees =
            [
                at => Trees.Lollipop(at, 0xFF5C9E),
                at => Trees.Lollipop(at, 0xFFB92E),
                at => Trees.Pine(at, Paint.Gradient(0x22B89E, 0x7CF0D0)),
                at => Trees.Pine(at, Paint.Gradient(0xE8569A, 0xFFA6CC)),
            ],
            Props = [at => CandyCane(at.Scale(0.7f)), Gumdrops, Snowman],
            Sky = Skies.Clouds,
        },
        new()
        {
            Design = new LanternPagoda(),
            Atmosphere = Air(top: 0xE8607E, horizon: 0xFFD9A0, sun: 0xFFFAF6, shade: 0xBCA8E4),
            SnowTint = Color.Hex(0xF0DEFC),
            Trees = [at => Trees.Blossom(at, Paint.Gradient(0xF2609E, 0xFFD6E8)), Pine],
            Props = [at => LanternGate(at.Scale(0.8f)), Rocks, Fence],
            Sky = Skies.Clouds,
        },
        new()
        {
            Design = new HarbourLight(),
            Atmosphere = Air(top: 0x3A58D8, horizon: 0xFFC0C8, sun: 0xFFFBFC, shade: 0x9CACE8),
            SnowTint = Color.Hex(0xCCDEFF),
            Trees = [Pine, BluePine, at => Rocks(at.Scale(1.8f))],
            Props = [at => Boat(at.Scale(0.8f)), Barrels, Penguin, at =>
                Lifebuoy(at.At(0f, 0.5f, 0f).Turn(-30f, 0f, 0f).Scale(0.7f))],
            Sky = Skies.Clouds,
        },
        new()
        {
            Design = new CrystalSpire(),
            Atmosphere = Air(top: 0x3A2A9E, horizon: 0xF0A8F0, sun: 0xF8F2FF, shade: 0xA89CEE),
            SnowTint = Color.Hex(0xDCD2FF),
            Trees =
            [
                at => Crystals(at.Scale(1.4f), Paint.Gradient(0x7A3BE8, 0xFFB8F5)),
                at => Crystals(at.Scale(1.2f), Paint.Gradient(0x23A8F0, 0xB5FAFF)),
                at => Trees.Pine(at, Paint.Gradient(0x4A3FB0, 0x8C7CF0)),
            ],
            Props = [at => Crystals(at.Scale(0.55f), Paint.Gradient(0xF2509E, 0xFFD0F0)), Rocks, IceBlocks],
            Sky = Skies.Stars,
        },
        new()
        {
            Design = new AuroraPalace(),
            Atmosphere = Air(top: 0x101C58, horizon: 0x2A8FA8, sun: 0xEAF8FF, shade: 0x84A0E4),
            SnowTint = Color.Hex(0xBCE2FA),
            Trees = [BluePine, Pine],
            Props = [Snowman, IceBlocks, Rocks, Fence],
            Sky = sky => sky.Group(Skies.Stars).Group(Skies.Aurora),
        },
        new()
        {
            Design = new StarfallCrown(),
            Atmosphere = Air(top: 0x120F48, horizon: 0x6B4FC8, sun: 0xF0ECFF, shade: 0x8C8CE0),
            SnowTint = Color.Hex(0xCCCCFA),
            Trees = [at => Trees.Pine(at, Paint.Gradient(0x25308C, 0x5568D8)), StarPine],
            Props = [FallenStar, Rocks, at => Crystals(at.Scale(0.55f), Masonry.Gold)],
            Sky = sky => sky.Group(Skies.Stars).Group(Skies.ShootingStars),
        },
    ];

    /// <summary>
    /// The wrapper is needed because Trees.Pine takes a paint as well, and a method with further
    /// parameters cannot stand in a list of Action&lt;MeshBuilder&gt; by its bare name.
    /// </summary>
    static void Pine(MeshBuilder at) => Trees.Pine(at, Trees.Evergreen);

    /// <summary>
    /// StarPine draws this tree too, so a change of colour here shows in both.
    /// </summary>
    static void BluePine(MeshBuilder at) => Trees.Pine(at, Paint.Gradient(0x1C5F8F, 0x3FA0C0));

    /// <summary>
    /// The star is placed 4.5 above the foot of the tree, not measured from its tip. If the pine
    /// changes height, this number has to follow.
    /// </summary>
    static void StarPine(MeshBuilder at) =>
        at.Group(BluePine).At(0f, 4.5f, 0f).Plate(Outlines.Star(5, 0.55f, 0.26f), Masonry.Lamplight);

    /// <summary>
    /// The horizon colour is used twice, for the lower sky and for the haze, so that what fades
    /// into the distance takes the colour of the sky behind it. A world that needs two different
    /// colours there cannot get them through this method.
    /// </summary>
    internal static Atmosphere Air(uint top, uint horizon, uint sun, uint shade) => new()
    {
        SkyTop = Color.Hex(top),
        SkyHorizon = Color.Hex(horizon),
        Haze = Color.Hex(horizon),
        Sunlight = Color.Hex(sun),
        Shade = Color.Hex(shade),
    };
}
