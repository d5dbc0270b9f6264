namespace Mirkel.Core.Runtime.Pool;

/// <summary>Hands out copies of one node and keeps the returned ones, switched off, for the next time.</summary>
public class ClonePool
{
    /// <summary>A node that a template built, usually a dormant one (<see cref="Template.BuildDormant"/>).</summary>
    public Node? sourcePrefab;

    /// <summary>The most copies that are kept; 0 for no limit.</summary>
    public int Capacity;
    public int PreloadCount;
    public PoolItemNotificationType NotificationType;

    /// <summary>Puts an inactive copy of the source into the scene at the start, and clones that.</summary>
    public bool WarmOnLoad = true;

    /// <summary>Gathers the kept copies under the manager's node.</summary>
    public bool ParentOnCache;
    public bool useCustomID;
    public int customID = -1;

    readonly Wait waitEndFrame = Wait.EndOfFrame;
    Stack<Node> cache = [];
    Node? parentTransform;

    /// <summary>A pool to be filled in and listed in <see cref="ClonePoolManager.predefinedPools"/>.</summary>
    public ClonePool()
    {
    }

    public ClonePool(Node? prefab, Node rootTransform, bool warmOnLoad, int preloadCount, int capacity) =>
        Configure(prefab, rootTransform, warmOnLoad, preloadCount, capacity);

    public ClonePool(int id, Node? prefab, Node rootTransform, bool warmOnLoad, int preloadCount, int capacity)
    {
        useCustomID = true;
        customID = id;
        Configure(prefab, rootTransform, warmOnLoad, preloadCount, capacity);
    }

    public int ID { get; set; }

    public bool IsValid { get; set; }

    public string Name => Source.Name;

    public int Cached => cache.Count;

    public int cached_internal => cache.Count;

    Node Source => sourcePrefab ?? throw new InvalidOperationException("The pool has nothing to clone.");

    public bool Init(Node rootTransform)
    {
        if (!sourcePrefab.Exists)
        {
            Log.Error("Creating pool with null prefab!");
            return IsValid = false;
        }

        cache = new Stack<Node>(PreloadCount);
        parentTransform = rootTransform;
        ID = useCustomID ? customID : sourcePrefab.Id;
        if (WarmOnLoad)
        {
            string sceneName = Name + "_SceneSource";
            sourcePrefab = MakeClone(Vector3.Zero, Quaternion.Identity, parentTransform);
            sourcePrefab.Name = sceneName;
            sourcePrefab.Active = false;
        }

        for (int i = 0; i < PreloadCount; i++)
        {
            ReturnClone(MakeClone(Vector3.Zero, Quaternion.Identity, null));
        }

        return IsValid = true;
    }

    public Node TakeClone(Node? parent) => TakeClone(Vector3.Zero, Quaternion.Identity, parent);

    /// <summary>Only a reused copy is notified. Without a parent it stays under the one that it has.</summary>
    public Node TakeClone(Vector3 position, Quaternion rotation, Node? parent)
    {
        if (PopLiveClone() is not { } clone)
        {
            Node fresh = MakeClone(position, rotation, parent);
            fresh.Active |= WarmOnLoad;
            return fresh;
        }

        clone.LocalPosition = position;
        clone.LocalRotation = rotation;
        if (parent is not null)
        {
            clone.SetParent(parent, keepWorld: false);
        }

        clone.Active = true;
        Notify(clone, nameof(IClonePoolItem.OnTakeClone), static item => item.OnTakeClone());
        return clone;
    }

    public void ReturnClone(Node? sceneObject)
    {
        if (!sceneObject.Exists)
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }

        // A copy held twice would be lent to two takers at once.
        if (cache.Contains(sceneObject))
        {
            return;
        }

        if (Capacity > 0 && cache.Count >= Capacity)
        {
            sceneObject.DestroyNow();
            return;
        }

        cache.Push(sceneObject);
        if (ParentOnCache)
        {
            sceneObject.SetParent(parentTransform, keepWorld: false);
        }

        Notify(sceneObject, nameof(IClonePoolItem.OnReturnClone), static item => item.OnReturnClone());
        sceneObject.Active = false;
    }

    /// <summary>A new copy, which is active only if the source is.</summary>
    public Node MakeClone(Vector3 position, Quaternion rotation, Node? parent)
    {
        Template template = Source.Source ?? throw new InvalidOperationException($"No template built \"{Name}\".");
        Node clone = template.BuildDormant();
        clone.Active = Source.Active;
        clone.LocalPosition = position;
        clone.LocalRotation = rotation;
        clone.SetParent(parent, keepWorld: false);
        return clone;
    }

    public void ClearCache()
    {
        while (cache.TryPop(out Node? clone))
        {
            clone.DestroyNow();
        }
    }

    /// <summary>Empties the cache without a hitch: one copy at the end of each frame.</summary>
    public IEnumerator<Wait> CoClearCache()
    {
        while (cache.Count > 0)
        {
            yield return waitEndFrame;

            // The last copy may have been taken during the wait.
            if (cache.TryPop(out Node? clone))
            {
                clone.Destroy();
            }
        }
    }

    void Configure(Node? prefab, Node rootTransform, bool warmOnLoad, int preloadCount, int capacity)
    {
        sourcePrefab = prefab;
        WarmOnLoad = warmOnLoad;
        PreloadCount = preloadCount;
        Capacity = capacity;
        Init(rootTransform);
    }

    Node? PopLiveClone()
    {
        while (cache.TryPop(out Node? clone))
        {
            if (clone.Exists)
            {
                return clone;
            }

            Log.Warning($"The pool with the {Name} prefab contains null entry. Don't destroy cached items manually!");
        }

        return null;
    }

    void Notify(Node clone, string message, Action<IClonePoolItem> call)
    {
        switch (NotificationType)
        {
            case PoolItemNotificationType.Interface:
                foreach (IClonePoolItem item in clone.Components.OfType<IClonePoolItem>().ToArray())
                {
                    call(item);
                }

                break;
            case PoolItemNotificationType.SendMessage:
                clone.Send(message);
                break;
            case PoolItemNotificationType.BroadcastMessage:
                Broadcast(clone, message);
                break;
        }
    }

    static void Broadcast(Node node, string message)
    {
        node.Send(message);
        foreach (Node child in node.Children.ToArray())
        {
            Broadcast(child, message);
        }
    }
}
