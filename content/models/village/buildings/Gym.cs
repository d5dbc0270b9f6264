/*
 * Draws a vaulted hall with a track and hurdle in front, and a barbell held by two arms as the
 * emblem that rises and falls. Vault makes the arched line for walls, roof and snow; the latter
 * two join an outer arch to a reversed inner one to form a shell. BuildEmblem models the barbell
 * around zero, which Motion sets above the roof.
 */
namespace WinterYard.Content;

/// <summary>A barrel-roofed sports hall that lifts a giant barbell, behind a running track.</summary>
sealed class Gym : BuildingDesign
{
    static readonly Masonry Style = new(Paint.Gradient(0xE0443F, 0xFF7560), ToyColors.Cream, ToyColors.Blue, ToyColors.Yellow);

    /// <summary>
    /// At the top of the lift the sleeves' feet, 2.2 below the pivot, are at 5.2 + 0.3 - 2.2 = 3.3,
    /// under the roof's 3.69 at x = 1. Raising Bob or the pivot uses up that margin.
    /// </summary>
    public override Motion Motion => new(new Vector3(0f, 5.2f, 0.2f), Bob: 0.3f, SwingSeconds: 1.8f);

    protected override void BuildBody(MeshBuilder at)
    {
        MeshBuilder hall = at.At(0f, 0f, -0.6f);
        hall.Extrude([(-2.7f, 0f), (2.7f, 0f), .. Vault(2.7f, 0f)], 3.6f, Style.Wall);
        hall.Extrude([.. Vault(3.05f, 0f), .. Vault(2.65f, 0f).Reverse()], 4f, Style.Roof);
        // Trimming 46 degrees from both ends leaves snow only on the crown of the vault.
        hall.Extrude([.. Vault(3.35f, 46f), .. Vault(2.9f, 46f).Reverse()], 3.3f, Snow, 0.1f);
        hall.Block(5.6f, 0.4f, 3.8f, Style.Trim);

        MeshBuilder front = hall.At(0f, 0f, 1.8f);
        (Style with { Door = ToyColors.Blue }).Gate(front, 1.25f, 1.75f);
        front.Mirror(side => Style.Window(side.At(1.75f, 0.85f, 0f), 0.7f, 1.1f));
        front.At(0f, 2.65f, 0.06f).StarBadge(0.52f, 0.16f, Masonry.Gold);

        MeshBuilder track = at.At(0f, 0f, 0.5f).Scale(1.15f, 1f, 0.85f);
        track.Lathe([(3.5f, 0.09f), (2.1f, 0.09f)], 0xF58A4C, 14, 190f);
        // The lines lie 0.02 above the track so that the surfaces do not coincide.
        foreach (float radius in new[] { 2.15f, 2.8f, 3.45f })
        {
            track.Lathe([(radius + 0.06f, 0.11f), (radius - 0.06f, 0.11f)], ToyColors.White, 14, 190f);
        }

        MeshBuilder hurdle = at.At(2.5f, 0f, 2f).Turn(0f, -35f, 0f);
        hurdle.Mirror(side => side.At(0.55f, 0f, 0f).Block(0.12f, 0.9f, 0.12f, Masonry.Iron));
        hurdle.At(0f, 0.85f, 0f).Box(1.4f, 0.26f, 0.16f, ToyColors.Yellow);
        Villager(at.At(-2.3f, 0.1f, 2.2f).Turn(8f, 40f, 0f), ToyColors.Blue, ToyColors.Yellow);
    }

    protected override void BuildEmblem(MeshBuilder at)
    {
        at.Rod(new(-3f, 0f, 0f), new(3f, 0f, 0f), 0.15f, ToyColors.Iron, 8);
        at.Mirror(side =>
        {
            // The sleeves are long enough to stay in the roof at the top of the lift.
            side.Tube([new(1f, -2.2f, 0f), new(1.3f, -1.2f, 0f), new(1.05f, -0.5f, 0f)], 0.42f, ToyColors.Green, 8, 0.28f);
            side.At(1.07f, -0.58f, 0f).Torus(0.28f, 0.13f, ToyColors.White, 8, 4);
            side.At(1.05f, -0.12f, 0f).Ellipsoid(0.38f, 0.52f, 0.4f, ToyColors.Red, 8);
            Round(side.At(2f, 0f, 0f).Turn(0f, 90f, 0f), 1.05f, 0.5f, ToyColors.Navy);
            Round(side.At(2.5f, 0f, 0f).Turn(0f, 90f, 0f), 0.76f, 0.42f, ToyColors.Yellow);
        });
    }

    /// <summary>
    /// The arch is squashed to 0.62 of its height: radius 2.7 rises from 1.9 to about 3.57.
    /// </summary>
    static (float X, float Y)[] Vault(float radius, float trim) =>
        [.. Outlines.Arc(radius, trim, 180f - trim, 10).Select(point => (point.X, 1.9f + point.Y * 0.62f))];
}
