/*
 * Assembles people as puppets: feet and body hang from the rig, arms and head from the body, and
 * eyes and mouth from the head. Standing makes the whole figure, Digging adds a snowball to it,
 * and Bust keeps just head and scarf. Machines use Driver, which models a chest into their own
 * body mesh, together with WithHead. What depends on the Look is modelled anew for each person,
 * while the static meshes are shared.
 */
using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>The big-headed person, three units tall, that every digger and worker is a variation of.</summary>
public static class PersonModel
{
    /// <summary>
    /// Arm puts the mitten this far below the shoulder and Standing puts the Hand joint there too,
    /// so a tool stays in the grip if the length changes.
    /// </summary>
    const float ArmLength = 0.7f;

    /// <summary>
    /// From the neck to the middle of the skull. The head is modelled this far above its joint, so
    /// it nods about the neck, and the eyes and mouth use the same offset to stay on the face.
    /// </summary>
    static readonly Vector3 Skull = new(0f, 0.56f, 0f);

    // Eyes, mouths, boots and snowballs are the same for everyone, so that each is drawn once however many people there are.
    static readonly Mesh EyesMesh = MeshBuilder.Make(model => model.Mirror(side =>
    {
        // This lies on the surface of the head that Head models: at x = 0.25 an ellipsoid of 0.7
        // by 0.67 has z = 0.63 and faces about 20 degrees outwards. Reshape the head and the eyes
        // must follow.
        MeshBuilder eye = side.At(0.25f, 0, 0.62f).Turn(0, 20, 0);
        eye.Scale(1, 1.4f, 1).Spot(0.1f, Ink, 10);
        eye.At(0.012f, 0.05f, 0.024f).Spot(0.036f, Paint.Of(White).Glowing(), 6);
    }));

    static readonly Mesh MouthMesh =
        MeshBuilder.Make(model => model.Turn(22, 0, 0).Extrude(Outlines.Arc(0.14f, 180, 360, 5, y: 0.07f), 0.05f, Wine));

    static readonly Mesh BootMesh = MeshBuilder.Make(model => model
        .Lathe([(0.17f, 0.2f), (0.2f, 0.5f)], Rubber, 7).At(0, 0, 0.09f).Block(0.42f, 0.28f, 0.6f, Leather, 0.11f));

    static readonly Mesh SnowballMesh = MeshBuilder.Make(model =>
    {
        // Bluer than the snow that it flies over.
        Paint packed = Paint.Gradient(0x8FBCFF, White);
        model.Sphere(0.4f, packed, 8);
        model.At(0.3f, -0.3f, -0.35f).Sphere(0.16f, packed, 5);
        model.At(-0.25f, -0.45f, -0.25f).Sphere(0.12f, packed, 5);
    });

    /// <summary>A person who digs and throws snow, with <paramref name="tool"/> fixed in the hand if one is given.</summary>
    public static Puppet Digging(Look look, Mesh? tool = null) =>
        Standing(look, Vector3.Zero, tool).Add(Joint.Load, Joint.Rig, Vector3.Zero, SnowballMesh);

    /// <summary>
    /// Only the feet and the body are moved by at, since the rest hangs from the body; adding it
    /// elsewhere would count it twice.
    /// </summary>
    public static Puppet Standing(Look look, Vector3 at, Mesh? tool = null)
    {
        // One mesh does for both arms because it is the same on its left and right, with the thumb
        // straight ahead at x = 0.
        Mesh arm = MeshBuilder.Make(model => Arm(model, look));
        return new Puppet()
            .Add(Joint.LeftFoot, Joint.Rig, at + new Vector3(-0.26f, 0f, 0f), BootMesh)
            .Add(Joint.RightFoot, Joint.Rig, at + new Vector3(0.26f, 0f, 0f), BootMesh)
            .Add(Joint.Body, Joint.Rig, at + new Vector3(0f, 0.42f, 0f), model => Torso(model, look))
            .Add(Joint.LeftArm, Joint.Body, new(-0.42f, 0.68f, 0f), arm)
            .Add(Joint.RightArm, Joint.Body, new(0.42f, 0.68f, 0f), arm)
            .Add(Joint.Hand, Joint.RightArm, new(0f, -ArmLength, 0f), tool)
            .WithHead(look, new(0f, 0.92f, 0f));
    }

    /// <summary>Only the head and the scarf.</summary>
    public static Puppet Bust(Look look) => new Puppet()
        .Add(Joint.Body, Joint.Rig, Vector3.Zero, model => model.Torus(0.42f, 0.18f, look.Trim, 10, 5))
        .WithHead(look, Vector3.Zero);

