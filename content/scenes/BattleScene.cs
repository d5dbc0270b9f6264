namespace WinterYard.Content;

/// <summary>
/// The battle: the player's castle in front on the left and the rival's behind on the right, as a diagonal is the longest line
/// across a tall picture.
/// </summary>
public static class BattleScene
{
    const float CameraDistance = 78f;
    const float FieldOfView = 42f;
    const float LensRise = 0.02f;

    /// <summary>The camera stands far back, where the main scene's haze would wash the castles out.</summary>
    const float HazeSetback = 90f;

    /// <summary>The diggers stand out from their crews, and read from as far back as the taller castle asks.</summary>
    const float DiggerScale = 1.7f;
    const float DiggerRoom = 2.8f;

    /// <summary>Diggers have their backs to their castles and keep an eye on each other.</summary>
    const float PlayerYaw = 245f;
    const float RivalYaw = 275f;

    /// <summary>Where the castles stand before they grow, as x and z.</summary>
    static readonly Vector2 PlayerSite = new(-10.4f, 6f);
    static readonly Vector2 RivalSite = new(10.4f, -6f);

    /// <summary>The ground that each castle slides and spreads over, and that its crews work on.</summary>
    static readonly Clearing[] Field =
    [
        new(-14f, 5f, 14f), new(-28f, 16f, 21f), new(-48f, 14f, 16f),
        new(6f, -6f, 13f), new(24f, -15f, 21f),
        .. Bunting.Clearings,
    ];

    public static void Build(Node root)
    {
        CameraController rig = root.Child("Planet pivot").AddFollowCamera(CameraDistance);
        (rig.camera.FieldOfView, rig.camera.LensRise) = (FieldOfView, LensRise);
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
        Castle castle = AddCastle(root, "Player's side", PlayerSite);
        Node side = castle.Node;
        Digger digger = side.AddDigger(Look.Player, PlayerYaw, offset: DiggerBuilder.AmongCrews);
        SlotCrew[] slots =
            [.. Enumerable.Range(0, UserData.WorkSlots).Select(i => side.Child($"Work slot {i}").Add(new SlotCrew()))];
        return side.Add(new BattlePlayer
        {
            ToolContainer = digger.Hand,
            model = digger.Model,
            castle = castle,
            crewPositionCalculator = AddPlaces(castle, digger, slots),
            slotCrews = slots,
        });
    }

    static BattleEnemy AddRival(Node root)
    {
        Castle castle = AddCastle(root, "Rival's side", RivalSite);
        Digger digger = castle.Node.AddDigger(Look.Rival(0), RivalYaw, offset: DiggerBuilder.AmongCrews);
        return castle.Node.Add(new BattleEnemy
        {
            ToolContainer = digger.Hand,
            model = digger.Model,
            castle = castle,
            crewPositionCalculator = AddPlaces(castle, digger, []),
        });
    }

    static CrewPositionCalculator AddPlaces(Castle castle, Digger digger, SlotCrew[] slots)
    {
        digger.Model.capsuleCollider.Radius = DiggerRoom;
        digger.Node.LocalScale = new Vector3(DiggerScale);
        return castle.Node.Add(new CrewPositionCalculator());
    }

    /// <summary>A side is built on its castle's node, so that its figures slide outwards with the castle.</summary>
    static Castle AddCastle(Node root, string name, Vector2 site)
    {
        Castle castle = root.AddCastle();
        Node node = castle.Node;
        (node.Name, node.Position, node.Up) = (name, Planet.Surface(site.X, site.Y), Planet.UpAt(site.X, site.Y));
        return castle;
    }
}
