namespace Engine;

/// <summary>
/// The fingers of the current frame. The first finger, or the mouse, is the pointer. A finger changes its phase at most
/// once a frame and the rest waits its turn, so the quickest tap is still seen as a press and then a release.
/// </summary>
public static class Input
{
    const int Slots = 10;

    static readonly Queue<(long Finger, TouchPhase Phase, Vector2 Position)> Waiting = [];
    static readonly long[] FingerInSlot = new long[Slots];
    static readonly Touch?[] InSlot = new Touch?[Slots];
    static readonly List<Touch> Visible = [];
    static WheelPinch wheel = new();

    // Lasts until every finger has lifted, so the press that closes a cover does not fall through to the game.
    static bool isHidden;

    static Input() => RunState.ClearAtEnd(() =>
    {
        Waiting.Clear();
        Visible.Clear();
        Array.Clear(InSlot);
        (wheel, isHidden, PointerPosition, TouchBeganOrEnded) = (new WheelPinch(), false, default, null);
    });

    /// <summary>Raised at the start of the frame for each finger that came down or lifted.</summary>
    public static event Action<Touch>? TouchBeganOrEnded;

    /// <summary>By slot, with the fingers that lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Visible;

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerPressed => !isHidden && Pointer?.Phase == TouchPhase.Began;
    public static bool PointerHeld => !isHidden && Pointer?.IsDown == true;
    public static bool PointerReleased => !isHidden && Pointer?.Phase == TouchPhase.Ended;

    internal static Touch? Pointer => InSlot[0];

    /// <summary>For the host: a finger, known by any number, began, moved, ended or was cancelled at a screen point.</summary>
    public static void Feed(long finger, TouchPhase phase, Vector2 position) => Waiting.Enqueue((finger, phase, position));

    /// <summary>For the host: the wheel turned. Positive notches spread two fingers, which never count as the pointer.</summary>
    public static void FeedWheel(float notches) => wheel.Turn(notches);

    internal static void BeginFrame()
    {
        bool anyDown = false;
        for (int slot = 0; slot < Slots; slot++)
        {
            InSlot[slot] = InSlot[slot] is { IsDown: true } touch ? touch with { Phase = TouchPhase.Stationary } : null;
            anyDown |= InSlot[slot] is not null;
        }

        bool wasHidden = isHidden;
        isHidden = App.IsCovered || (isHidden && anyDown);
        Visible.Clear();
        if (anyDown || isHidden || IsPressWaiting())
        {
            wheel.Cancel();
        }

        wheel.AddTouches(Visible);
        if (isHidden && !wasHidden)
        {
            CancelHeldFingers();
        }

        while (Waiting.TryPeek(out var change) && TryApply(change.Finger, change.Phase, change.Position))
        {
            Waiting.Dequeue();
        }

        Publish();
    }

    static bool IsPressWaiting() => Waiting.TryPeek(out var change) && change.Phase == TouchPhase.Began;

    // The game will not see these fingers lift, and must not wait for it.
    static void CancelHeldFingers()
    {
        foreach (Touch? slot in InSlot)
        {
            if (slot is { } touch)
            {
                Visible.Add(touch with { Phase = TouchPhase.Canceled });
            }
        }
    }

    static bool TryApply(long finger, TouchPhase phase, Vector2 position)
    {
        int slot = SlotOf(finger);
        if (slot >= 0)
        {
            Touch touch = InSlot[slot]!.Value;
            bool isFree = touch.Phase == TouchPhase.Stationary || (touch.Phase, phase) is (TouchPhase.Moved, TouchPhase.Moved);
            if (!isFree)
            {
                return false;
            }

            if (phase is TouchPhase.Began or TouchPhase.Moved)
            {
                phase = position == touch.Position ? touch.Phase : TouchPhase.Moved;
            }
        }
        else if (phase == TouchPhase.Began)
        {
            if (Visible.Count > 0)
            {
                return false;
            }

            slot = Array.FindIndex(InSlot, static touch => touch is null);
        }

        if (slot >= 0)
        {
            (FingerInSlot[slot], InSlot[slot]) = (finger, new Touch(slot, position, phase));
        }

        PointerPosition = Pointer?.Position ?? position;
        return true;
    }

    static int SlotOf(long finger)
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            if (InSlot[slot] is not null && FingerInSlot[slot] == finger)
            {
                return slot;
            }
        }

        return -1;
    }

    static void Publish()
    {
        foreach (Touch? slot in InSlot)
        {
            if (slot is { } touch && !isHidden)
            {
                Visible.Add(touch);
            }
        }

        foreach (Touch touch in Visible)
        {
            if (touch.Phase == TouchPhase.Began || !touch.IsDown)
            {
                Log.Guard(TouchBeganOrEnded, touch);
            }
        }
    }
}
