namespace WinterYard.Content;

/// <summary>How an area's camera frames the map. Spots are in canvas units from the middle of the screen, y up.</summary>
static class MapView
{
    public const float FieldOfView = 24f;
    public const float Pitch = 22f;

    /// <summary>The scale at which the islands are seen.</summary>
    public const float CanvasUnitsPerUnit = 47f;

    /// <summary>From an island to its card.</summary>
    public const float CardAside = 524f;
    public const float CardRise = 24f;

    /// <summary>The spots of an area's islands, from its first world to its last.</summary>
    public static readonly Vector2[] Islands = [new(-268f, -455f), new(268f, -10f), new(-268f, 440f)];

    /// <summary>From the camera to the islands.</summary>
    public static readonly float Distance =
        Canvas.ScreenSize.Y / 2f / CanvasUnitsPerUnit / MathF.Tan(float.DegreesToRadians(FieldOfView / 2f));

    /// <summary>The point in the camera's space that is seen at a spot, so many times as far away as the islands.</summary>
    public static Vector3 Point(Vector2 spot, float depth = 1f) => new Vector3(spot / CanvasUnitsPerUnit, Distance) * depth;

    /// <summary>A place in the camera's space that faces it, and where things look as large as they do on an island.</summary>
    public static MeshBuilder Spot(this MeshBuilder view, float x, float y, float depth) =>
        view.At(Point(new Vector2(x, y), depth)).Scale(depth).Turn(0f, 180f, 0f);
}
