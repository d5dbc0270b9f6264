/*
 * Builds the elite crew straight under a parent node, without a template: a figure with one work
 * animation, a glitter emitter and a countdown, whose parts the returned EliteCrew refers to.
 */
namespace WinterYard.Content;

/// <summary>Puts the elite crew into a scene.</summary>
public static class EliteCrewBuilder
{
    /// <summary>
    /// Sets both the animation's length and animDuration, which keeps the two in step.
    /// </summary>
    const float WorkSeconds = 1.2f;

    /// <summary>
    /// Made on first use and then shared by every elite crew.
    /// </summary>
    static AnimatorState Work => field ??= FigureStates.Tireless(CrewDesign.Elite, WorkSeconds, () => new EliteCrewWorkState());

    /// <summary>Its node stays inactive until it visits.</summary>
    /// <param name="yaw">The way it faces: 0 is +z and 90 is +x.</param>
    public static EliteCrew AddEliteCrew(this Node parent, float yaw = 90f)
    {
        CrewDesign design = CrewDesign.Elite;
        Node root = parent.Child("EliteCrew");
        root.Active = false;
        root.LocalEuler = new Vector3(0f, yaw, 0f);
        root.AddCrewFigure(design).Add(new Animator(Work));
        // The emitter's centre and volume both follow the design's height, so a taller crew
        // glitters higher up too.
        root.Child("Glitter", Vector3.UnitY * design.Height / 2f).Add(new ParticleEmitter
        {
            Sprite = Sprites.Sparkle,
            Colors = [Color.Hex(ToyColors.Yellow), Color.Hex(ToyColors.Orange)],
            Rate = 9f,
            Volume = new Vector3(3.4f, design.Height, 3.4f),
            Lifetime = (0.7f, 1.1f),
            Speed = (0.4f, 0.9f),
            Size = (0.5f, 0.95f),
            EndScale = 0.3f,
            Fades = (0.25f, 0.3f),
        });
        (Node box, Label seconds) = root.AddCountdown(design.Height, Sprites.PillGold);
        return root.Add(new EliteCrew { timeBox = box, txtTime = seconds, animDuration = WorkSeconds });
    }
}
