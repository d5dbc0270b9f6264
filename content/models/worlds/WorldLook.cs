namespace WinterYard.Content;

/// <summary>Everything that sets one world apart to the eye.</summary>
public sealed record WorldLook
{
    public required CastleDesign Design { get; init; }
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The colour of the hollows in the snow.</summary>
    public required Color SnowTint { get; init; }

    /// <summary>What the woods are made of; each is picked as often as it is listed.</summary>
    public required Action<MeshBuilder>[] Trees { get; init; }

    /// <summary>The things that stand about between the woods.</summary>
    public required Action<MeshBuilder>[] Props { get; init; }

    /// <summary>What hangs in the sky.</summary>
    public required Action<MeshBuilder> Sky { get; init; }
}
