/*
 * Builds the village in one pass: an overview camera pose, the real camera placed on it, the
 * grounds, and a building for each plot. Every building carries its own close-up view, label,
 * collider and emblem, and TechManager receives them all together with the main view. Both kinds
 * of view come from AddView, which turns a wanted picture height into a camera distance. The same
 * View values give the labels their two scales, so changing a view's height moves the camera and
 * resizes the labels together.
 */
namespace WinterYard.Content;

/// <summary>The technology village: eight buildings along a lane, seen whole or one at a time.</summary>
public static class TechScene
{
    /// <summary>Every view looks down alike, so the signs keep their places over the buildings.</summary>
    static readonly Vector3 ViewAngle = new(35f, 0f, 0f);

    static readonly View Overview = new(Aim: new Vector3(0f, 0f, 1f), Height: 51f, FieldOfView: 20f);
    static readonly View CloseUp = new(Aim: new Vector3(0f, 0.9f, 0f), Height: 21f, FieldOfView: 28f);

    static readonly Material[] Open = [Material.Solid];
    /// <summary>
    /// Open and Faded are shared by all the buildings, so changing a material in either would show
    /// on each of them.
    /// </summary>
    static readonly Material[] Faded = [new() { Saturation = 0.4f, Tint = new Color(0.72f, 0.79f, 1.02f) }];

    /// <summary>
    /// The overview camera stands about 145 units from its aim, so haze starting at 160 leaves the
    /// middle of the village clear.
    /// </summary>
    static readonly Atmosphere Morning = new()
    {
        SkyTop = Color.Hex(0x6F7BEE),
        SkyHorizon = Color.Hex(0xF6D9FF),
        HorizonHeight = 0.84f,
        SunDirection = Vector3.Normalize(new Vector3(0.36f, -0.82f, 0.46f)),
        Haze = Color.Hex(0xD9D4FF),
        HazeStart = 160f,
        HazeEnd = 300f,
        ShadowRadius = 40f,
    };

    /// <param name="Height">World units from the bottom of the picture to its top, at the point aimed at.</param>
    readonly record struct View(Vector3 Aim, float Height, float FieldOfView)
    {
        /// <summary>
        /// World units per canvas unit at the aim. The overview's is 51 / 21, or about 2.4 times
        /// the close-up's, so a label needs that much more scale there to look the same size.
        /// </summary>
        public float CanvasScale => Height / Canvas.ScreenSize.Y;
    }

    public static void Build(Node root)
    {
        // Comes first, because the real camera below starts at this view's position.
        VirtualCamera mainView = AddView(root.Child("Overview"), Overview, Vector3.Zero);
        Node camera = root.Child("Main Camera", mainView.Node.Position);
        camera.LocalEuler = ViewAngle;
        camera.Add(new Camera { IsMain = true, FieldOfView = Overview.FieldOfView, Near = 8f, Atmosphere = Morning });
        camera.Add(new CameraBlender());

        foreach (Mesh mesh in VillageGrounds.Meshes)
        {
            root.Child("Grounds").Add(new MeshRenderer(mesh));
        }

        root.Child("Snowfield").Add(new MeshRenderer(VillageGrounds.Snowfield) { Materials = [new() { CastsShadow = false }] });
        root.Child("Lamplight").Add(new MeshRenderer(VillageGrounds.Glows) { Materials = [Material.Haze] });
        root.Child("Snowfall", new Vector3(0f, 9f, -2f)).Add(Snowfall());
        root.Child("Technology Manager").Add(new TechManager
        {
            mainView = mainView,
            techConstructs = [.. VillagePlan.Plots.Select(plot => AddBuilding(root, plot))],
        });
    }

    static TechConstruct AddBuilding(Node root, Plot plot)
    {
        Node node = root.Child(plot.Trait.ToString(), plot.Position);
        node.LocalEuler = new Vector3(0f, plot.Yaw, 0f);
        // The centre's height is half the size's, so the box rests on the ground.
        node.Add(new BoxCollider { Centre = new Vector3(0f, 2.8f, 1.4f), Size = new Vector3(7.6f, 5.6f, 7.6f) });
        MeshRenderer body = node.Add(new MeshRenderer(plot.Design.Body));
        // Squash, stretch, settle. Width and depth move against height, which keeps the volume
        // near 1 (1.08 x 0.86 x 1.08 is about 1.003), and the last step must end at one to restore
        // the building's size.
        node.Add(new BounceGrowEffect
        {
            anims =
            [
                new(0.1f, 0f, new Vector3(1.08f, 0.86f, 1.08f), Ease.OutQuad),
                new(0.14f, 0f, new Vector3(0.95f, 1.14f, 0.95f), Ease.OutQuad),
                new(0.26f, 0f, Vector3.One, Ease.OutBack),
            ],
        });

        Node label = node.Child("Label");
        label.Add(new UILookCamera());
        TechConstruct building = node.Add(new TechConstruct
        {
            thisUI = BuildingLabel.Add(label, plot.Trait, Overview.CanvasScale, CloseUp.CanvasScale),
            fxPoint = node.Child("Effect point", new Vector3(0f, 3f, 2f)),
            camView = AddView(node.Child("Close-up"), CloseUp, plot.Position),
            normalList = Open,
            fadeList = Faded,
        });
        // Only the overview is left active at the start.
        building.camView.Node.Active = false;

        Motion motion = plot.Design.Motion;
        Node emblem = node.Child("Emblem", motion.Pivot);
        // The emblem's renderer is added while the initialiser runs, so it is on the node before
        // BuildingEmblem is.
        emblem.Add(new BuildingEmblem { motion = motion, body = body, own = emblem.Add(new MeshRenderer(plot.Design.Emblem)) });
        return building;
    }

    static ParticleEmitter Snowfall() => new()
    {
        Sprite = Sprites.Circle,
        Colors = [Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f)],
        Rate = 30f,
        IsPrewarmed = true,
        Volume = new Vector3(30f, 8f, 76f),
        Lifetime = (5f, 7f),
        Direction = new Vector3(0.15f, -1f, 0f),
        Speed = (0.8f, 1.4f),
        Size = (0.12f, 0.26f),
        Sway = 0.3f,
        Fades = (0.15f, 0.2f),
    };

    /// <summary>
    /// Half the height over the tangent of half the field of view gives the distance: 25.5 / tan
    /// 10° is about 145 for the overview, 10.5 / tan 14° about 42 for a close-up.
    /// </summary>
    static VirtualCamera AddView(Node node, View view, Vector3 subject)
    {
        float distance = view.Height / 2f / MathF.Tan(float.DegreesToRadians(view.FieldOfView / 2f));
        // World rotation and position, so a plot's yaw does not turn its close-up. The rotation
        // goes first, as Forward on the next line depends on it.
        node.Euler = ViewAngle;
        node.Position = subject + view.Aim - node.Forward * distance;
        return node.Add(new VirtualCamera { FieldOfView = view.FieldOfView });
    }
}
