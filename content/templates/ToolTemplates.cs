namespace WinterYard.Content;

/// <summary>One template for each tool model.</summary>
public static class ToolTemplates
{
    const float GloveDepth = 0.22f;

    /// <summary>In the order of <see cref="TypeTool"/>, up to the first tool that repeats a model.</summary>
    public static IReadOnlyList<Template<ToolModel>> All { get; } =
    [
        .. Enumerable.Range(0, ToolMeshes.Count).Select(index => (TypeTool)index)
            .Select(type => new Template<ToolModel>(type.ToString(), root => Build(root, type))),
    ];

    static ToolModel Build(Node root, TypeTool type)
    {
        Node model = root.Child("Model");
        model.Add(new MeshRenderer(ToolMeshes.Of(type)));
        if (type == TypeTool.Hand)
        {
            // A glove is worn, not held: its cuff goes over the sleeve and its palm over the mitten.
            model.LocalEuler = new Vector3(8f, 0f, -34f);
            model.LocalPosition = Vector3.Transform(-Vector3.UnitY * GloveDepth, model.LocalRotation);
        }

        return root.Add(new ToolModel());
    }
}
