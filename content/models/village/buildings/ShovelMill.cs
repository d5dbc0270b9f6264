/*
 * Draws a castle with two turrets and, as its emblem, a wheel of four shovels. BuildBody runs an
 * axle out from the keep, and Motion's pivot is at its far end: z = -0.4 + 2.1 = 1.7, at height
 * 4.1. BuildEmblem builds hub and shovels around that point as zero, so moving the keep or the
 * axle means moving the pivot.
 */
namespace WinterYard.Content;

/// <summary>A little castle that digs by itself, with shovels for the sails of a windmill.</summary>
sealed class ShovelMill : BuildingDesign
{
    static readonly Masonry Style =
        new(Paint.Gradient(0x62BEF2, 0xC0EEFF), ToyColors.White, Paint.Gradient(0x7A48DE, 0xB085FF), ToyColors.Red);

    public override Motion Motion => new(new Vector3(0f, 4.1f, 1.7f), Spin: new Vector3(0f, 0f, 40f));

    protected override void BuildBody(MeshBuilder at)
    {
        MeshBuilder keep = at.At(0f, 0f, -0.4f);
        // Read from the inside out: the spire is built on what Tower returns, and the flag on what
        // Spire returns.
        Style.Flag(Style.Spire(Style.Tower(keep, 1.45f, 4.4f, 12), 1.8f, 2f, 12), 0.8f);
        keep.At(0f, 4.1f, 0f).Rod(Vector3.Zero, new(0f, 0f, 2.1f), 0.2f, Masonry.Timber);
        Style.Gate(keep.At(0f, 0f, 1.5f), 1f, 1.5f);
        keep.Mirror(side =>
        {
            side.At(1.9f, 0f, 0f).Block(1.6f, 1.7f, 1.2f, Style.Wall);
            Style.Merlon(side.At(1.8f, 1.7f, 0.45f), 0.45f);
            MeshBuilder turret = side.At(2.8f, 0f, 0.2f);
            Style.Spire(Style.Tower(turret, 0.78f, 2.4f), 1f, 1.5f);
            Style.Window(turret.At(0f, 0.9f, 0.8f), 0.36f, 0.66f);
        });

        Vector3[] snowballs = [new(2f, 0.4f, 2.2f), new(2.8f, 0.4f, 2f), new(2.4f, 1f, 2f), new(-2.4f, 0.4f, 2.1f)];
        foreach (Vector3 ball in snowballs)
        {
            at.At(ball).Sphere(0.46f, Snow, 8);
        }
    }

    protected override void BuildEmblem(MeshBuilder at)
    {
        Round(at, 0.42f, 0.5f, Masonry.Gold, 10);
        for (int sail = 0; sail < 4; sail++)
        {
            Paint blade = sail % 2 == 0 ? ToyColors.Red : ToyColors.Orange;
            // Starting at 45 degrees sets the shovels in a diagonal cross, with opposite ones
            // alike in colour.
            Shovel(at.Turn(0f, 0f, 45f + sail * 90f).Scale(0.86f), ToyColors.DarkWood, blade);
        }
    }
}
