/*
 * Poses for figures on foot start from a few fixed stances in which the snow is shrunk out of
 * sight. The working motions ease through key poses with Through, then Throw places and sizes the
 * snow on a clock of its own, so the two sets of times must be kept in step. The other motions add
 * waves and hops that come full circle at 1, because their clips loop. MotionClips samples the
 * motions at even steps, so a pose must depend on its progress alone.
 */
using static WinterYard.Content.Timing;

namespace WinterYard.Content;

/// <summary>How diggers and workers on foot move: each motion gives the pose at a progress from 0 to 1.</summary>
public static class PersonMotions
{
    /// <summary>
    /// How far the middle of a throw rises above the straight line from start to landing, not above
    /// the ground.
    /// </summary>
    const float ThrowHeight = 3.2f;

    /// <summary>Where a digger's snow lands: diggers stand with their backs to their castles.</summary>
    static readonly Vector3 OverTheShoulder = new(0.6f, 3f, -3.2f);

    /// <summary>
    /// Pose.Size keeps a sliver of 0.001 instead of 0. Static fields are set in the order they are
    /// written, so this must stay above the stances built from it, or they would call Reach on
    /// null.
    /// </summary>
    static readonly Pose EmptyHanded = Pose.Rest.Size(Joint.Load, 0f);

    /// <summary>The tool is held out to the side, where neither the head nor the body hides it.</summary>
    public static readonly Pose Ready = EmptyHanded.Reach(new(-0.6f, -0.8f, 0.1f), new(0.95f, -0.28f, 0.02f), new(-10, 18, -30));

    /// <summary>For portraits: a wave, with the tool shown off.</summary>
    public static readonly Pose Greeting = EmptyHanded
        .Reach(new(-0.9f, 0.35f, 0.3f), new(0.9f, -0.25f, 0.35f), new(0, 0, -8)).Turn(Joint.Head, -4, 0, 5);

    /// <summary>
    /// Size replaces the hidden scale, so the snow shows again, beside the raised left hand.
    /// </summary>
    public static readonly Pose Juggling = Greeting.Size(Joint.Load, 1.1f).Move(Joint.Load, -1.2f, 1.95f, 0.35f);

    /// <summary>
    /// Arms up and out; the throws end their swing in it and Win hops in it.
    /// </summary>
    static readonly Pose Cheering = EmptyHanded.Reach(new(-0.85f, 0.6f, 0.2f), new(0.85f, 0.6f, 0.2f), new(0, 0, -34));

    /// <summary>
    /// Sitting: the body sinks by 0.3 while the feet slide 0.62 ahead and tip back by 70 degrees,
    /// toes up.
    /// </summary>
    static readonly Pose Slumped = EmptyHanded
        .Reach(new(-0.6f, -0.7f, 0.3f), new(0.8f, -0.4f, 0.3f), new(84, 32, 0)).Move(Joint.Body, 0, -0.3f, 0)
        .Move(Joint.LeftFoot, -0.1f, 0.22f, 0.62f).Turn(Joint.LeftFoot, -70, -20, 0)
        .Move(Joint.RightFoot, 0.1f, 0.22f, 0.62f).Turn(Joint.RightFoot, -70, 20, 0);

    /// <summary>
    /// The head's sway is centred on 8 degrees, so it looks from -10 to 26. Whole numbers of waves
    /// make progress 1 match 0.
    /// </summary>
    public static Pose Idle(float t) => Ready
        .Stretch(Joint.Rig, 1f + 0.018f * Wave(t, 2)).Turn(Joint.Body, 0, 9 * Wave(t), 0)
        .Turn(Joint.Head, -8, 8 + 18 * Wave(t), 3 * Wave(t)).Turn(Joint.RightArm, 0, 0, 3 * Wave(t, 2)).Eyes(Blink(t));

