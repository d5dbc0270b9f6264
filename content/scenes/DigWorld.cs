namespace WinterYard.Content;

/// <summary>
/// The 3D side of the main scene: the planet, the player's yard on its pole, the rivals behind it, and the camera.
/// </summary>
public sealed record DigWorld(SphereCollider EarthCenter, Player Player, Enemy[] Rivals)
{
    const float CameraDistance = 40f;
    const float CrewPanelDistance = 49f;
    const float LensRise = 0.145f;

    /// <summary>
    /// The camera follows a point under the castle, which lifts the diggers of a small castle clear of the buttons.
    /// </summary>
    const float FocusDepth = 3.4f;


    /// <summary>Diggers work with their backs to their castles, so that the player sees face and tool.</summary>
    const float DiggerYaw = 246f;

    /// <summary>The player's digger stands out from its crews, which leave it room to swing its tool.</summary>
    const float HeroScale = 1.25f;
    const float HeroRoom = 2.4f;

    /// <summary>Rivals' yards are small: they fit between the player's castle, which is the hero, and the buttons.</summary>
    const float RivalYardScale = 0.6f;
    const float RivalCastleScale = 0.6f;

    /// <summary>The share of the usual distance at which a rival's digger stands from its castle.</summary>
    const float RivalReach = 0.44f;

    static readonly Vector3 Focus = new(0f, -FocusDepth, 0f);
    static readonly Clearing[] RivalYards = [new(27f, 8.6f, 7f), new(29f, -9.4f, 7f), new(41f, 0f, 7f)];

    public static DigWorld Add(Node root)
    {
        Node world = root.Child("Dig world");
        world.AddScenery(AddCamera(world), Clearings, AddYard);
        return new DigWorld(world.AddPlanet(), AddPlayer(world), [.. RivalYards.Select((yard, i) => AddRival(world, yard, i))]);
    }

    static Camera AddCamera(Node world)
    {
        Node pivot = world.Child("Planet pivot");
        pivot.Add(new Rotater { rotateSpeed = 6f, offsetDistance = 22f });
        CameraController rig = pivot.AddFollowCamera(CameraDistance);
        rig.Node.Add(new PinchDetection());
        rig.camera.LensRise = LensRise;
        rig.Node.LocalPosition += Focus;

        // The work slots show above the crew panel. The pose stays on the line of sight, as the camera returns to it slowly.
        rig.mergeCrewTransform = pivot.Child("Crew panel pose", Focus - rig.Node.Forward * CrewPanelDistance);
        rig.mergeCrewTransform.LocalEuler = new Vector3(46.6f, 90f, 0f);
        return rig.camera;
    }

    static Player AddPlayer(Node world)
    {
        Node node = world.Child("Player");
        node.Tag = Constants.Player;
        Castle castle = node.AddCastle();
        castle.rootTransform.LocalPosition = Focus;
        Digger digger = node.AddDigger(Look.Player, DiggerYaw, offset: DiggerBuilder.AmongCrews);
        digger.Model.capsuleCollider.Radius = HeroRoom;
        SlotCrew[] slots =
            [.. Enumerable.Range(0, UserData.WorkSlots).Select(i => node.Child($"Work slot {i}").Add(new SlotCrew()))];
        EliteCrewSlot elite = AddEliteSlot(slots[0].Node);
        digger.Node.LocalScale = new Vector3(HeroScale);
        return node.Add(new Player
        {
            ToolContainer = digger.Hand,
            model = digger.Model,
            _castle = castle,

            // The least snow that does not sound like a castle falling down.
            SnowMergeCrew = 1f,
            offsetDistanceShowMergeCrew = 0.3f,
            crewPositionCalculator = node.Add(new CrewPositionCalculator()),
            slotCrews = slots,
            eliteSlot = elite,
        });
    }

    /// <summary>The elite crew works at the end of the row, beyond the outermost slot.</summary>
    static EliteCrewSlot AddEliteSlot(Node outermostSlot)
    {
        Node node = outermostSlot.Child("Elite slot");
        EliteCrew crew = node.AddEliteCrew(yaw: 250f);
        crew.Node.LocalPosition = new Vector3(2.7f, 0f, 1.9f);
        return node.Add(new EliteCrewSlot { crew = crew, targetCheck = outermostSlot });
    }

    static Enemy AddRival(Node world, Clearing yard, int index)
    {
        Node node = world.Child($"Rival {index}", Planet.Surface(yard.X, yard.Z));
        node.LocalScale = new Vector3(RivalYardScale);
        Castle castle = node.AddCastle();
        castle.Node.LocalScale = new Vector3(RivalCastleScale);

        // A digger stands on the ground under a point along the root's x axis: tipping the root brings it in to a smaller mound.
        castle.rootTransform.LocalEuler = new Vector3(0f, 0f, -float.RadiansToDegrees(MathF.Acos(RivalReach)));
        return node.Add(
            new Enemy { model = node.AddDigger(Look.Rival(index), DiggerYaw, TypeTool.Shovel).Model, castle = castle });
    }

    static Clearing[] Clearings(int world) =>
    [
        new(0f, 0f, YardRadius(world)),
        .. RivalYards,

        // Bare snow and open sky behind the rivals set off their outlines.
        new(48f, 10f, 12f), new(48f, -10f, 12f),
        .. RivalYards.Select(yard => new Clearing(yard.X - yard.Radius, yard.Z, yard.Radius * 0.6f)),
    ];

    static float YardRadius(int world) => 7f - Footprint.Of(world).DiggerSpot(1f).X;

    /// <summary>Rings of props on the ground that the castle will need later.</summary>
    static void AddYard(Node pole, int world)
    {
        const float Step = 3.5f, Berth = 4.5f;
        Footprint footprint = Footprint.Of(world);
        var countryside = new Countryside(WorldLooks.All[world], []);
        for (float radius = footprint.MinDistance; radius < YardRadius(world) - 5f; radius += Step)
        {
            // The two innermost rings leave out the front, where the crews and their pads stand.
            bool isInnermost = radius <= footprint.MinDistance + Step;
            Node ring = pole.Child("Yard ring");
            ring.Add(new YardRing
            {
                renderer = ring.Add(new MeshRenderer(countryside.Ring(radius, fromDegrees: isInnermost ? 100f : 18f))),
                buriedFrom = footprint.HeightAt(radius - Berth),
            });
        }
    }
}
