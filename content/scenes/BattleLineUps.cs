namespace WinterYard.Content;

/// <summary>The stage, far above the main scene, on which both sides pose for the pre-battle panel.</summary>
public static class BattleLineUps
{
    public const int Width = 1080;
    public const int Height = 840;

    const float DiggerDistance = 12.8f;

    /// <summary>The sides fan out from the camera, so that each is seen from straight ahead in its half of the picture.</summary>
    const float FanDegrees = 13.9f;

    static readonly Vector3 StagePlace = new(0f, 800f, 0f);
    static readonly Vector3 Eye = new(0f, 5.3f, 0f);
    static readonly RenderTexture Texture = new(Width, Height);
    static readonly Lazy<Mesh> PlayerStand = new(() => LineUpStand.Make(Palette.Header, crewsShift: -0.75f));
    static readonly Lazy<Mesh> RivalStand = new(() => LineUpStand.Make(Palette.Battle, crewsShift: 0.375f));

    public static Sprite Picture { get; } = new("Line-ups", Texture, new Vector2(Width, Height));

    public static void Add(Node root, Camera mainCamera)
    {
        Node stage = root.Child("Line-ups", StagePlace);
        (Node left, Digger player) = AddSide(stage, Look.Player, PlayerStand.Value, -FanDegrees, sideways: 0.2f, yaw: 250f);
        (Node right, Digger rival) = AddSide(stage, Look.Rival(0), RivalStand.Value, FanDegrees, sideways: -0.3f, yaw: 280f);
        stage.Add(new BattleRenderManager
        {
            renderPlayer = left.Add(new RenderPlayer { model = player.Node, toolContainer = player.Hand }),
            renderEnemy = right.Add(new RenderEnemy { model = rival.Node, toolContainer = rival.Hand }),
        });

        // Under a line-up, so that they only run while the panel is open.
        AddCamera(left.Child("Line-up camera", Eye));
        left.Add(new CameraRest { camera = mainCamera });
        stage.SetLayerOfTree(Layers.Named(Constants.LayerRender));
    }

    static (Node Side, Digger Digger) AddSide(Node stage, Look look, Mesh stand, float fan, float sideways, float yaw)
    {
        Node side = stage.Child("Line-up");
        side.Active = false;
        side.LocalEuler = new Vector3(0f, fan, 0f);
        var spot = new Vector3(DiggerDistance, 0f, sideways);
        side.Child("Stand", spot).Add(new MeshRenderer(stand));
        Digger digger = side.AddDigger(look, yaw);
        digger.Node.LocalPosition = spot;
        return (side, digger);
    }

    static void AddCamera(Node node)
    {
        node.Euler = new Vector3(0f, 90f, 0f);
        node.Add(new Camera
        {
            Target = Texture,
            FieldOfView = 44f,
            LensRise = -0.44f,
            Far = 60f,
            Layers = LayerMask.Of(Constants.LayerRender),
            Atmosphere = new Atmosphere { HasSky = false, ShadowRadius = 0f },
        });
    }
}
