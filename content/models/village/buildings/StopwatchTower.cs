/*
 * Draws a round lodge carrying a stopwatch, with a bolt and a treadmill beside it; the watch's
 * hand is the moving emblem. Dial places both the watch and Motion's pivot, so BuildEmblem can
 * model the hand around zero. Face, yellow sector and hour marks are stacked forward in small
 * steps of z, with the hand in front of them.
 */
namespace WinterYard.Content;

/// <summary>A training lodge that carries a giant stopwatch, between a booster's bolt and a treadmill.</summary>
sealed class StopwatchTower : BuildingDesign
{
    static readonly Masonry Style = new(Paint.Gradient(0x3BA844, 0x84DC5E), ToyColors.Cream, ToyColors.Pine, ToyColors.Red);
    static readonly Vector3 Dial = new(0f, 4.6f, 0f);

    /// <summary>
    /// Measured from Dial, the marks reach z = 0.56 and the hand's back is at 0.58, so 0.62 lets it
    /// pass clear of them.
    /// </summary>
    public override Motion Motion => new(Dial + new Vector3(0f, 0f, 0.62f), Spin: new Vector3(0f, 0f, 60f));

    protected override void BuildBody(MeshBuilder at)
    {
        MeshBuilder lodge = at.At(0f, 0f, -0.2f).Lathe([(2.3f, 0f), (2.1f, 0.5f)], Stone, 14)
            .Lathe([(2.1f, 0.5f), (2f, 2.3f)], Style.Wall, 14);
        lodge.Lathe([(2.45f, 2.15f), (2.45f, 2.35f), (1.7f, 2.8f)], Style.Roof, 14);
        Masonry.Icing(lodge.At(0f, 2.8f, 0f), 1.8f, 14, Snow);
        Style.Gate(lodge.At(0f, 0f, 2.05f), 1f, 1.6f);
        // The turn comes first, so the shift moves the window out along the turned axis onto the
        // round wall.
        lodge.Mirror(side => Style.Window(side.Turn(0f, 42f, 0f).At(0f, 0.85f, 2.07f), 0.55f, 0.9f));

        MeshBuilder watch = Round(at.At(Dial), 1.85f, 1f, ToyColors.Red, 22);
        // Stopping at 345 degrees avoids repeating the first corner, since the outline closes
        // itself.
        MeshBuilder face = watch.At(0f, 0f, 0.51f).Plate(Outlines.Arc(1.45f, 0f, 345f, 23), Paint.Of(0xFFFAF0).Glowing(0.7f));
        face.At(0f, 0f, 0.02f).Plate([(0f, 0f), .. Outlines.Arc(1.45f, 90f, 195f, 7)], Paint.Of(ToyColors.Yellow).Glowing(0.6f));
        for (int hour = 0; hour < 12; hour++)
        {
            // Hours 0, 3, 6 and 9 get the long marks.
            face.Turn(0f, 0f, hour * 30f).At(0f, 1.2f, 0.03f).Box(0.11f, hour % 3 == 0 ? 0.36f : 0.18f, 0.04f, ToyColors.Ink);
        }

        foreach ((float angle, float size) in new[] { (0f, 1f), (42f, 0.65f) })
        {
            watch.Turn(0f, 0f, angle).At(0f, 1.75f, 0f).Scale(size).Cylinder(0.22f, 0.5f, ToyColors.Steel, 8)
                .At(0f, 0.4f, 0f).Cylinder(0.5f, 0.34f, Masonry.Gold, 10, 0.08f);
        }

        at.At(3f, 0.2f, 0.9f).Scale(-1.2f, 1.2f, 1f).Extrude(
            [(-0.4f, 0f), (0.7f, 1.45f), (0.15f, 1.45f), (0.5f, 2.4f), (-0.25f, 2.4f), (-0.65f, 1f), (-0.1f, 1f)],
            0.4f, Masonry.Gold, 0.05f);
        at.At(3.3f, 0f, 0.9f).Dome(0.7f, 0.45f, Snow, 8);

        MeshBuilder mill = at.At(-2.8f, 0f, 1.6f).Turn(0f, -25f, 0f).Block(1.3f, 0.3f, 2f, ToyColors.Blue, 0.1f);
        mill.Block(0.9f, 0.34f, 1.8f, ToyColors.Rubber);
        mill.At(0f, 0.55f, 0.8f).Arc(0.58f, 0.07f, -25f, 205f, ToyColors.Steel);
        Villager(mill.At(0f, 0.34f, -0.1f).Turn(10f, 0f, 0f), ToyColors.Purple, ToyColors.Red);
    }

    protected override void BuildEmblem(MeshBuilder at)
    {
        at.Extrude([(-0.15f, -0.3f), (0.15f, -0.3f), (0f, 1.25f)], 0.08f, ToyColors.Navy);
        Round(at, 0.22f, 0.2f, ToyColors.Red, 8);
    }
}
