namespace WinterYard;

/// <summary>Draws only those terraces of a castle's mound that have come out of the ground.</summary>
public sealed class MoundTerraces : Component
{
    /// <summary>The node that rises as the castle grows.</summary>
    public required Node castleRoot;

    /// <summary>Each with the rise, in scene units, from which some of it shows.</summary>
    public required (MeshRenderer Renderer, float ShowsFrom)[] terraces;

    protected override void AfterFrame()
    {
        float rise = castleRoot.LocalPosition.Y;
        foreach ((MeshRenderer renderer, float showsFrom) in terraces)
        {
            renderer.Enabled = rise >= showsFrom;
        }
    }
}
