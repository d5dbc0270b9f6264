/*
 * Turns each part of an Anim into a tween on a UI rectangle. The four part methods work alike:
 * they choose a start and an end from the animation type and the caller's resting value, write the
 * start at once, and hand the tween to Configure for its easing, delay, clock, id and callbacks.
 * No list of running tweens is kept; StopAnimations finds them by building the same ids again. The
 * part methods do not stop earlier tweens themselves, so a caller that wants a clean start has to
 * call StopAnimations first.
 */
using static Mirkel.UI.Anim;
using static Mirkel.UI.Move;

namespace Mirkel.UI;

/// <summary>
/// Plays the parts of an <see cref="Anim"/> on a UI rectangle. A part jumps to its start value at once; an instant one
/// goes straight on to its end value and calls neither callback.
/// </summary>
public static class UIAnimator
{
    public const float DEFAULT_DURATION = 0.3f;
    public const float DEFAULT_START_DELAY = 0f;
    public const float DEFAULT_DURATION_RESET_TARGET = 0.1f;

    const float FullTurn = 360f;

    /// <summary>
    /// Read while a tween is being configured, so a change reaches only the tweens started after
    /// it.
    /// </summary>
    public static bool isTimeScaleIndependent = true;

    static readonly TweenIdType[] AllParts = Enum.GetValues<TweenIdType>();

    static UIAnimator() => RunState.ClearAtEnd(() => isTimeScaleIndependent = true);

    public enum EaseType
    {
        Ease = 0,
        AnimationCurve = 1,
    }

    public enum TweenIdType
    {
        Move = 0,
        Rotate = 1,
        Scale = 2,
        Fade = 3,
    }

    public enum TweenIdAnimation
    {
        In = 0,
        Out = 1,
        Loop = 2,
        Punch = 3,
        State = 4,
    }

    /// <summary>
    /// Node 42 moving in gives "42MoveIn". The enum names are part of the id, so starting and
    /// stopping must both build it here.
    /// </summary>
    public static string GetTweenId(UiRect target, TweenIdType idType, TweenIdAnimation idAnimation) =>
        $"{target.Node.Id}{idType}{idAnimation}";

    /// <summary>Leaves the target wherever the tweens had brought it.</summary>
    public static void StopAnimations(UiRect target, AnimationType animationType)
    {
        // Kills one animation type across the four parts; stopping In leaves a running Out or
        // State alone.
        foreach (TweenIdType part in AllParts)
        {
            Tween.KillAll(GetTweenId(target, part, IdOf(animationType)));
        }
    }

    /// <summary>The id under which a looping tween of the target has to run for <see cref="StopLoops"/> to find it.</summary>
    public static string GetLoopId(UiRect target, string id) => $"{target.Node.Id}{id}";

    public static void StopLoops(UiRect target, string id) => Tween.KillAll(GetLoopId(target, id));

    /// <summary>
    /// In runs from the hidden place to rest, and Out the other way. A state starts from the
    /// current position but ends at an offset from rest, so repeats do not add up: rest X 100 with
    /// offset 20 ends at 120 each time.
    /// </summary>
    public static void Move(
        UiRect target, Vector3 resting, Anim anim, Action? onStart, Action? onComplete,
        bool instantAnimation, bool forced = false)
    {
        // A forced call plays a switched-off part with whatever values that part holds.
        if (!anim.move.enabled && !forced)
        {
            return;
        }

        (Vector3 from, Vector3 to) = anim.animationType switch
        {
            AnimationType.In => (GetTargetPosition(target, resting, anim), resting),
            AnimationType.Out => (resting, GetTargetPosition(target, resting, anim)),
            _ => (target.AnchoredPosition3D, resting + anim.move.customPosition),
        };
        // Written before the tween exists, so the target waits out any start delay at its start
        // value.
        target.AnchoredPosition3D = instantAnimation ? to : from;
        if (!instantAnimation)
        {
            Tween tween = target.TweenAnchoredPosition(to, anim.move.duration);
            Configure(tween, anim.move, GetTweenId(target, TweenIdType.Move, IdOf(anim.animationType)), onStart, onComplete);
        }
    }

    /// <summary>
    /// Unlike Move and Scale, a state starts from the resting rotation, not the current one. Its
    /// end is made non-negative: rest 0 with offset -90 ends at 270.
    /// </summary>
    public static void Rotate(
        UiRect target, Vector3 resting, Anim anim, Action? onStart, Action? onComplete,
        bool instantAnimation, bool forced = false)
    {
        if (!anim.rotate.enabled && !forced)
        {
            return;
        }

        (Vector3 from, Vector3 to) = anim.animationType switch
        {
            AnimationType.In => (anim.rotate.rotation, resting),
            AnimationType.Out => (resting, anim.rotate.rotation),
            _ => (resting, MadePositive(resting + anim.rotate.rotation)),
        };
        target.Node.LocalEuler = instantAnimation ? to : from;
        if (!instantAnimation)
        {
            Tween tween = target.Node.TweenLocalEuler(to, anim.rotate.duration, anim.rotate.rotateMode);
            Configure(tween, anim.rotate, GetTweenId(target, TweenIdType.Rotate, IdOf(anim.animationType)), onStart, onComplete);
        }
    }