    /// <summary>A one-armed swing that suits anything from a spoon to a wardrobe.</summary>
    public static Pose Dig(float t)
    {
        // The body twists to the right and the head turns back by nearly as much, so the face
        // stays on the snow.
        Pose windUp = EmptyHanded.Reach(new(-0.6f, 0.1f, 0.8f), new(0.85f, 0.55f, -0.1f), new(-32, 0, -32))
            .Turn(Joint.Body, -14, 26, 0).Turn(Joint.Head, 8, -20, 0).Stretch(Joint.Rig, 1.07f)
            .Move(Joint.LeftFoot, 0, 0.2f, 0.15f);
        Pose strike = Lunge(EmptyHanded).Reach(new(-0.8f, -0.1f, -0.5f), new(0.5f, 0.1f, 0.9f), new(72, 8, 0))
            .Turn(Joint.Body, 30, -6, 0).Stretch(Joint.Rig, 0.92f);
        // Built on the strike, so its changes add up: the figure is now 0.2 + 0.1 = 0.3 ahead.
        Pose scoop = strike.Turn(Joint.Body, 6, -16, 0).Move(Joint.Rig, 0, 0, 0.1f).Eyes(0.4f);
        // Starts from Cheering, not from the lunge, so the feet come back together as the figure
        // hops.
        Pose toss = Cheering.Turn(Joint.Body, -12, -10, 0).Turn(Joint.Head, -8, 8, 0)
            .Move(Joint.Rig, 0, 0.35f, 0.1f).Stretch(Joint.Rig, 1.07f);
        // The snow leaves at 0.48, just after the scoop at 0.46. It has swollen to full size by
        // 0.48 + 0.12 * 0.52 = 0.54 and shrinks from 0.9, so its jump back to the start goes
        // unseen. Moving the scoop means moving the Ramp too.
        return Through(
            t, (0f, Ready), (0.15f, windUp), (0.28f, strike), (0.46f, scoop), (0.66f, toss), (0.86f, Landed), (1f, Ready))
            .Throw(Ramp(t, 0.48f, 1f), new(0.7f, 0.5f, 2.3f), OverTheShoulder, ThrowHeight);
    }

    public static Pose ShovelDig(float t) => Shovel(t, OverTheShoulder);

    /// <summary>For crews, who face their castle.</summary>
    public static Pose ShovelAhead(float t) => Shovel(t, new(0f, 1.8f, 4.6f));

    /// <summary>Both hands on the shaft: stab, lever and heave.</summary>
    static Pose Shovel(float t, Vector3 landing)
    {
        Pose drawBack = EmptyHanded.Reach(new(0.55f, -0.1f, 0.8f), new(0.8f, 0.2f, -0.1f), new(108, -22, 0))
            .Turn(Joint.Body, -8, 32, 0).Turn(Joint.Head, 8, -26, 0).Move(Joint.Rig, 0, 0, -0.15f)
            .Move(Joint.LeftFoot, 0, 0.22f, 0.15f);
        Pose stab = Lunge(EmptyHanded).Reach(new(0.5f, -0.3f, 0.8f), new(0.4f, -0.1f, 0.9f), new(88, -18, 0))
            .Turn(Joint.Body, 24, 16, 0).Stretch(Joint.Rig, 0.93f);
        // The left hand hardly moves while the right drops from -0.1 to -0.55, which pries the
        // shaft up.
        Pose lever = Lunge(EmptyHanded).Reach(new(0.5f, -0.4f, 0.8f), new(0.55f, -0.55f, 0.6f), new(76, -18, 0))
            .Turn(Joint.Body, 14, 20, 0).Stretch(Joint.Rig, 0.87f).Eyes(0.4f);
        Pose heave = EmptyHanded.Reach(new(-0.1f, 0.2f, 0.9f), new(0.6f, 0.3f, 0.75f), new(36, 0, -14))
            .Turn(Joint.Body, -16, -8, 0).Move(Joint.Rig, 0, 0.25f, 0.1f).Stretch(Joint.Rig, 1.08f);
        // CrewDesign raises its puff of snow at 0.28, the moment of the stab, so a change here
        // belongs there as well.
        return Through(
            t, (0f, Ready), (0.16f, drawBack), (0.28f, stab), (0.47f, lever), (0.66f, heave), (0.88f, Landed), (1f, Ready))
            .Throw(Ramp(t, 0.48f, 1f), new(0.7f, 0.6f, 2.3f), landing, ThrowHeight);
    }

