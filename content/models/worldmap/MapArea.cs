namespace WinterYard.Content;

/// <summary>One page of the world map: its name, its light, and what lies behind its islands.</summary>
/// <param name="scenery">The solid things, in the camera's space.</param>
/// <param name="sky">The see-through things, in the camera's space.</param>
sealed class MapArea(string name, Atmosphere atmosphere, Action<MeshBuilder> scenery, Action<MeshBuilder> sky)
{
    static readonly Material Distant = Material.Solid with { CastsShadow = false };

    readonly Lazy<Mesh[]> backdrop = new(() => [MeshBuilder.Make(scenery), MeshBuilder.Make(sky)]);

    public string Name => name;
    public Atmosphere Atmosphere => atmosphere;
    public Mesh[] Backdrop => backdrop.Value;

    public void AddBackdrop(Node camera)
    {
        camera.Child("Backdrop").Add(new MeshRenderer(Backdrop) { Materials = [Distant, Material.Haze] });
        camera.Child("Snowfall", MapView.Point(default, 0.8f)).Add(new ParticleEmitter
        {
            Sprite = Sprites.Circle,
            Colors = [Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.6f)],
            Rate = 9f,
            IsPrewarmed = true,
            Volume = new Vector3(20f, 38f, 10f),
            Lifetime = (6f, 9f),
            Direction = new Vector3(0.15f, -1f, 0f),
            Speed = (0.9f, 1.6f),
            Size = (0.1f, 0.24f),
            Sway = 0.4f,
            Fades = (0.15f, 0.2f),
        });
    }
}
