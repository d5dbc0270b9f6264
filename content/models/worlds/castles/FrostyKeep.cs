/*
 * Assembles a keep from the shared masonry pieces: a wide hall, four corner towers, and a smaller
 * hall that carries the central tower. Hall, Tower and Spire return the frame on top of
 * themselves, which is how the upper parts find their height. Mirror draws the two corners of one
 * side again on the other.
 */
namespace WinterYard.Content;

/// <summary>The first castle: a square keep of blue ice between four round towers with red roofs.</summary>
sealed class FrostyKeep() : CastleDesign(new Masonry(
    Wall: Paint.Gradient(0x5AA2F0, 0xA6DAFF),
    Trim: 0xEAF6FF,
    Roof: Paint.Gradient(0xE03E48, 0xFF7A62),
    Banner: 0xFFC531))
{
    public override void Castle(MeshBuilder at)
    {
        Style.Hall(at, 3.7f, 1.8f, 5);
        at.Mirror(side =>
        {
            Corner(side.At(1.85f, 0f, 1.85f), 2.3f);
            Corner(side.At(1.85f, 0f, -1.85f), 2.7f);
        });
        Style.Gate(at.At(0f, 0f, 1.9f), 1f, 1.35f);

        MeshBuilder roof = Style.Hall(at.At(0f, 1.8f, -0.2f), 2f, 1.5f, 3);
        // The distance of 1 is half the upper hall's width of 2, so the windows lie on its walls;
        // the two numbers change together.
        at.At(0f, 2.35f, -0.2f).Ring(4, 1f, side => side.Row(2, new(0.85f, 0f, 0f), pane => Style.Window(pane, 0.32f, 0.6f)));
        Style.Window(roof.At(0f, 0.4f, 0.62f), 0.26f, 0.42f);
        Style.Flag(Style.Spire(Style.Tower(roof, 0.62f, 1.15f), 0.95f, 1.35f), 0.95f);
    }

    public override void Turret(MeshBuilder at) => Style.Spire(Style.Tower(at, 0.45f, 1.1f, 8), 0.68f, 1f, 8);

    void Corner(MeshBuilder at, float height)
    {
        Style.Spire(Style.Tower(at, 0.66f, height), 0.98f, 1.5f).Sphere(0.11f, Masonry.Gold, 6);
        // Placed from the top down, so the window sits 1.15 under the roof of either height of
        // tower: at 1.15 for 2.3, at 1.55 for 2.7.
        Style.Window(at.At(0f, height - 1.15f, 0.65f), 0.26f, 0.52f);
    }
}
