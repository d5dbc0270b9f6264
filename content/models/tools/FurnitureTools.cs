/*
 * Models pieces of furniture as hand-held tools, each a static recipe that ToolMeshes runs once
 * and whose mesh it keeps. Solids are layered by depth: a part that should show is made a little
 * thicker than the one it lies in, so it stands out at the front and the back alike. Details that
 * cannot pass through are placed on one face and repeated with MirrorZ. No state is shared between
 * the methods.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>Tools that the house will miss.</summary>
static class FurnitureTools
{
    public static void Book(MeshBuilder model)
    {
        MeshBuilder book = model.At(0, 0.8f, 0).Box(1.08f, 1.36f, 0.34f, Cream);
        // Squeezed in x alone, the spine keeps its full radius of 0.25 in z and so covers the
        // outer faces of both covers, which lie at 0.245.
        book.At(0.55f, -0.75f, 0).Scale(0.6f, 1, 1).Cylinder(0.25f, 1.5f, Purple, 8);
        book.At(0.55f, -0.04f, 0).Row(2, new(0, 0.95f, 0), band => band.Scale(0.62f, 1, 1).Cylinder(0.27f, 0.09f, Gold, 8));
        // The ribbon reaches 0.93 above the book's centre, past the pages at 0.68 and the covers
        // at 0.75.
        book.At(-0.25f, 0.78f, 0).Box(0.18f, 0.3f, 0.04f, Red);
        book.MirrorZ(face =>
        {
            MeshBuilder cover = face.At(0, 0, 0.2f).Box(1.2f, 1.5f, 0.09f, Purple, 0.03f);
            cover.At(-0.03f, 0.2f, 0.04f).StarBadge(0.32f, 0.04f, Gold);
            // The lines differ in width by their index: 0.45 for the first and 0.7 for the second.
            cover.At(-0.03f, -0.38f, 0.04f)
                .Row(2, new(0, 0.17f, 0), (title, i) => title.Box(0.45f + 0.25f * i, 0.08f, 0.03f, Gold));
        });
    }

    public static void Door(MeshBuilder model)
    {
        // An arch stands on its place. The frame, leaf and panels are 0.14, 0.22 and 0.26 deep,
        // and this growing order is what makes each visible on both sides.
        MeshBuilder door = model.At(0.2f, 0.05f, 0).Extrude(Outlines.Arch(1.35f, 2.15f), 0.14f, Cream, 0.03f);
        door.At(0, 0.04f, 0).Extrude(Outlines.Arch(1.12f, 2f), 0.22f, Red, 0.03f);
        door.At(0, 0.48f, 0).Row(2, new(0.46f, 0, 0), panel => panel.Box(0.33f, 0.55f, 0.26f, Wine));
        door.MirrorZ(face =>
        {
            face.At(-0.38f, 0.95f, 0.18f).Sphere(0.11f, Gold, 6);
            // A torus lies flat around y, so it is turned upright to hang on the door.
            face.At(0, 1.48f, 0.13f).Turn(90, 0, 0).Torus(0.25f, 0.09f, Green, 10, 4);
            face.At(0, 1.24f, 0.21f).StarBadge(0.12f, 0.04f, Gold);
        });
    }

    public static void Window(MeshBuilder model)
    {
        // Inside a border of 0.15 the frame leaves an opening of 0.9 by 1.25. The pane is 0.05
        // larger on each side, so no gap shows.
        MeshBuilder window = model.At(0.45f, 0.92f, 0).Box(1f, 1.35f, 0.05f, Glass).Frame(1.2f, 1.55f, 0.15f, 0.2f, White);
        window.Box(0.09f, 1.4f, 0.14f, White).Box(1f, 0.09f, 0.14f, White);
        window.At(0, -0.8f, 0).Box(1.5f, 0.14f, 0.4f, Wood, 0.04f);
        window.At(0, 0.8f, 0).Ellipsoid(0.7f, 0.14f, 0.2f, Snow, 8);
        // The turn brings the outer edge of each shutter forward. The slats follow in the same
        // turned place and cover 4 * 0.24 + 0.08 = 1.04 of its 1.4 height.
        window.Mirror(side => side.At(0.77f, 0, 0.04f).Turn(0, -20, 0).Box(0.38f, 1.4f, 0.08f, Green)
            .Row(5, new(0, 0.24f, 0), slat => slat.Box(0.26f, 0.08f, 0.12f, Pine)));
    }

    public static void PictureFrame(MeshBuilder model)
    {
        MeshBuilder picture = model.At(0.5f, 0.78f, 0).Frame(1.7f, 1.4f, 0.2f, 0.24f, Gold);
        picture.Box(1.4f, 1.1f, 0.06f, Paint.Gradient(Ice, Blue).Glowing(0.4f));
        // The layers of the picture are ordered by depth alone, 0.08, 0.1 and 0.11, each in front
        // of the last.
        picture.Extrude([(-0.68f, -0.5f), (0.5f, -0.5f), (-0.18f, 0.36f)], 0.08f, Purple);
        // The cap shares the peak at (-0.18, 0.36), and its lower corners lie on the slopes at
        // height 0.1. Move them together with the triangle above.
        picture.Extrude([(-0.33f, 0.1f), (-0.16f, 0.04f), (0.03f, 0.1f), (-0.18f, 0.36f)], 0.1f, White);
        picture.Extrude(
            [(-0.68f, -0.52f), (0.68f, -0.52f), (0.68f, -0.1f), (0.3f, -0.12f), (-0.2f, -0.34f), (-0.68f, -0.28f)], 0.11f, Green);
        picture.At(0.38f, 0.25f, 0).Disc(0.15f, 0.09f, Lamp);
        // Nested rows give the four corners, at 0.76 across and 0.61 up from the centre, close to
        // the middle of the frame's bars.
        picture.Row(2, new(0, 1.22f, 0), edge => edge.Row(2, new(1.52f, 0, 0), corner => corner.Sphere(0.18f, Gold, 6)));
    }

    public static void Bed(MeshBuilder model)
    {
        // Tilted towards the viewer and then swung round, so that the top of the bed can be seen.
        // The parts below use the bed's own axes, with the pillow towards -z.
        MeshBuilder bed = model.At(0.6f, 0.55f, 0).Turn(16, 0, 0).Turn(0, -58, 0);
        bed.Box(1.1f, 0.16f, 1.8f, DarkWood).At(0, 0.17f, 0).Box(1.04f, 0.24f, 1.72f, White, 0.08f);
        bed.At(0, 0.2f, 0.3f).Box(1.14f, 0.34f, 1.12f, Blue, 0.1f);
        // The fold is 0.03 wider than the blanket and 0.02 thicker, which keeps their faces apart.
        bed.At(0, 0.22f, -0.2f).Box(1.17f, 0.36f, 0.2f, Ice, 0.08f);
        bed.At(0, 0.37f, 0.35f).Turn(90, 0, 0).StarBadge(0.26f, 0.03f, Yellow);
        bed.At(0, 0.38f, -0.58f).Box(0.72f, 0.2f, 0.4f, Cream, 0.1f);
        End(bed.At(0, 0, -0.9f), 0.85f);
        End(bed.At(0, 0, 0.9f), 0.45f);

        // Builds the board and posts for one end. Posts start at -0.38 and stop 0.03 under the
        // given height; the knob is measured from the foot of the post, so for 0.85 the post ends
        // at 0.82 and the knob's centre is at 0.89.
        static void End(MeshBuilder at, float height)
        {
            at.Extrude(ToyParts.Symmetric((0.52f, -0.1f), (0.52f, height - 0.15f), (0.22f, height)), 0.1f, Wood);
            at.Mirror(side => side.At(0.56f, -0.38f, 0).Block(0.14f, height + 0.35f, 0.14f, DarkWood)
                .At(0, height + 0.42f, 0).Sphere(0.12f, Wood, 6));
        }
    }

    public static void Closet(MeshBuilder model)
    {
        MeshBuilder closet = model.At(0.3f, 1.1f, 0).Box(1.35f, 1.8f, 0.7f, DarkWood, 0.05f);
        closet.At(0, 0.94f, 0).Box(1.55f, 0.16f, 0.86f, Wood, 0.05f);
        closet.At(0, -0.88f, 0).Box(1.48f, 0.12f, 0.8f, Wood, 0.04f);
        closet.MirrorZ(face =>
        {
            face.At(0, -0.63f, 0.36f).Box(1.14f, 0.26f, 0.06f, Wood).Box(0.3f, 0.07f, 0.14f, Gold);
            // Mirrored inside a mirror: two doors on both faces, and a foot at all four corners.
            face.Mirror(side =>
            {
                // The door covers 0.025 to 0.575 in x, which leaves a slit of 0.05 between the
                // pair.
                side.At(0.3f, 0.18f, 0.36f).Box(0.55f, 1.22f, 0.06f, Wood).At(0.03f, -0.42f, 0.02f)
                    .Extrude(Outlines.Arch(0.28f, 0.92f, 4), 0.05f, Glass);
                side.At(0.1f, 0.1f, 0.43f).Sphere(0.065f, Gold, 5);
                // The top of the foot, at -0.92, sinks 0.02 into the base board.
                side.At(0.55f, -1.08f, 0.25f).Block(0.18f, 0.16f, 0.18f, DarkWood);
            });
        });
    }
}