    /// <summary>Scrapes a snowball together and lobs it.</summary>
    public static Pose Snowball(float t)
    {
        Pose spread = EmptyHanded.Reach(new(-0.6f, 0.1f, 0.8f), new(0.6f, 0.1f, 0.8f), new(70, 0, 0))
            .Turn(Joint.Body, 48, 0, 0).Turn(Joint.Head, -22, 0, 0).Stretch(Joint.Rig, 0.9f);
        // Only the arms and the tool differ from the spread; each hand crosses the middle by 0.15
        // to close on the ball.
        Pose packed = spread.Reach(new(0.15f, 0.1f, 1f), new(-0.15f, 0.1f, 1f), new(60, -30, 0));
        Pose lob = Cheering.Turn(Joint.Body, -14, 0, 0).Move(Joint.Rig, 0, 0.45f, 0).Stretch(Joint.Rig, 1.08f);
        // The ball appears as the hands close at 0.42 and is over a third of its way by the lob at
        // 0.64.
        return Through(t, (0f, Ready), (0.22f, spread), (0.42f, packed), (0.64f, lob), (0.86f, Landed), (1f, Ready))
            .Throw(Ramp(t, 0.42f, 1f), new(0f, 0.4f, 1.2f), new(0f, 1.2f, 4.2f), 2.6f);
    }

    /// <summary>
    /// Two hops, highest at 0.25 and 0.75: the figure is squashed to 0.88 on the ground and
    /// stretched to 1.08 in the air.
    /// </summary>
    public static Pose Win(float t) => Cheering
        .Move(Joint.Rig, 0, 0.8f * Hops(t, 2), 0).Stretch(Joint.Rig, 0.88f + 0.2f * Hops(t, 2))
        .Turn(Joint.Head, -14, 0, 8 * Wave(t)).Turn(Joint.LeftArm, 0, 0, 14 * Wave(t, 4))
        .Turn(Joint.LeftFoot, 30 * Hops(t, 2), 0, 0).Turn(Joint.RightFoot, 30 * Hops(t, 2), 0, 0);

    /// <summary>Side steps with pumping arms, then a twirl.</summary>
    public static Pose Dance(float t)
    {
        // Hops(t, 6) equals the size of this beat, so each hop peaks at the far end of a side step
        // and lands in the middle.
        float beat = Wave(t, 3);
        // The twirl is one full turn, so the dance ends facing the way it began.
        return EmptyHanded
            .Reach(new(-0.85f, 0.2f - 0.6f * beat, 0.3f), new(0.85f, 0.2f + 0.6f * beat, 0.3f), new(0, 0, -40))
            .Move(Joint.Rig, 0.3f * beat, 0.22f * Hops(t, 6) + 0.6f * Hump(t, 0.68f, 1f), 0)
            .Turn(Joint.Rig, 0, 360 * Smooth(t, 0.68f, 1f), 0).Turn(Joint.Body, 0, 14 * beat, 10 * beat)
            .Turn(Joint.Head, -8, 0, -16 * beat)
            .Move(Joint.LeftFoot, 0, 0.25f * MathF.Max(0f, beat), 0).Move(Joint.RightFoot, 0, 0.25f * MathF.Max(0f, -beat), 0);
    }

    public static Pose Lose(float t) =>
        Slumped.Turn(Joint.Body, 12, 0, 0).Turn(Joint.Head, 2, 22 * Wave(t), 0).Stretch(Joint.Body, 1f - 0.03f * Hops(t, 4))
            .Sad();

    /// <summary>
    /// One breath a round: the head bows as the chest swells.
    /// </summary>
    public static Pose Sleep(float t) =>
        Slumped.Turn(Joint.Body, -8, 0, 0).Turn(Joint.Head, 4 + 6 * Wave(t), 0, 16).Stretch(Joint.Body, 1f + 0.035f * Wave(t))
            .Asleep();

    /// <summary>
    /// A slight squash on landing, which the last key releases into Ready.
    /// </summary>
    static Pose Landed => Ready.Stretch(Joint.Rig, 0.93f);

    /// <summary>
    /// The head tips back to keep looking ahead when the caller bows the body.
    /// </summary>
    static Pose Lunge(Pose pose) => pose
        .Move(Joint.Rig, 0, 0, 0.2f).Move(Joint.LeftFoot, 0, 0, 0.25f).Move(Joint.RightFoot, 0, 0, -0.25f)
        .Turn(Joint.Head, -12, 0, 0);
}
