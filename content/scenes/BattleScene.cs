namespace WinterYard.Content;

/// <summary>The battle: the player's castle on the left of the planet's pole and the rival's on the right.</summary>
public static class BattleScene
{
    const float CameraDistance = 73f;
    const float FieldOfView = 42f;
    const float LensRise = 0.2f;

    /// <summary>The camera stands far back, where the main scene's haze would wash the castles out.</summary>
    const float HazeSetback = 110f;

    /// <summary>Two castles slide apart faster than one grows, and the picture is narrow.</summary>
    const float PullBackScale = 1.35f;

    /// <summary>From the pole to each castle before it grows: room for two of the widest crews beside a digger.</summary>
    const float HalfGap = 7.5f;

    /// <summary>Diggers have their backs to their castles and keep an eye on each other.</summary>
    const float PlayerYaw = 245f;
    const float RivalYaw = 285f;

    /// <summary>The ground that each castle slides and spreads over, and that its crews work on.</summary>
    static readonly Clearing[] Field =
    [
        new(-2f, 0f, 14f),
        new(-3f, 13f, 14f), new(-3f, 25f, 21f), new(-20f, 11f, 10f),
        new(-3f, -13f, 14f), new(-3f, -25f, 21f), new(-20f, -11f, 10f),
    ];

    public static void Build(Node root)
    {
        CameraController rig = root.Child("Planet pivot").AddFollowCamera(CameraDistance);
        (rig.camera.FieldOfView, rig.camera.LensRise, rig.pullBackScale) = (FieldOfView, LensRise, PullBackScale);
        rig.Node.Add(new BattleCameraManager());
        WorldScenery scenery = root.AddScenery(rig.camera, _ => Field);
        scenery.atmospheres = Array.ConvertAll(
            scenery.atmospheres,
            air => air with { HazeStart = air.HazeStart + HazeSetback, HazeEnd = air.HazeEnd + HazeSetback });
        root.Child("Bunting").Add(new MeshRenderer(Bunting.Mesh));

        Node manager = root.Child("Battle manager");
        manager.Tag = Constants.BattleManager;
        AudioSource music = manager.Add(new AudioSource { Clip = Sounds.Battle, Loop = true });
        manager.Add(new SoundObserver { source = music });
        manager.Add(new BattleManager
        {
            // Castles are modelled to rise out of the surface itself.
            offsetEarth = 0f,
            battlePlayer = AddPlayer(root),
            battleEnemy = AddRival(root),
            battleAudioSource = music,
            EarthCenter = root.AddPlanet(),
            BattleCenter = root.Child("Battle centre"),
        });
    }

    static BattlePlayer AddPlayer(Node root)
    {
        Castle castle = AddCastle(root, "Player's side", HalfGap);
        Node side = castle.Node;
        Digger digger = side.AddDigger(Look.Player, PlayerYaw);
        return side.Add(new BattlePlayer
        {
            ToolContainer = digger.Hand,
            model = digger.Model,
            castle = castle,
            crewPositionCalculator = side.Add(new CrewPositionCalculator()),
            slotCrews =
                [.. Enumerable.Range(0, UserData.WorkSlots).Select(i => side.Child($"Work slot {i}").Add(new SlotCrew()))],
        });
    }

    static BattleEnemy AddRival(Node root)
    {
        Castle castle = AddCastle(root, "Rival's side", -HalfGap);
        Node side = castle.Node;
        Digger digger = side.AddDigger(Look.Rival(0), RivalYaw);
        return side.Add(new BattleEnemy
        {
            ToolContainer = digger.Hand,
            model = digger.Model,
            castle = castle,
            crewPositionCalculator = side.Add(new CrewPositionCalculator()),
        });
    }

    /// <summary>A side is built on its castle's node, so that its figures slide outwards with the castle.</summary>
    static Castle AddCastle(Node root, string name, float z)
    {
        Castle castle = root.AddCastle();
        (castle.Node.Name, castle.Node.Position, castle.Node.Up) = (name, Planet.Surface(0f, z), Planet.UpAt(0f, z));
        return castle;
    }
}
