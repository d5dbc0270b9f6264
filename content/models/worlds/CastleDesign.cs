namespace WinterYard.Content;

/// <summary>How one world builds. Everything stands on y = 0 and faces +z.</summary>
public abstract class CastleDesign(Masonry style)
{
    /// <summary>Every castle fits on a round platform of this radius.</summary>
    public const float Radius = 3.35f;

    /// <summary>No castle is taller than this, flag and all.</summary>
    public const float Height = 7f;

    public Masonry Style { get; } = style;

    public abstract void Castle(MeshBuilder at);

    /// <summary>A small tower for the terraces, about half a unit in radius and two tall.</summary>
    public abstract void Turret(MeshBuilder at);

    /// <summary>One tooth of the terraces' battlements.</summary>
    public virtual void Parapet(MeshBuilder at, int index) => Style.Merlon(at, 0.46f);

    /// <summary>A dwelling for the countryside, about four units wide.</summary>
    public virtual void Cabin(MeshBuilder at) => (Style with { Wall = Masonry.Timber.Lighter(0.1f) }).Cottage(at, 3.2f, 2f, 3.4f);
}
