namespace Engine;

/// <summary>
/// The UI under a node, drawn in the order of the tree. A canvas inside another is drawn in its place there, unless it
/// is given a sorting order of its own. Disabling a canvas hides all that is under it while the components run on.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The screen's 9:16 column, in canvas units.</summary>
    public static readonly Vector2 ScreenSize = new(1080f, 1920f);

    const float ScreenHeightInWorld = 10f;

    Camera? camera;
    int? sortingOrder;

    /// <summary>The camera that sees the root canvas. A canvas without one stands in the world, before the main camera.</summary>
    public Camera? Camera
    {
        get => Root.camera ?? Camera.Main;
        set => camera = value;
    }

    /// <summary>Higher orders are drawn later and take the pointer first.</summary>
    public int SortingOrder
    {
        get => sortingOrder ?? Outer?.SortingOrder ?? 0;
        set => sortingOrder = value;
    }

    /// <summary>For a canvas in the world: whether solid meshes can cover it.</summary>
    public bool HidesBehindMeshes { get; init; }

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Running, and so is every canvas around it.</summary>
    public bool IsShown => IsRunning && (Outer?.IsShown ?? true);

    internal bool SortsItself => sortingOrder is not null || Outer is null;

    Canvas? Outer => Node.Parent?.GetInParents<Canvas>();

    /// <summary>A screen point in canvas units, from the lower left corner of the screen's canvas.</summary>
    public static Vector2 FromScreen(Vector2 screenPoint) =>
        (screenPoint - Screen.Column.Min) * (ScreenSize.Y / Screen.Column.Size.Y);

    protected override void WhenEnabled() => Roster<Canvas>.Running.Add(this);

    protected override void WhenDisabled() => Roster<Canvas>.Running.Remove(this);

    /// <summary>
    /// Adds a canvas that fills the screen's 9:16 column, in the plane z = 0, and a camera that draws it over the world.
    /// </summary>
    public static Canvas AddScreen(Node parent, float cameraDepth = 10f)
    {
        Camera camera = parent.Child("UI Camera", new Vector3(0f, 0f, -100f))
            .Add(new Camera { OrthographicHeight = ScreenHeightInWorld, Depth = cameraDepth, Layers = LayerMask.Of("UI") });
        Node node = parent.Child("Canvas");
        node.Rect.Size = ScreenSize;
        node.LocalScale = new Vector3(ScreenHeightInWorld / ScreenSize.Y);
        node.Add(new UiRaycaster());
        return node.Add(new Canvas { Camera = camera });
    }
}