    /// <summary>
    /// A state goes from the current scale to rest plus offset, so rest 1 with offset 0.1 ends at
    /// 1.1, not at 0.1.
    /// </summary>
    public static void Scale(
        UiRect target, Vector3 resting, Anim anim, Action? onStart, Action? onComplete,
        bool instantAnimation, bool forced = false)
    {
        if (!anim.scale.enabled && !forced)
        {
            return;
        }

        (Vector3 from, Vector3 to) = anim.animationType switch
        {
            AnimationType.In => (anim.scale.scale, resting),
            AnimationType.Out => (resting, anim.scale.scale),
            _ => (target.Node.LocalScale, resting + anim.scale.scale),
        };
        target.Node.LocalScale = instantAnimation ? to : from;
        if (!instantAnimation)
        {
            Tween tween = target.Node.TweenScale(to, anim.scale.duration);
            Configure(tween, anim.scale, GetTweenId(target, TweenIdType.Scale, IdOf(anim.animationType)), onStart, onComplete);
        }
    }

    /// <summary>An element takes taps from the start of its fade in, and none from the start of its fade out.</summary>
    public static void Fade(
        UiRect target, float resting, Anim anim, Action? onStart, Action? onComplete,
        bool instantAnimation, bool forced = false)
    {
        if (!anim.fade.enabled && !forced)
        {
            return;
        }

        CanvasGroup group = target.Node.GetOrAdd<CanvasGroup>();
        // A state changes only the alpha and leaves the handling of taps as it was. Its end is the
        // alpha itself, not an offset from rest.
        if (anim.animationType != AnimationType.State)
        {
            group.Interactable = group.CatchesPointer = anim.animationType == AnimationType.In;
        }

        (float from, float to) = anim.animationType switch
        {
            AnimationType.In => (0f, resting),
            AnimationType.Out => (resting, 0f),
            _ => (resting, anim.fade.alpha),
        };
        group.Alpha = instantAnimation ? to : from;
        if (!instantAnimation)
        {
            Tween tween = group.TweenAlpha(to, anim.fade.duration);
            Configure(tween, anim.fade, GetTweenId(target, TweenIdType.Fade, IdOf(anim.animationType)), onStart, onComplete);
        }
    }

    /// <summary>Where the target stands while it is hidden: for one anchored in the middle, just off the screen.</summary>
    public static Vector3 GetTargetPosition(UiRect target, Vector3 resting, Anim anim)
    {
        // The root canvas gives the size in the units of its own rectangle; a target outside any
        // canvas falls back to the screen size.
        Vector2 screen = target.Node.GetInParents<Canvas>()?.Root.Node.Rect.Size ?? Canvas.ScreenSize;
        // With width 200, pivot 0.5 and a screen 1000 wide, far.X is 100 + 500 = 600. Placed at
        // 600, the target spans 500 to 700, and the screen ends at 500.
        Vector2 far = target.Size * target.Pivot + screen / 2f;
        // The first four directions change one axis and keep the other at rest, while the compound
        // ones set both: from a resting Y of 80, Left stays at 80 but MiddleLeft goes to 0. A
        // custom position is taken whole, Z included, and ignores rest.
        return anim.move.moveDirection switch
        {
            MoveDirection.Left => resting with { X = -far.X },
            MoveDirection.Right => resting with { X = far.X },
            MoveDirection.Top => resting with { Y = far.Y },
            MoveDirection.Bottom => resting with { Y = -far.Y },
            MoveDirection.TopLeft => new(-far.X, far.Y, resting.Z),
            MoveDirection.TopCenter => new(0f, far.Y, resting.Z),
            MoveDirection.TopRight => new(far.X, far.Y, resting.Z),
            MoveDirection.MiddleLeft => new(-far.X, 0f, resting.Z),
            MoveDirection.MiddleCenter => new(0f, 0f, resting.Z),
            MoveDirection.MiddleRight => new(far.X, 0f, resting.Z),
            MoveDirection.BottomLeft => new(-far.X, -far.Y, resting.Z),
            MoveDirection.BottomCenter => new(0f, -far.Y, resting.Z),
            MoveDirection.BottomRight => new(far.X, -far.Y, resting.Z),
            _ => anim.move.customPosition,
        };
    }

    /// <summary>
    /// The id has to come from GetTweenId with the same part and type, or StopAnimations will miss
    /// the tween.
    /// </summary>
    static void Configure(Tween tween, AnimPart part, string id, Action? onStart, Action? onComplete)
    {
        Tween eased = part.easeType == EaseType.Ease ? tween.WithEase(part.ease) : tween.WithEase(part.animationCurve);
        eased.WithDelay(part.startDelay).OnRealTime(isTimeScaleIndependent).WithId(id).OnStart(onStart).OnComplete(onComplete);
    }

    /// <summary>
    /// The two enums number their members differently, so a cast would be wrong: State is 2 in
    /// AnimationType, but 2 is Loop in TweenIdAnimation.
    /// </summary>
    static TweenIdAnimation IdOf(AnimationType animationType) => animationType switch
    {
        AnimationType.In => TweenIdAnimation.In,
        AnimationType.Out => TweenIdAnimation.Out,
        _ => TweenIdAnimation.State,
    };

    static Vector3 MadePositive(Vector3 degrees) =>
        new(MadePositive(degrees.X), MadePositive(degrees.Y), MadePositive(degrees.Z));

    /// <summary>
    /// The remainder keeps the sign, so -450 becomes -90 and then 270. Zero and above pass
    /// unchanged, even beyond a full turn.
    /// </summary>
    static float MadePositive(float degrees) => degrees < 0f ? degrees % FullTurn + FullTurn : degrees;
}
