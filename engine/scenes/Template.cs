namespace Engine;

/// <summary>A function that builds an object tree. The tree is whole before any of its hooks runs.</summary>
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Builds a tree that belongs to no scene and runs no hook.</summary>
    public Node BuildDormant()
    {
        var root = new Node(name) { Source = this };
        build(root);
        return root;
    }

    /// <summary>Builds the tree under a parent, or at the top of the scene, keeping its local placement.</summary>
    public Node CreateNode(Node? parent = null) => Place(BuildDormant(), parent);

    public Node CreateNode(Vector3 position, Quaternion rotation)
    {
        Node root = BuildDormant();
        root.LocalPosition = position;
        root.LocalRotation = rotation;
        return Place(root, null);
    }

    static Node Place(Node root, Node? parent)
    {
        root.SetParent(parent, keepWorld: false);
        return root;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node, T> build) : Template(name, root => build(root)) where T : Component
{
    public T Create(Node? parent = null) => ComponentOf(CreateNode(parent));

    public T Create(Vector3 position, Quaternion rotation) => ComponentOf(CreateNode(position, rotation));

    T ComponentOf(Node root) =>
        root.Get<T>() ?? throw new InvalidOperationException($"The root of \"{Name}\" carries no {typeof(T).Name}.");
}
