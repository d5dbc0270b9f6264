using System.Reflection;

namespace Engine;

/// <summary>
/// A scene object: a place in the tree with components on it. A new node is dormant, and no hook runs on it until its
/// tree joins the scene.
/// </summary>
public sealed partial class Node(string name) : SceneElement
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public int Layer { get; set; }

    /// <summary>The template that built this node, when it is the root of one.</summary>
    public Template? Source { get; internal set; }

    public Node? Parent => parent == Scenes.Top ? null : parent;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Lifecycle.Refresh(this);
            }
        }
    } = true;

    public bool IsActiveInHierarchy { get; internal set; }

    /// <summary>A root with this mark is left alone when a scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The place among the siblings, which is also the drawing order of UI.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is not null)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            }
        }
    }

    internal bool IsBeingDestroyed { get; set; }
    internal bool ShouldBeActive => Active && !IsBeingDestroyed && parent is { IsActiveInHierarchy: true };

    /// <summary>Makes a child on this node's layer.</summary>
    public Node Child(string name, Vector3 position = default)
    {
        var child = new Node(name) { Layer = Layer, LocalPosition = position };
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Moves the node to the end of another's children, or with null to the top of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorld = true)
    {
        newParent ??= Scenes.Top;
        if (newParent == parent || IsDestroyed)
        {
            return;
        }

        if (newParent.IsDestroyed || newParent.IsUnder(this))
        {
            throw new InvalidOperationException($"\"{newParent.Name}\" cannot hold \"{Name}\".");
        }

        if (keepWorld)
        {
            (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
            Attach(newParent);
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }
        else
        {
            Attach(newParent);
        }

        Lifecycle.Refresh(this);
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Body/Arm"; the empty path is the node itself.</summary>
    public Node? Find(string path)
    {
        Node? found = this;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = found?.children.Find(child => child.Name == step);
        }

        return found;
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (Node child in children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.Settle();
        return component;
    }

    /// <summary>Adds a component whose required fields the caller fills before the tree joins the scene.</summary>
    public T Add<T>() where T : Component => Add(Activator.CreateInstance<T>());

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Looks on this node first, then upwards.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>Looks on this node first, then downwards, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Calls the method of that name on every component that has one, with the argument if it takes one.</summary>
    public void Send(string methodName, object? argument = null)
    {
        const BindingFlags Anywhere = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (Component component in components.ToArray())
        {
            MethodInfo? method = component.GetType().GetMethods(Anywhere)
                .FirstOrDefault(method => method.Name == methodName && method.GetParameters().Length <= 1);
            object?[] arguments = method?.GetParameters().Length == 1 ? [argument] : [];
            method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    /// <summary>Runs this node's template again.</summary>
    public Node Copy(Node? newParent = null) =>
        (Source ?? throw new InvalidOperationException($"\"{Name}\" was not built by a template.")).CreateNode(newParent);

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow() => Lifecycle.Destroy([this]);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Changes the parent without running any hook.</summary>
    internal void Attach(Node? newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        InvalidateLayout();
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Node child in children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
