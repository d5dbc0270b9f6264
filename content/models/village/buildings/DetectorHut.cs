/*
 * Draws a cottage topped by a magnet, with a snow patch, finds and a chest beside it, and a
 * detector that swings over the patch. BuildBody plants a post whose top, at 3.2, sits just under
 * Motion's pivot, and BuildEmblem models the detector with that pivot as its zero, so post and
 * pivot must move together.
 */
namespace WinterYard.Content;

/// <summary>A prospector's hut under a horseshoe magnet, with a giant detector sweeping the snow for finds.</summary>
sealed class DetectorHut : BuildingDesign
{
    static readonly Masonry Style = new(Paint.Gradient(0x14A8A4, 0x4CDCCB), ToyColors.Cream, ToyColors.Orange, ToyColors.Red);

    public override Motion Motion => new(new Vector3(-1.7f, 3.3f, 0.2f), Rock: new Vector3(0f, 20f, 0f));

    protected override void BuildBody(MeshBuilder at)
    {
        Style.Cottage(at.At(1.3f, 0f, -0.5f), 3.9f, 2.3f, 3.4f);
        MeshBuilder magnet = at.At(1.3f, 5.45f, 0.3f).Turn(0f, 0f, -12f);
        // One outline: round the outer bend, over the end of one leg, back along the inner bend
        // and over the end of the other.
        magnet.Extrude(
            [.. Outlines.Arc(1.1f, 180f, 360f, 8), (1.1f, 0.6f), (0.48f, 0.6f), .. Outlines.Arc(0.48f, 360f, 180f, 6),
                (-0.48f, 0.6f), (-1.1f, 0.6f)],
            0.6f, ToyColors.Red, 0.08f);
        magnet.Mirror(pole => pole.At(0.79f, 0.85f, 0f).Box(0.64f, 0.56f, 0.62f, ToyColors.Silver, 0.07f));

        at.At(-1.7f, 0f, 0.2f).Cone(0.3f, 3.2f, ToyColors.Wood, 6, 0.14f);
        MeshBuilder patch = at.At(-2.5f, 0f, 1.9f).Dome(1.5f, 0.3f, Snow, 10);
        patch.Ring(4, 1.3f, (find, i) => Round(find.At(0f, 0.26f, 0f).Turn(-40f, i * 70f, 0f), 0.34f, 0.12f, Masonry.Gold, 8));

        MeshBuilder chest = at.At(2.6f, 0f, 2.2f).Turn(0f, -18f, 0f).Block(1.3f, 0.7f, 0.85f, ToyColors.DarkWood, 0.06f);
        chest.At(0f, 0.68f, 0f).Scale(1.4f, 1f, 0.85f).Dome(0.42f, 0.32f, Masonry.Gold, 8);
        // Set at the chest's back edge and leaned backwards, as an open lid.
        chest.At(0f, 0.7f, -0.42f).Turn(-20f, 0f, 0f).Block(1.3f, 0.75f, 0.2f, ToyColors.Wood, 0.06f);
        chest.At(0f, 0.45f, 0.44f).Box(0.24f, 0.3f, 0.06f, Masonry.Gold);
    }

    protected override void BuildEmblem(MeshBuilder at)
    {
        // From the pivot at (-1.7, 3.3, 0.2) the coil rests at (-2.7, 0.9, 1.8), over the snow
        // patch and its finds.
        Vector3 coil = new(-1f, -2.4f, 1.6f);
        at.Tube([coil, new(0f, 0f, 0f), new(0.1f, 0.9f, -0.4f)], 0.15f, ToyColors.Navy, 8);
        at.Limb(new(0.1f, 0.9f, -0.4f), new(0.1f, 1.3f, -1f), 0.26f, ToyColors.Orange);
        at.At(coil).Torus(1f, 0.21f, ToyColors.Yellow, 18).Torus(0.45f, 0.13f, ToyColors.Orange, 12)
            .Box(2f, 0.14f, 0.2f, ToyColors.Navy);
        MeshBuilder dial = at.At(-0.05f, 0.15f, 0.25f).Turn(-30f, -10f, 0f).Box(1.4f, 1.05f, 0.6f, ToyColors.Yellow, 0.12f);
        dial.At(0f, -0.25f, 0.32f).Plate(Outlines.Arc(0.55f, 0f, 180f, 8), Paint.Of(0xB8FFC4).Glowing())
            .Turn(0f, 0f, 30f).Block(0.09f, 0.5f, 0.06f, ToyColors.Red);
    }
}
