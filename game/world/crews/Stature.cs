namespace WinterYard;

/// <summary>
/// Draws the figures round a castle larger as it grows, which wins back part of what the retreating camera takes from them.
/// </summary>
public sealed class Stature : Component
{
    const float EasingPerSecond = 12f;

    public required Castle castle;

    /// <summary>The digger and the slots, each with its size beside a castle that has not begun to grow.</summary>
    public required (Node Node, float Size)[] figures;

    public float gainPerFoot;

    float? shown;

    /// <summary>The size that suits the castle's present height.</summary>
    public float Factor => FactorAt(castle.currentHeight, gainPerFoot);

    public static float FactorAt(float height, float gainPerFoot) =>
        1f + gainPerFoot * MathF.Max(0f, height - Constants.minHeight);

    protected override void AfterFrame()
    {
        if (castle.castleModel is null)
        {
            return;
        }

        float factor = float.Lerp(shown ?? Factor, Factor, MathF.Min(1f, EasingPerSecond * Clock.FrameTime));
        shown = factor;
        foreach ((Node node, float size) in figures)
        {
            node.LocalScale = new Vector3(size * factor);
        }

        // A rival's crews have no slots to stand in.
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<Crew>()?.Node.LocalScale = new Vector3(factor);
        }
    }
}
