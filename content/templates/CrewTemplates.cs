/*
 * Joins two sources into a crew: its power and timings come from the crew table, its shape from
 * CrewDesign. Build hangs the figure, countdown, collider and model on the root and hands their
 * references to the Crew component. Animator states are kept for each type and shared by its
 * crews.
 */
namespace WinterYard.Content;

/// <summary>One template for each crew level, with its figures from the crew table.</summary>
public static class CrewTemplates
{
    /// <summary>
    /// Starts with empty slots, each filled when the first crew of its type is built.
    /// </summary>
    static readonly AnimatorState[]?[] States = new AnimatorState[CrewDesign.Levels][];

    /// <summary>In the order of <see cref="TypeCrew"/>.</summary>
    public static IReadOnlyList<Template<Crew>> All { get; } =
    [
        .. Enumerable.Range(0, CrewDesign.Levels).Select(level => (TypeCrew)level)
            .Select(type => new Template<Crew>(type.ToString(), root => Build(root, type))),
    ];

    public static Template<Crew> Of(TypeCrew type) => All[(int)type];

    static Crew Build(Node root, TypeCrew type)
    {
        CrewRow row = CrewTable.Row(type);
        CrewDesign design = CrewDesign.Of(type);
        root.Layer = Layers.Named(Constants.LayerCrew);
        Node figure = root.AddCrewFigure(design);
        (Node box, Label seconds) = root.AddCountdown(design.Height, Sprites.PillBlue);
        // With a height of 3 and a radius of 1, the capsule is 4 tall around y = 1, so it spans -1
        // to 3. SnowMoment is a fraction of the animation: 0.5 of 1.2 seconds delays the snow by
        // 0.6, so the effect keeps its place when the table's timing changes.
        return root.Add(new Crew
        {
            power = row.SnowPerSecond,
            timeSpecial = row.TimeBooster,
            timeAnimation = row.TimeAnimation,
            timeBox = box,
            txtTime = seconds,

            // Half sunk into the snow, so that its full width can be picked down to the wheels.
            capsuleCollider = root.Add(new CapsuleCollider
            {
                Radius = design.Radius,
                Height = design.Height + design.Radius,
                Centre = Vector3.UnitY * (design.Height - design.Radius) / 2f,
            }),
            model = figure.Add(new CrewModel
            {
                animator = figure.Add(new Animator(States[(int)type] ??= FigureStates.Crew(design, row.TimeAnimation))),
                fxContainer = figure.Child("Fx", design.SnowSpot),
                timeDelayFXDigSnow = design.SnowMoment * row.TimeAnimation,
                fxSleep = root.AddSnores(design.Height * (design.OnFoot ? 0.8f : 1f)),
            }),
        });
    }
}
