namespace Engine;

/// <summary>The loaded scene, together with the objects that survived earlier ones.</summary>
public static class Scenes
{
    /// <summary>The hidden parent of every root.</summary>
    internal static readonly Node Top = new("Scene") { IsActiveInHierarchy = true };

    static readonly Queue<SceneLoad> Waiting = [];

    /// <summary>The build index of the loaded scene, or -1 outside a run.</summary>
    public static int Current { get; private set; } = -1;

    public static IReadOnlyList<Node> Roots => Top.Children;

    /// <summary>Makes an empty, live node at the top of the scene.</summary>
    public static Node NewRoot(string name) => Top.Child(name);

    public static void Load(int buildIndex)
    {
        Action<Node> build = GameLoop.Application!.Scenes[buildIndex];
        Lifecycle.Destroy([.. Roots.Where(root => !root.SurvivesSceneLoads)]);
        Current = buildIndex;

        var holder = new Node("Scene");
        build(holder);
        Node[] roots = [.. holder.Children];
        foreach (Node root in roots)
        {
            root.Attach(Top);
        }

        Lifecycle.Refresh(roots);
    }

    public static SceneLoad LoadAsync(int buildIndex)
    {
        var load = new SceneLoad(buildIndex);
        Waiting.Enqueue(load);
        return load;
    }

    /// <summary>The first <typeparamref name="T"/> on an active node.</summary>
    public static T? Find<T>() where T : class => Top.GetInChildren<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Top.GetAllInChildren<T>(includeInactive);

    public static Node? FindTagged(string tag) => FindTagged(Top, tag);

    /// <summary>True when a scene arrived.</summary>
    internal static bool FinishWaitingLoad()
    {
        if (!Waiting.TryDequeue(out SceneLoad? load))
        {
            return false;
        }

        Load(load.BuildIndex);
        load.IsDone = true;
        return true;
    }

    /// <summary>The newest roots go first, so the managers that they rely on are the last to be told.</summary>
    internal static void UnloadAll()
    {
        while (Roots.Count > 0)
        {
            Lifecycle.Destroy([.. Roots.Reverse()]);
        }

        Lifecycle.DestroyDoomed();
        Waiting.Clear();
        Current = -1;
    }

    static Node? FindTagged(Node node, string tag) =>
        node.Tag == tag
            ? node
            : node.Children.Where(child => child.Active).Select(child => FindTagged(child, tag))
                .FirstOrDefault(n => n is not null);
}
