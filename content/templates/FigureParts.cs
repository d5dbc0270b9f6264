namespace WinterYard.Content;

/// <summary>What goes with every figure in a scene: its shadow, and what floats over its head.</summary>
static class FigureParts
{
    /// <summary>Clear of the snow, which curves under a figure.</summary>
    const float ShadowLift = 0.08f;

    static readonly Color ShadeOnSnow = Color.Hex(0x5470DC);
    static readonly Vector2 CountdownSize = new(72f, 44f);

    static readonly Mesh Shadow = MeshBuilder.Make(model =>
        model.Shadow(1f, 0.4f, 12).Rework(corner => corner with { Color = ShadeOnSnow.WithAlpha(corner.Color.A) }));

    static readonly Material[] ShadowMaterials = [Material.Haze];

    public static void AddContactShadow(this Node figure, float width, float length)
    {
        const float Spread = 0.62f;
        Node shadow = figure.Child("Shadow", new Vector3(0f, ShadowLift, 0f));
        shadow.LocalScale = new Vector3(width * Spread, 1f, length * Spread);
        shadow.Add(new MeshRenderer(Shadow) { Materials = ShadowMaterials });
    }

    /// <summary>Adds a crew's shadow and its puppet, at its size and in the pose that its clips start from.</summary>
    public static Node AddCrewFigure(this Node root, CrewDesign design)
    {
        root.AddContactShadow(2f * design.Radius, design.Length);
        Node figure = root.Child("Figure");
        figure.LocalScale = new Vector3(design.Size);
        design.Puppet.Build(figure, design.Idle(0f));
        return figure;
    }

    /// <summary>A hidden pill that shows the seconds a crew has left to work.</summary>
    public static (Node Box, Label Seconds) AddCountdown(this Node root, float height, Sprite pill)
    {
        Node box = root.Child("TimeBox", new Vector3(0f, height + 0.9f, 0f));
        box.Active = false;
        Node canvas = box.Child("Canvas");
        canvas.Add(new Canvas());
        canvas.Add(new SteadySign { size = CountdownSize });
        canvas.Picture(pill, CountdownSize.X, CountdownSize.Y).BorderScale = CountdownSize.Y / pill.Size.Y;
        return (box, canvas.Text("", size: 32f, width: 66f));
    }

    /// <summary>Hidden until the crew nods off.</summary>
    public static Node AddSnores(this Node root, float height)
    {
        Node snores = root.Child("Sleep", new Vector3(0f, height, 0f));
        snores.Active = false;
        snores.Add(new ParticleEmitter
        {
            Sprite = Sprites.SleepZ,
            Rate = 1.1f,
            Lifetime = (2.2f, 2.2f),
            Speed = (0.9f, 0.9f),
            Size = (0.55f, 0.55f),
            EndScale = 2.2f,
            Sway = 0.4f,
            Fades = (0.15f, 0.35f),
        });
        return snores;
    }
}
