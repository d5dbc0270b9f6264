namespace WinterYard;

/// <summary>The model of a tool in a digger's hand.</summary>
public sealed class ToolModel : GenericPoolableObject
{
    public static ToolModel PutInHand(TypeTool type, Node hand)
    {
        var model = (ToolModel)Pool.Instance.ModelTool(type);
        model.Node.PutAtOriginOf(hand);
        return model;
    }

    /// <summary>Sends every tool in a hand back to its pool.</summary>
    public static void EmptyHand(Node hand)
    {
        for (int i = hand.Children.Count - 1; i >= 0; i--)
        {
            hand.Children[i].Get<ToolModel>()?.ReturnToPool();
        }
    }

    /// <summary>A tool from the line-up would be invisible in the next hand that holds it.</summary>
    public override void ReturnToPool()
    {
        ChangeLayer(Constants.LayerDefault);
        base.ReturnToPool();
    }

    public void ChangeLayer(string newLayerName) => Node.SetLayerOfTree(Layers.Named(newLayerName));
}
