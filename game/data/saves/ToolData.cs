/*
 * Pairs a tool's type with its status; TolerantJson drops a saved entry that lacks the type.
 */
namespace WinterYard;

/// <summary>A tool's saved status.</summary>
public struct ToolData(Tool tool)
{
    public TypeTool typeTool = tool.type;
    public ItemStatus status = tool.status;

    public static ToolData[] FromToolsToToolDatas(Tool[] tools) => Array.ConvertAll(tools, tool => new ToolData(tool));
}
