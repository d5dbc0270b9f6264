namespace WinterYard.Content;

/// <summary>How one world builds. Everything stands on y = 0 and faces +z.</summary>
public abstract class CastleDesign(Masonry style)
{
    /// <summary>Every castle fits on a round platform of this radius.</summary>
    public const float Radius = 3.35f;

    /// <summary>No castle is taller than this, flag and all.</summary>
    public const float Height = 7f;

    /// <summary>Terraces with more sides than this are shaded as round.</summary>
    const int MostFacets = 12;

    public Masonry Style { get; } = style;

    /// <summary>How many sides the terraces have: from a hexagon to as good as round.</summary>
    public virtual int Sides => 24;

    /// <summary>The slopes between the terraces.</summary>
    public virtual Paint Bank => Paint.Gradient(0xB4D0FA, 0xFFFFFF);

    public abstract void Castle(MeshBuilder at);

    /// <summary>A small tower for the terraces, about half a unit in radius and two tall.</summary>
    public abstract void Turret(MeshBuilder at);

    /// <summary>The wall of a terrace, hanging from its rim.</summary>
    /// <param name="storey">Counts the walls from the top.</param>
    public virtual void Wall(MeshBuilder rim, float radius, float height, int storey)
    {
        Band(rim, radius, 0.1f, height, Style.Wall);
        Band(rim, radius + 0.04f, 0.12f, 0.34f, Style.Trim);
    }

    /// <summary>What is hung on or let into a wall, from this place down. They are counted outwards from the gate.</summary>
    public virtual void Adornment(MeshBuilder at, int index)
    {
        if (index % 2 == 0)
        {
            Style.Hanging(at, 0.62f, 1.15f);
        }
        else
        {
            Style.Window(at.At(0f, -0.9f, 0f), 0.32f, 0.62f);
        }
    }

    /// <summary>What grows on the terraces, as tall as a tree of the countryside.</summary>
    public virtual void Plant(MeshBuilder at) => Trees.Pine(at, Trees.Evergreen, 5);

    /// <summary>One tooth of the terraces' battlements.</summary>
    public virtual void Parapet(MeshBuilder at, int index) => Style.Merlon(at, 0.46f);

    /// <summary>A dwelling for the countryside, about four units wide.</summary>
    public virtual void Cabin(MeshBuilder at) => (Style with { Wall = Masonry.Timber.Lighter(0.1f) }).Cottage(at, 3.2f, 2f, 3.4f);

    /// <summary>A strip round a terrace, between two depths below its rim.</summary>
    protected void Band(MeshBuilder rim, float radius, float from, float to, Paint paint) =>
        Round(rim, [(radius, -to), (radius, -from)], paint);

    /// <summary>Spins a profile to the shape of the terraces, with a flat side to the front.</summary>
    public void Round(MeshBuilder at, ReadOnlySpan<(float Radius, float Y)> profile, Paint paint) =>
        at.Turn(0f, 180f / Sides, 0f).Lathe(profile, Sides <= MostFacets ? paint.Flat() : paint, Sides);
}
