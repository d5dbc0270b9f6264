namespace Engine;

/// <summary>Lets the pointer hit the graphics of the canvas on the same node. Without one a canvas is only a picture.</summary>
public sealed class UiRaycaster : Component
{
    static readonly UiStack Stack = new();
    static readonly List<Camera> Cameras = [];

    /// <summary>Replaces the list's contents with the UI nodes of every canvas under a screen point, the topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<Node> hits) => Raycast(screenPoint, hits, only: null);

    /// <summary>The same for this canvas alone, whatever lies over it.</summary>
    public void Raycast(Vector2 screenPoint, List<Node> hits) => Raycast(screenPoint, hits, only: this);

    static void Raycast(Vector2 screenPoint, List<Node> hits, UiRaycaster? only)
    {
        hits.Clear();
        Cameras.Clear();
        Cameras.AddRange(Roster<Camera>.Running);
        Cameras.Sort(static (a, b) => (b.Depth, b.Id).CompareTo((a.Depth, a.Id)));
        foreach (Camera camera in Cameras)
        {
            Stack.Collect(camera);
            for (int i = Stack.Items.Count - 1; i >= 0; i--)
            {
                (Component drawn, UiStack.Setting setting) = Stack.Items[i];
                if (drawn is Graphic { CatchesPointer: true } graphic && setting.CatchesPointer
                    && setting.Canvas.Node.Get<UiRaycaster>() is { IsRunning: true } raycaster && raycaster == (only ?? raycaster)
                    && Covers(drawn.Node, graphic.Covered, screenPoint, camera)
                    && (setting.Mask is null || Covers(setting.Mask.Node, setting.Mask.Node.Rect.Area, screenPoint, camera)))
                {
                    hits.Add(drawn.Node);
                }
            }
        }
    }

    static bool Covers(Node node, Area area, Vector2 screenPoint, Camera camera) =>
        node.Rect.TryScreenToLocal(screenPoint, camera, out Vector2 point) && area.Contains(point);
}
