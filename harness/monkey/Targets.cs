namespace WinterYard.Harness;

/// <summary>What there is on the screen to put a finger on.</summary>
static class Targets
{
    /// <summary>Buttons, crews, their cells and slots, and buildings. Some may be covered or off the screen.</summary>
    public static List<Node> Shown()
    {
        List<Node> found = [];
        foreach (Node root in Scenes.Roots)
        {
            Collect(root, found);
        }

        return found;
    }

    public static bool IsInReach(Node target) => target.Get<SlotCrew>() is not null || HeadlessRun.CanReach(target);

    public static Vector2 PointOf(Node target) => HeadlessRun.ScreenPoint(target.Get<SlotCrew>()?.Crew?.Node ?? target);

    public static string NameOf(Node target) => $"{target.GetInParents<Canvas>()?.Node.Name}/{target.Name}";

    static void Collect(Node node, List<Node> found)
    {
        if (!node.Active || node.Get<Canvas>() is { Enabled: false })
        {
            return;
        }

        if (node.Components.Any(part => part is Button or UISlotCrew or TechConstruct or SlotCrew { modelSlotCrew: not null }))
        {
            found.Add(node);
        }

        foreach (Node child in node.Children)
        {
            Collect(child, found);
        }
    }
}
