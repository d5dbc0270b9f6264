/*
 * Draws a palace and the matching pieces for walls, arcades and turrets, all in the frame that is
 * passed in. Castle works from the ground up: the hall with its porch, a domed drum on the roof,
 * then mirrored minarets. Tower and Onion hand back a frame at the top of what they drew, so calls
 * nest from the inside out, with the lowest part innermost.
 */
namespace WinterYard.Content;

/// <summary>A broad palace of lit arcades under onion domes in the colours of the northern lights.</summary>
sealed class AuroraPalace() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0x14908F, 0x63DDBE),
    Trim: 0xFFF2D0,
    Roof: Paint.Gradient(0x9B3FE0, 0xFF8AD8).Glowing(0.25f),
    Banner: 0xFF6FC0))
{
    static readonly Paint Northern = Paint.Gradient(0x3F6BF2, 0x6BFFC8).Glowing(0.3f);

    public override int Sides => 12;

    public override void Castle(MeshBuilder at)
    {
        // The trim slab is 0.2 wider and deeper than the hall, so it juts out by 0.1 all round.
        at.Block(5f, 1.7f, 2.6f, Style.Wall).At(0f, 1.7f, 0f).Box(5.2f, 0.2f, 2.8f, Style.Trim, 0.05f);
        at.At(0f, 1.75f, 0f).MirrorZ(side => side.At(0f, 0f, 1.28f).Row(9, new(0.5f, 0f, 0f), post => Style.Merlon(post, 0.3f)));
        at.At(0f, 0.45f, 1.3f).Row(7, new(0.62f, 0f, 0f), pane => Style.Window(pane, 0.3f, 0.85f));
        // The porch is 0.9 deep about z 1.6, which puts its front at 2.05. The star at 2.07 lies
        // just clear of that face; on it, the two surfaces would flicker.
        at.At(0f, 0f, 1.6f).Extrude(
            [(-0.85f, 0f), (0.85f, 0f), (0.85f, 1.7f), (0f, 2.5f), (-0.85f, 1.7f)], 0.9f, Style.Wall, 0.05f);
        at.At(0f, 1.85f, 2.07f).Plate(Outlines.Star(8, 0.3f, 0.16f), Style.Light);
        Style.Gate(at.At(0f, 0f, 2f), 0.9f, 1.25f);

        MeshBuilder drum = at.At(0f, 1.7f, -0.2f);
        drum.At(0f, 0.75f, 0f).Ring(8, 1f, pane => Style.Window(pane, 0.28f, 0.6f));
        Style.Flag(Onion(Style.Tower(drum, 1f, 1.9f, 12), 1.35f, Style.Roof, 12), 0.7f);
        at.Mirror(side =>
        {
            Minaret(side.At(2.5f, 0f, 1.3f), 2.3f, Northern);
            Minaret(side.At(2.1f, 0f, -1.5f), 3.5f, Masonry.Gold);
        });
    }

    public override void Wall(MeshBuilder rim, float radius, float height, int storey)
    {
        // Even storeys take the northern colours and odd ones the roof paint. The trim is 0.04
        // wider than the wall, or it would vanish into it.
        Band(rim, radius, 0.1f, height, storey % 2 == 0 ? Northern : Style.Roof);
        Band(rim, radius + 0.04f, 0.12f, 0.3f, Style.Trim);
    }

    /// <summary>One arch of an arcade.</summary>
    public override void Adornment(MeshBuilder at, int index) => Style.Window(at.At(0f, -1.2f, 0.02f), 0.5f, 0.95f);

    public override void Turret(MeshBuilder at) => Onion(Style.Tower(at, 0.4f, 1f, 8), 0.55f, Style.Roof, 8);

    void Minaret(MeshBuilder at, float height, Paint dome)
    {
        Onion(Style.Tower(at, 0.5f, height, 8), 0.72f, dome, 10).Sphere(0.1f, Masonry.Gold, 5);
        // Measured down from the tower's top, so the window keeps its place under the dome whether
        // the minaret is 2.3 or 3.5 high.
        Style.Window(at.At(0f, height - 1f, 0.5f), 0.22f, 0.5f);
    }

    /// <summary>
    /// Draws a dome from a profile of radius 1 and returns a frame near its tip. That frame comes
    /// from the unscaled builder, so a flag or ball keeps its own size. For radius 1.35 it sits
    /// 2.36 up while the tip is at about 2.5, which sinks the next piece slightly into the dome.
    /// </summary>
    static MeshBuilder Onion(MeshBuilder at, float radius, Paint paint, int sides)
    {
        at.Scale(radius).Lathe(
            [(0.68f, 0f), (0.96f, 0.28f), (1f, 0.56f), (0.8f, 0.9f), (0.4f, 1.2f), (0.14f, 1.48f), (0f, 1.85f)], paint, sides);
        return at.At(0f, radius * 1.75f, 0f);
    }
}