    public static Puppet WithHead(this Puppet puppet, Look look, Vector3 neck, float size = 1f) => puppet
        .Add(Joint.Head, Joint.Body, neck, model => Head(model.At(Skull), look), size)
        .Add(Joint.Eyes, Joint.Head, Skull, EyesMesh)
        .Add(Joint.Mouth, Joint.Head, Skull + new Vector3(0f, -0.29f, 0.575f), look.Beard ? null : MouthMesh);

    /// <summary>The chest and arms of a seated driver, hanging below the neck.</summary>
    public static void Driver(MeshBuilder neck, Look look)
    {
        // The coat is open at the bottom, so the machine must hide its lower edge. On the small
        // bulldozer that edge is at 1.68 - 0.75 * 0.82 = 1.07, inside a body whose top is at 1.2.
        neck.Lathe([(0.5f, -0.75f), (0.47f, -0.3f), (0.3f, 0f)], look.Coat, 8).Torus(0.36f, 0.14f, look.Trim, 8, 4);
        neck.Mirror(side => side.Rod(new(0.38f, -0.2f, 0), new(0.36f, -0.34f, 0.6f), 0.15f, look.Coat, 5)
            .At(0.36f, -0.34f, 0.66f).Sphere(0.19f, look.Trim, 6));
    }

    static void Head(MeshBuilder skull, Look look)
    {
        skull.Ellipsoid(0.7f, 0.64f, 0.67f, Paint.Of(look.Skin).Glowing(0.2f), 12);
        Paint blush = Paint.Of(look.Skin).Mixed(Color.Hex(0xFF5F6E), 0.5f).Glowing(0.2f);
        skull.At(0, -0.12f, 0.66f).Sphere(0.09f, blush, 5);
        // The half turn puts this 190 degree shell at the back of the head, and its scale is 0.03
        // to 0.04 above the skull's radii so that it lies just outside. It ends at 30 degrees,
        // 0.34 above the middle, and leaves the crown to the hat; Earmuffs adds hair of its own
        // there.
        skull.Turn(0, 180, 0).Scale(0.73f, 0.68f, 0.71f).Lathe(Outlines.Arc(1f, -42, 30, 3), look.Hair, 8, 190);
        skull.Mirror(side => side.Turn(18, 40, 0).At(0, 0, 0.665f).Spot(0.115f, blush));
        if (look.Beard)
        {
            // WithHead leaves out the mouth for the same flag, as the beard fills its place.
            skull.At(0, -0.46f, 0.36f).Ellipsoid(0.52f, 0.33f, 0.36f, look.Hair, 8);
            skull.Mirror(side => side.At(0.17f, -0.22f, 0.63f).Turn(0, 15, -18).Ellipsoid(0.2f, 0.09f, 0.09f, look.Hair, 6));
        }

        Hats.Add(skull, look);
    }

    static void Torso(MeshBuilder hips, Look look)
    {
        hips.Lathe([(0.58f, 0.08f), (0.56f, 0.4f), (0.47f, 0.72f), (0.28f, 0.95f)], look.Coat);
        // The profile starts on the axis, at radius 0, so the hem also closes the body from below;
        // the coat alone is an open tube.
        hips.Lathe([(0, -0.06f), (0.56f, -0.06f), (0.63f, 0.04f), (0.57f, 0.15f)], Cream);
        hips.At(0, 0.42f, 0.55f).Turn(-10, 0, 0).Row(2, new(0, 0.22f, 0), button => button.Spot(0.07f, Cream, 6));
        hips.At(0, 0.9f, 0).Torus(0.39f, 0.16f, look.Trim, 10, 5);
        MeshBuilder tail = hips.At(-0.16f, 0.62f, -0.58f).Turn(20, 14, -10).Box(0.3f, 0.62f, 0.1f, look.Trim, 0.04f);
        tail.At(0, -0.16f, 0).Box(0.31f, 0.09f, 0.11f, look.HatPaint);
        hips.At(0.24f, 0.66f, 0.5f).Turn(-20, 24, 6).Box(0.24f, 0.42f, 0.09f, look.Trim);
    }

    static void Arm(MeshBuilder shoulder, Look look)
    {
        shoulder.Lathe([(0.17f, -0.5f), (0.18f, -0.05f), (0f, 0.14f)], look.Coat, 7);
        shoulder.Lathe([(0.13f, -0.58f), (0.22f, -0.5f), (0.16f, -0.41f)], Cream, 7);
        shoulder.At(0, -ArmLength, 0).Sphere(0.21f, look.Trim, 7).At(0, 0.04f, 0.19f).Sphere(0.1f, look.Trim, 4);
    }
}
