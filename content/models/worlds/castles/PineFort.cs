/*
 * Builds a stockade with a lodge, a tall fir and two lookouts, and reuses its stakes and lookouts
 * as parapets and turrets. Stake and Lookout are drawn from their foot and return nothing, so
 * Castle works out for itself where the flags on top must go. Heights given to Lookout therefore
 * have to be matched by hand in Castle.
 */
namespace WinterYard.Content;

/// <summary>A log stockade with two lookouts and a lodge, built round a giant fir.</summary>
sealed class PineFort() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0x8F5430, 0xD0935A),
    Trim: 0xE8B878,
    Roof: Paint.Gradient(0x1F8050, 0x45B868),
    Banner: 0xF2504B))
{
    public override int Sides => 10;

    public override void Castle(MeshBuilder at)
    {
        // Stakes alternate between 1.15 and 1.31. The count must be even, or two of the same
        // height would meet where the ring closes.
        at.Ring(30, 2.75f, (stake, i) => Stake(stake, 0.3f, 1.15f + i % 2 * 0.16f));
        // The rail's radius of 3.05 is the ring's 2.75 plus a stake's 0.3, so it runs round the
        // outside of the stakes.
        at.At(0f, 0.65f, 0f).Lathe([(3.05f, 0f), (3.05f, 0.14f)], Masonry.Timber.Darker(0.3f), 20);
        Style.Gate(at.At(0f, 0f, 2.9f), 1f, 1.3f);
        at.Mirror(side => Lookout(side.At(1.85f, 0f, 1.75f), 2f));

        at.At(0f, 0f, 0.3f).Block(2.3f, 1.1f, 2.3f, Style.Wall.Darker(0.2f));
        Style.Cottage(at.At(0f, 1.2f, 0.4f), 2.2f, 1.2f, 2f);
        // The trunk stands behind the lodge. The frame stays at its foot, so the branches at 1.5
        // and the star at 6 are both measured from the ground.
        MeshBuilder fir = at.At(0f, 0f, -1.35f).Lathe([(0.5f, 0f), (0.35f, 3f)], Masonry.Timber, 6);
        Trees.Pine(fir.At(0f, 1.5f, 0f).Scale(1.05f), Style.Roof, 10);
        fir.At(0f, 6f, 0f).Extrude(Outlines.Star(5, 0.45f, 0.22f), 0.16f, Masonry.Gold.Glowing(0.7f), 0.05f);
        // A lookout 2 high has its roof tip at 3.88, so 3.7 plants the flag just inside the snow
        // cap. Move the lookouts or change their height, and these two lines must follow.
        Style.Flag(at.At(1.85f, 3.7f, 1.75f), 0.8f);
        Style.Flag(at.At(-1.85f, 3.7f, 1.75f), 0.8f);
    }

    /// <summary>Courses of logs.</summary>
    public override void Wall(MeshBuilder rim, float radius, float height, int storey)
    {
        const int Courses = 4;
        float log = height / Courses;
        for (int i = 0; i < Courses; i++)
        {
            // One band per log restarts the gradient, and that shading is what tells the logs
            // apart; a single band would look like a flat wall.
            Band(rim, radius, 0.1f + i * log, 0.1f + (i + 1) * log, Paint.Gradient(0x6B3C20, 0xD0935A));
        }
    }

    public override void Turret(MeshBuilder at) => Lookout(at.Scale(0.66f), 1.2f);

    public override void Parapet(MeshBuilder at, int index) => Stake(at, 0.2f, 0.4f);

    void Stake(MeshBuilder at, float radius, float height)
    {
        at.Lathe([(radius, 0f), (radius, height)], Style.Wall, 5);
        // The snow cone starts where the wood ends and grows with the radius: a stake of 0.3 gets
        // a cap 0.42 high.
        at.Lathe([(radius, height), (0f, height + radius * 1.4f)], Masonry.Snow, 5);
    }

    void Lookout(MeshBuilder at, float height)
    {
        // This frame keeps its turn of 45 degrees for the four-sided roof, which is drawn last,
        // while the cabin starts from the unturned one. Both then show a flat side to the front.
        MeshBuilder square = at.Turn(0f, 45f, 0f).Lathe([(0.9f, 0f), (0.66f, height)], Style.Wall.Darker(0.15f).Flat(), 4);
        MeshBuilder cabin = at.At(0f, height, 0f).Block(1.25f, 0.9f, 1.25f, Style.Wall).Box(1.45f, 0.16f, 1.45f, Style.Trim);
        cabin.At(0f, 0.18f, 0f).Ring(4, 0.62f, side => Style.Window(side, 0.42f, 0.45f));
        // The cabin is 0.9 high and the roof starts at 0.88, so they overlap slightly and leave no
        // slit.
        square.At(0f, height + 0.88f, 0f)
            .Lathe([(1.15f, 0f), (0.45f, 0.6f)], Style.Roof.Flat(), 4)
            .Lathe([(0.56f, 0.55f), (0f, 1f)], Masonry.Snow.Flat(), 4);
    }
}
