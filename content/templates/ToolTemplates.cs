namespace WinterYard.Content;

/// <summary>One template for each tool model.</summary>
public static class ToolTemplates
{
    /// <summary>In the order of <see cref="TypeTool"/>, up to the first tool that repeats a model.</summary>
    public static IReadOnlyList<Template<ToolModel>> All { get; } =
    [
        .. Enumerable.Range(0, ToolMeshes.Count).Select(index => (TypeTool)index)
            .Select(type => new Template<ToolModel>(type.ToString(), root => Build(root, type))),
    ];

    public static Template<ToolModel> Of(TypeTool type) => All[(int)ToolMeshes.BaseOf(type)];

    static ToolModel Build(Node root, TypeTool type)
    {
        root.Add(new MeshRenderer(ToolMeshes.Of(type)));
        return root.Add(new ToolModel());
    }
}
