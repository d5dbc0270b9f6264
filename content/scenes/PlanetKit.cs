namespace WinterYard.Content;

/// <summary>The pieces that the main scene and the battle are both made of. The planet's pole is the scene's origin.</summary>
public static class PlanetKit
{
    const float FieldOfView = 50f;

    /// <summary>Castles grow upwards from the point that the camera follows, so the picture is centred above it.</summary>
    const float LensRise = 0.2f;

    static readonly Vector3 StartingTilt = new(35f, 90f, 0f);

    public static SphereCollider AddPlanet(this Node root) =>
        root.Child("Planet", Planet.Centre).Add(new SphereCollider { Radius = Planet.Radius });

    /// <summary>Dresses the planet as whichever world is being played.</summary>
    /// <param name="clearings">For a world index, where castles and figures will stand.</param>
    /// <param name="extras">Adds a scene's own dressing for a world index.</param>
    public static WorldScenery AddScenery(
        this Node root, Camera camera, Func<int, Clearing[]> clearings, Action<Node, int>? extras = null) =>
        root.Child("Scenery").Add(new WorldScenery
        {
            camera = camera,
            atmospheres = [.. WorldLooks.All.Select(look => look.Atmosphere)],
            landscapes =
            [
                .. WorldLooks.All.Select((_, world) => new Template("Landscape", pole =>
                {
                    Landscape.Of(world, clearings(world)).AddTo(pole);
                    extras?.Invoke(pole, world);
                })),
            ],
        });

    /// <summary>A castle on this node, whose digger will stand towards -x.</summary>
    public static Castle AddCastle(this Node parent)
    {
        Node node = parent.Child("Castle");
        return node.Add(new Castle
        {
            rootTransform = node.Child("Root"),
            audiSource = node.Add(new AudioSource { Clip = Sounds.CastleDown }),
        });
    }

    /// <summary>The main camera, looking along +x through falling snow.</summary>
    /// <param name="distance">From the point that it follows, before it backs away from a growing castle.</param>
    public static CameraController AddFollowCamera(this Node pivot, float distance)
    {
        Node rig = pivot.Child("Camera rig");
        rig.LocalEuler = StartingTilt;
        rig.LocalPosition = -rig.Forward * distance;
        rig.AddSnowfall();
        return rig.Add(new CameraController
        {
            camera = rig.Add(new Camera
            {
                IsMain = true,
                FieldOfView = FieldOfView,
                LensRise = LensRise,
                Near = 4f,
                Layers = LayerMask.AllBut("UI", Constants.LayerRender),
                Atmosphere = WorldLooks.All[0].Atmosphere,
            }),
            offset = rig.LocalPosition,
        });
    }

    /// <summary>The snow travels with the camera, so that it falls as thickly on a tall castle as on a small one.</summary>
    public static void AddSnowfall(this Node camera) => camera.Child("Snowfall", new Vector3(0f, 6f, 17f)).Add(new ParticleEmitter
    {
        Sprite = Sprites.Circle,
        Colors = [Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f)],
        Rate = 16f,
        IsPrewarmed = true,
        Volume = new Vector3(13f, 22f, 12f),
        Lifetime = (6f, 9f),
        Direction = new Vector3(0.15f, -1f, 0f),
        Speed = (0.7f, 1.3f),
        Size = (0.05f, 0.13f),
        Sway = 0.25f,
        Fades = (0.15f, 0.2f),
    });
}
