using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A frame's picture as plain data. A host keeps one and has it refilled every frame.</summary>
public sealed class DrawList
{
    readonly List<View> views = [];
    readonly List<View> reusable = [];
    readonly List<Camera> cameras = [];

    /// <summary>In drawing order: those into render textures, then those onto the screen.</summary>
    public IReadOnlyList<View> Views => views;

    /// <summary>What hidden screens will show, with the size on the screen of each sprite's longer side.</summary>
    public List<(Sprite Sprite, float ShownSize)> Ahead { get; } = [];

    /// <summary>How many times it has described the scene.</summary>
    public int Captures { get; private set; }

    /// <summary>Describes the scene as it stands now.</summary>
    public void Capture()
    {
        Captures++;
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

        Ahead.Clear();
        foreach (PaintAhead ahead in Roster<PaintAhead>.Running)
        {
            // By index: an interface's enumerator would be garbage every frame.
            for (int i = 0; i < ahead.Sprites.Count; i++)
            {
                Ahead.Add((ahead.Sprites[i], ahead.ShownSize));
            }
        }

        PosePortraits();
    }

    /// <summary>
    /// Builds the models of the portraits in the picture, and of one that will be, here on the game's thread: a host may
    /// draw the list on another.
    /// </summary>
    void PosePortraits()
    {
        foreach (View view in views)
        {
            foreach (ref readonly Quad quad in CollectionsMarshal.AsSpan(view.Quads))
            {
                if (quad.Paint.Sprite?.Picture is ModelPicture model)
                {
                    model.Pose();
                }
            }
        }

        foreach ((Sprite sprite, _) in Ahead)
        {
            if (sprite.Picture is ModelPicture { IsPosed: false } model)
            {
                model.Pose();
                return;
            }
        }
    }
}
