namespace Engine;

/// <summary>
/// Throws sprites about in its node's space, from the moment it is enabled. On a UI node they lie flat in the canvas and
/// are measured in its units; elsewhere they face the camera. A particle's path follows from its number and its age, so
/// nothing is simulated and an emitter costs nothing while it is not drawn.
/// </summary>
public sealed class ParticleEmitter : Component, IDrawnInCanvas
{
    double startedAt;
    uint seed;

    public required Sprite Sprite { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for <see cref="EmitSeconds"/>. A change moves those in flight.</summary>
    public float Rate { get; set; }

    public float EmitSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as though it had been emitting for a long time.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>The size of the box around the node in which particles are born. A change moves those in flight.</summary>
    public Vector3 Volume { get; set; }

    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (1f, 1f);
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is any way at all.</summary>
    public float Spread { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate per second at which the speed at birth dies away.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The fastest turning, in degrees per second. Particles that spin are also born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1f;

    /// <summary>The shares of its life that a particle spends fading in and fading out.</summary>
    public (float In, float Out) Fades { get; init; } = (0f, 0.4f);

    protected override void WhenEnabled()
    {
        startedAt = Clock.Time;
        seed = (uint)Clock.Frame * 7919u + (uint)Roster<ParticleEmitter>.Running.Count;
        Roster<ParticleEmitter>.Running.Add(this);
    }

    protected override void WhenDisabled() => Roster<ParticleEmitter>.Running.Remove(this);

    void IDrawnInCanvas.Draw(QuadWriter writer) => Draw(writer, Vector3.UnitX, Vector3.UnitY);

    /// <summary>The two axes, in the node's space, span the plane of every particle.</summary>
    internal void Draw(QuadWriter writer, Vector3 right, Vector3 up)
    {
        double age = Clock.Time - startedAt;
        for (int i = 0; i < Burst; i++)
        {
            DrawParticle(writer, int.MinValue + i, (float)age, right, up);
        }

        if (Rate > 0f)
        {
            int oldest = (int)Math.Ceiling((age - Lifetime.Max) * Rate);
            for (int i = IsPrewarmed ? oldest : Math.Max(oldest, 0); i <= Math.Min(age, EmitSeconds) * Rate; i++)
            {
                DrawParticle(writer, i, (float)(age - i / (double)Rate), right, up);
            }
        }
    }

    void DrawParticle(QuadWriter writer, int number, float age, Vector3 right, Vector3 up)
    {
        uint luck = seed + (uint)number * 0x9E3779B9u;
        float life = age / float.Lerp(Lifetime.Min, Lifetime.Max, Roll(ref luck));
        if (life >= 1f)
        {
            return;
        }

        Vector3 birthplace = new Vector3(Roll(ref luck) - 0.5f, Roll(ref luck) - 0.5f, Roll(ref luck) - 0.5f) * Volume;
        float flown = float.Lerp(Speed.Min, Speed.Max, Roll(ref luck)) * (Drag > 0f ? (1f - MathF.Exp(-Drag * age)) / Drag : age);
        float swing = Sway * MathF.Sin(age * (1f + Roll(ref luck)) + Roll(ref luck) * MathF.Tau);
        Vector3 centre = birthplace + Heading(ref luck) * flown + Gravity * (age * age / 2f) + right * swing;

        float angle = Spin == 0f
            ? 0f
            : Roll(ref luck) * MathF.Tau + float.DegreesToRadians(Spin) * (Roll(ref luck) * 2f - 1f) * age;
        float half = float.Lerp(Size.Min, Size.Max, Roll(ref luck)) * float.Lerp(1f, EndScale, life) / 2f;
        (float sin, float cos) = MathF.SinCos(angle);
        Vector3 across = (right * cos + up * sin) * half;
        Vector3 along = (up * cos - right * sin) * (half * Sprite.Size.Y / Sprite.Size.X);

        Color color = Colors[(int)(Roll(ref luck) * Colors.Length)];
        float alpha = MathF.Min(life < Fades.In ? life / Fades.In : 1f, (1f - life) / Fades.Out);
        writer.Quad(
            new Corner(centre - across - along, Vector2.Zero),
            new Corner(centre - across + along, Vector2.UnitY),
            new Corner(centre + across + along, Vector2.One),
            new Corner(centre + across - along, Vector2.UnitX),
            new Paint(color.WithAlpha(color.A * alpha), Sprite));
    }

    Vector3 Heading(ref uint luck)
    {
        float stray = float.DegreesToRadians(Spread) * (Roll(ref luck) * 2f - 1f);
        (float sin, float cos) = MathF.SinCos(Node.HasRect ? 0f : Roll(ref luck) * MathF.PI);
        var aroundUp = new Vector3(MathF.Sin(stray) * cos, MathF.Cos(stray), MathF.Sin(stray) * sin);
        return Vector3.Transform(aroundUp, Rotations.Between(Vector3.UnitY, Direction));
    }

    // From 0 to just under 1. Not from the run's dice: drawing a frame must not change what happens in the game.
    static float Roll(ref uint luck)
    {
        luck = luck * 747796405u + 2891336453u;
        uint mixed = (luck >> (int)((luck >> 28) + 4u) ^ luck) * 277803737u;
        return ((mixed >> 22 ^ mixed) >> 8) / (float)(1 << 24);
    }
}
