namespace Engine;

/// <summary>A frame's picture as plain data. A host keeps one and has it refilled every frame.</summary>
public sealed class DrawList
{
    readonly List<View> views = [];
    readonly List<View> reusable = [];
    readonly List<Camera> cameras = [];

    /// <summary>In drawing order: those into render textures, then those onto the screen.</summary>
    public IReadOnlyList<View> Views => views;

    /// <summary>Describes the scene as it stands now.</summary>
    public void Capture()
    {
        cameras.Clear();
        cameras.AddRange(Roster<Camera>.Running);
        cameras.Sort(static (a, b) => (a.Target is null, a.Depth, a.Id).CompareTo((b.Target is null, b.Depth, b.Id)));

        views.Clear();
        foreach (Camera camera in cameras)
        {
            if (reusable.Count == views.Count)
            {
                reusable.Add(new View());
            }

            View view = reusable[views.Count];
            view.Capture(camera);
            views.Add(view);
        }
    }
}
