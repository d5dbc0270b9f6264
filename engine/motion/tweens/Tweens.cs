/*
 * Pairs shared channels with a target, an end value and a duration, and starts the tween through
 * TweenRunner. A channel holds nothing of a single tween, as the target is passed into each read
 * and write, so one serves all tweens of its property. The returned handle can be configured
 * further by the caller, since the start value is read only when the tween first moves.
 */
namespace Engine;

/// <summary>Starts tweens of the engine's own properties. None of them allocates.</summary>
public static class Tweens
{
    const float ShakesPerTween = 4f;

    static readonly TweenChannel Position = TweenChannel.Of<Node>(n => n.Position, (n, v) => n.Position = v);
    static readonly TweenChannel LocalPosition = TweenChannel.Of<Node>(n => n.LocalPosition, (n, v) => n.LocalPosition = v);
    static readonly TweenChannel Anchored = TweenChannel.Of<Node>(n => n.Offset, (n, v) => n.Offset = v);
    static readonly TweenChannel Scale = TweenChannel.Of<Node>(n => n.LocalScale, (n, v) => n.LocalScale = v);
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above ShortTurn
    /// and Wobble, which copy it.
    /// </summary>
    static readonly TweenChannel FullTurn = TweenChannel.Of<Node>(n => n.LocalEuler, (n, v) => n.LocalEuler = v);
    /// <summary>
    /// Turns by the signed difference, so the value written at the end can lie whole turns away
    /// from the one asked for: from 350 to 10 the way is 20 degrees and ends at 370.
    /// </summary>
    static readonly TweenChannel ShortTurn = FullTurn with { Blend = (from, to, t) => from + Rotations.Signed(to - from) * t };
    static readonly TweenChannel GroupAlpha = TweenChannel.OfNumber<CanvasGroup>(g => g.Alpha, (g, v) => g.Alpha = v);
    static readonly TweenChannel GraphicAlpha = TweenChannel.OfNumber<Graphic>(g => g.Alpha, (g, v) => g.Alpha = v);
    static readonly TweenChannel Fill = TweenChannel.OfNumber<Image>(i => i.Fill, (i, v) => i.Fill = v);
    static readonly TweenChannel FieldOfView = TweenChannel.OfNumber<Camera>(c => c.FieldOfView, (c, v) => c.FieldOfView = v);
    static readonly TweenChannel Volume = TweenChannel.OfNumber<AudioSource>(s => s.Volume, (s, v) => s.Volume = v);

    /// <summary>
    /// Takes X and Z from the node at every write, so something else may move it along those axes
    /// meanwhile.
    /// </summary>
    static readonly TweenChannel LocalY =
        TweenChannel.OfNumber<Node>(n => n.LocalPosition.Y, (n, v) => n.LocalPosition = n.LocalPosition with { Y = v });

    /// <summary>
    /// The end value serves as the size of the swing and not as a destination. The sine makes four
    /// full swings while 1 - t shrinks them, so the node is at its start angles at both ends. With
    /// a swing of 8, t = 1/16 gives a sine of 1 and an offset of 7.5. Shake sets a linear ease to
    /// keep the swings evenly spaced.
    /// </summary>
    static readonly TweenChannel Wobble =
        FullTurn with { Blend = (from, swing, t) => from + swing * MathF.Sin(t * ShakesPerTween * MathF.Tau) * (1f - t) };

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        TweenRunner.Start(Position, node, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        TweenRunner.Start(LocalPosition, node, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) => Number(LocalY, node, to, seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) => TweenRunner.Start(Scale, node, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => Number(Scale, node, to, seconds);

    /// <summary>
    /// From 0 to 720 degrees the full mode makes two whole turns, where the shortest has no way to
    /// go.
    /// </summary>
    public static Tween TweenLocalEuler(this Node node, Vector3 to, float seconds, RotateMode mode = RotateMode.Shortest) =>
        TweenRunner.Start(mode == RotateMode.Shortest ? ShortTurn : FullTurn, node, to, seconds);

    /// <summary>Rocks the node by up to these angles, ever less, and leaves it as it was.</summary>
    public static Tween Shake(this Node node, Vector3 degrees, float seconds) =>
        TweenRunner.Start(Wobble, node, degrees, seconds).WithEase(Ease.Linear);

    /// <summary>
    /// The target is the rect's node, because the channel casts its target to Node and moves its
    /// Offset.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector3 to, float seconds) =>
        TweenRunner.Start(Anchored, rect.Node, to, seconds);

    /// <summary>
    /// Depth is read at the call but the start value at the first step, so a depth changed in
    /// between is drawn back to this one.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        rect.TweenAnchoredPosition(new Vector3(to, rect.AnchoredPosition3D.Z), seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) => Number(GroupAlpha, group, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) => Number(GraphicAlpha, graphic, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) => Number(Fill, image, to, seconds);

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) => Number(FieldOfView, camera, to, seconds);

    public static Tween TweenVolume(this AudioSource source, float to, float seconds) => Number(Volume, source, to, seconds);

    /// <summary>
    /// Copies the number to all three components. Number channels use only X, while Scale is a
    /// vector channel and so scales evenly on every axis.
    /// </summary>
    static Tween Number(TweenChannel channel, object target, float to, float seconds) =>
        TweenRunner.Start(channel, target, new Vector3(to), seconds);
}
