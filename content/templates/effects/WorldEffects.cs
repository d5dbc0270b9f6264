/*
 * Builds the effects that are sized in world units: snow thrown up by digging, the glow of a slot
 * and the stars of an upgrade. SnowPuff and Upgrade are single bursts, whose timeAlive matches
 * their longest particle life. SlotGlow runs on, with a looping clip and a steady emitter, and
 * sets no timeAlive. EffectTemplates.Of picks among the three builders.
 */
namespace WinterYard.Content;

/// <summary>The effects that stand among the models.</summary>
static class WorldEffects
{
    static readonly Color ShadedSnow = Color.Hex(0xBFD0FA);

    static readonly Mesh Halo = MeshBuilder.Make(m => m.At(0f, 0.25f, 0f).Torus(1.8f, 0.2f, ((Paint)0x7CF25A).Glowing()));

    /// <summary>
    /// Ends at the scale it starts from, so the loop shows no jump. The name must stay that of the
    /// child made in SlotGlow.
    /// </summary>
    static readonly AnimatorState Pulse =
        new(new Clip("Pulse", 0.7f, loops: true).Scale("Halo", (0f, 1f), (0.35f, 1.12f), (0.7f, 1f)));

    public static Effect SnowPuff(Node node)
    {
        node.Add(new ParticleEmitter
        {
            Sprite = Sprites.Puff,
            Colors = [Color.White, ShadedSnow],
            Burst = 6,
            Volume = new Vector3(0.6f, 0.2f, 0.6f),
            Lifetime = (0.35f, 0.55f),
            Speed = (4f, 6f),
            Drag = 4f,
            Spread = 85f,
            Size = (0.35f, 0.55f),
            EndScale = 2.2f,
            Spin = 60f,
        });
        // Heavier lumps beside the puffs: gravity pulls them down, and they keep their size while
        // the puffs slow and swell to 2.2 times theirs.
        node.Add(new ParticleEmitter
        {
            Sprite = Sprites.SnowBall,
            Burst = 5,
            Lifetime = (0.5f, 0.7f),
            Speed = (6f, 9f),
            Spread = 32f,
            Gravity = new Vector3(0f, -22f, 0f),
            Size = (0.25f, 0.42f),
            Fades = (0f, 0.2f),
        });
        return node.Add(new DigSnowEffect { timeAlive = 0.7f });
    }

    public static Effect SlotGlow(Node node)
    {
        node.Child("Halo").Add(new MeshRenderer(Halo) { Materials = [Material.Solid with { CastsShadow = false }] });
        node.Add(new Animator(Pulse));
        // Prewarmed, so the sparkles are there at once instead of building up. At 10 a second and
        // lives of 0.7 to 1, about eight or nine show at a time.
        node.Add(new ParticleEmitter
        {
            Sprite = Sprites.Sparkle,
            Colors = [Palette.Confirm, Palette.Cash],
            Rate = 10f,
            IsPrewarmed = true,
            Volume = new Vector3(3f, 0f, 3f),
            Lifetime = (0.7f, 1f),
            Speed = (2f, 3.5f),
            Size = (0.5f, 0.9f),
            Fades = (0.2f, 0.5f),
        });
        return node.Add(new Effect());
    }

    public static Effect Upgrade(Node node)
    {
        node.Add(Fountain(Sprites.Star, [Color.White], count: 14, size: 1.3f));
        node.Add(Fountain(Sprites.Sparkle, [Palette.Tech, Palette.Cash, Color.White], count: 26, size: 1.1f));
        // Equals the longest life in Fountain; raise both together, or the last stars are cut off.
        return node.Add(new UIEffect { timeAlive = 1.4f });
    }

    /// <summary>
    /// The size is the largest at birth: 1.3 gives stars of 0.78 to 1.3, which shrink to half as
    /// they age.
    /// </summary>
    static ParticleEmitter Fountain(Sprite sprite, Color[] colors, int count, float size) => new()
    {
        Sprite = sprite,
        Colors = colors,
        Burst = count,
        Lifetime = (0.9f, 1.4f),
        Speed = (7f, 13f),
        Spread = 55f,
        Gravity = new Vector3(0f, -14f, 0f),
        Spin = 240f,
        Size = (size * 0.6f, size),
        EndScale = 0.5f,
    };
}
