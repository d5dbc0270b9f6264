namespace Engine;

/// <summary>Runs the hooks that follow when a tree of nodes is switched on, switched off or destroyed.</summary>
static class Lifecycle
{
    // Hooks switch other nodes, so changes nest: each works on its own stretch at the end of this list.
    static readonly List<Component> Affected = [];
    static readonly List<Node> Doomed = [];

    public static void Refresh(Node node)
    {
        int start = Affected.Count;
        Propagate(node);
        RunHooks(start);
    }

    /// <summary>One pass for many trees, so that the execution order holds across all of them.</summary>
    public static void Refresh(IEnumerable<Node> roots)
    {
        int start = Affected.Count;
        foreach (Node root in roots)
        {
            Propagate(root);
        }

        RunHooks(start);
    }

    public static void DestroyLater(Node node) => Doomed.Add(node);

    public static void DestroyDoomed()
    {
        while (Doomed.Count > 0)
        {
            Node[] nodes = [.. Doomed];
            Doomed.Clear();
            Destroy(nodes);
        }
    }

    /// <summary>Everything is disabled before anything is told of its destruction, and exists until all have been told.</summary>
    public static void Destroy(Node[] nodes)
    {
        Node[] roots = [.. nodes.Distinct().Where(node => !node.IsBeingDestroyed && !node.IsDestroyed)];
        foreach (Node root in roots)
        {
            root.IsBeingDestroyed = true;
        }

        Refresh(roots);
        foreach (Component component in roots.SelectMany(root => root.GetAllInChildren<Component>(true)).ToArray())
        {
            component.TellOfDestruction();
        }

        foreach (Node root in roots)
        {
            root.Attach(null);
            MarkDestroyed(root);
        }
    }

    static void Propagate(Node node)
    {
        if (node.IsActiveInHierarchy == node.ShouldBeActive)
        {
            return;
        }

        node.IsActiveInHierarchy = node.ShouldBeActive;
        for (int i = 0; i < node.Components.Count; i++)
        {
            Affected.Add(node.Components[i]);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Propagate(node.Children[i]);
        }
    }

    static void RunHooks(int start)
    {
        int end = Affected.Count;
        if (end == start)
        {
            return;
        }

        Routine.StopThoseOfInactiveNodes();
        SortByExecutionOrder(start, end);
        for (int i = start; i < end; i++)
        {
            Affected[i].Create();
        }

        for (int i = start; i < end; i++)
        {
            Affected[i].Settle();
        }

        Affected.RemoveRange(start, end - start);
    }

    // An insertion sort: it keeps the order of the tree among equals, and nearly all are equal.
    static void SortByExecutionOrder(int start, int end)
    {
        for (int i = start + 1; i < end; i++)
        {
            for (int j = i; j > start && Affected[j - 1].Order > Affected[j].Order; j--)
            {
                (Affected[j - 1], Affected[j]) = (Affected[j], Affected[j - 1]);
            }
        }
    }

    static void MarkDestroyed(Node node)
    {
        node.IsDestroyed = true;
        foreach (Component component in node.Components)
        {
            component.IsDestroyed = true;
        }

        foreach (Node child in node.Children)
        {
            MarkDestroyed(child);
        }
    }
}
