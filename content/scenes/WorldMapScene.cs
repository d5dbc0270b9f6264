namespace WinterYard.Content;

/// <summary>The world map: in each area three floating islands zigzag up the screen, each with its card beside it.</summary>
public static class WorldMapScene
{
    /// <summary>Further than a camera sees, so that no area shows in another.</summary>
    const float AreaSpacing = 1000f;

    /// <summary>How far a castle is turned towards its card, in degrees.</summary>
    const float TurnToCard = 16f;

    /// <summary>Gates face -x, and the cameras here look along +z.</summary>
    const float FacingTheCamera = -90f;

    public static void Build(Node root)
    {
        WorldMapManager.Area[] areas = [.. MapAreas.All.Select((look, index) => AddArea(root, look, index))];
        Node manager = root.Child("World map");
        manager.Tag = Constants.WorldmapManager;
        manager.Add(new WorldMapManager { areaList = areas, castleOnWorlds = [.. areas.SelectMany(area => area.castle)] });

        // The marker draws nothing: only a developer who gives it a picture sees where the space bar puts it.
        manager.Add(new Test
        {
            targetObject = areas[0].castle[0].model,
            uiElement = areas[0].castle[0].uICastleOnWorldInfor.Node.Box("Debug marker").Rect,
            mainCamera = areas[0].cam.Get<Camera>()!,
        });
    }

    static WorldMapManager.Area AddArea(Node root, MapArea look, int index)
    {
        Node area = root.Child(look.Name, new Vector3(index * AreaSpacing, 0f, 0f));
        Node camera = area.Child($"{look.Name} camera");
        camera.Active = index == 0;
        camera.LocalEuler = new Vector3(MapView.Pitch, 0f, 0f);
        camera.LocalPosition = -camera.Forward * MapView.Distance;
        camera.Add(new Camera
        {
            IsMain = true,
            FieldOfView = MapView.FieldOfView,
            Near = 10f,
            Atmosphere = look.Atmosphere with { ShadowCentre = area.Position },
            Layers = LayerMask.AllBut("UI", Constants.LayerRender),
        });
        look.AddBackdrop(camera);

        int firstWorld = index * MapView.Islands.Length;
        IEnumerable<Vector2> spots = MapView.Islands.Take(WorldLooks.All.Count - firstWorld);
        return new WorldMapManager.Area
        {
            name = look.Name,
            cam = camera,
            castle = [.. spots.Select((spot, row) => AddTower(area, camera, spot, firstWorld + row))],
        };
    }

    static CastleOnWorld AddTower(Node area, Node camera, Vector2 spot, int world)
    {
        float cardSide = -MathF.Sign(spot.X);
        Node node = area.Child($"World {world + 1}");
        Vector3 seenAt = MapView.Point(spot);
        node.Position = camera.ToWorld(seenAt);

        // Tipped, so that the lowest island is not seen more from above than the highest.
        node.LocalEuler = new Vector3(-float.RadiansToDegrees(MathF.Atan2(seenAt.Y, seenAt.Z)), 0f, 0f);

        Node stand = node.Child("Stand");
        stand.LocalEuler = new Vector3(0f, FacingTheCamera - cardSide * TurnToCard, 0f);
        stand.Add(new MeshRenderer(Island.Of(world)));
        stand.Add(new StandDressing { world = world, plot = AddPlot(stand) });

        UICastleOnWorldInfor card = WorldCard.Add(node, world, new Vector2(cardSide * MapView.CardAside, MapView.CardRise));
        CastleOnWorld tower = node.Add(new CastleOnWorld { model = stand, uICastleOnWorldInfor = card, index = world });

        // The card floats nearer to the camera than its tower, and is that much smaller so that it keeps its size on screen.
        float nearness = 1f - tower.offsetUI / Vector3.Distance(camera.Position, node.Position);
        card.Node.Rotation = camera.Rotation;
        card.Node.LocalScale = new Vector3(nearness / MapView.CanvasUnitsPerUnit);
        return tower;
    }

    static Node AddPlot(Node stand)
    {
        Node plot = stand.Child("Plot");
        plot.Add(new MeshRenderer(BuildingPlot.Site));
        plot.Child("Padlock", new Vector3(0f, BuildingPlot.PadlockHeight, 0f)).Add(new MeshRenderer(BuildingPlot.Padlock));
        return plot;
    }
}
