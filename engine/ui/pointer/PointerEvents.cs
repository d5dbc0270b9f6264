/*
 * Dispatch takes the pointer's present state and routes it: a beginning touch to Press, a move to
 * Drag, a touch that is no longer down to Release. Press picks one receiver for presses and one
 * for drags, and both stay the same until the next press, wherever the pointer goes. The static
 * fields carry the press from call to call, and Drag and Release are reached only while pressed is
 * set.
 */
namespace Engine;

/// <summary>Turns the pointer's phases into presses, clicks and drags on what lies under it.</summary>
public static class PointerEvents
{
    // Of the 9:16 column, which is as wide as a phone held upright.
    const float DragThresholdInColumnWidths = 0.02f;

    static readonly List<Node> Hits = [];
    /// <summary>
    /// Null between presses, and also after a press that hit nothing, whose moves and release are
    /// then ignored.
    /// </summary>
    static Node? pressed;
    static Node? handler;
    static Node? dragHandler;
    static Vector2 pressedAt;
    static bool isDragging;

    /// <summary>
    /// Clearing this one field is enough, since Press sets the others again before they are read.
    /// </summary>
    static PointerEvents() => RunState.ClearAtEnd(() => pressed = null);

    /// <summary>The node that a press at a screen point would hit: the topmost UI, else the nearest collider.</summary>
    public static Node? NodeAt(Vector2 screenPoint)
    {
        UiRaycaster.RaycastAll(screenPoint, Hits);
        // A UI hit wins even if nothing on it listens, so UI shields the world behind it. The
        // world is asked through the last raycaster in the roster.
        return Hits.Count > 0 ? Hits[0] : Roster<WorldRaycaster>.Running is [.., var world] ? world.Raycast(screenPoint) : null;
    }

    internal static void Dispatch()
    {
        if (Input.Pointer is not { } touch)
        {
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            Press(touch.Position);
        }
        else if (pressed is not null && touch.Phase == TouchPhase.Moved)
        {
            Drag(new PointerEvent(touch.Position, pressed));
        }
        else if (pressed is not null && !touch.IsDown)
        {
            // A touch that goes up in another phase than Ended still gets its up and end-of-drag
            // messages, but no click.
            Release(new PointerEvent(touch.Position, pressed), mayClick: touch.Phase == TouchPhase.Ended && !isDragging);
        }
    }

    static void Press(Vector2 position)
    {
        (pressed, pressedAt, isDragging) = (NodeAt(position), position, false);
        (handler, dragHandler) = (Nearest<IPointerHandler>(pressed), Nearest<IDragHandler>(pressed));
        // When nothing was hit, handler is null too, and Tell does nothing with a null node.
        Tell<IPointerHandler>(handler, new PointerEvent(position, pressed!), static (to, pointer) => to.OnPointerDown(pointer));
    }

    static void Drag(PointerEvent pointer)
    {
        // In a column 1000 wide the drag begins once the pointer is more than 20 from where it
        // went down. From then on isDragging holds, even if the pointer comes back.
        if (dragHandler is not null && !isDragging
            && Vector2.Distance(pointer.Position, pressedAt) > Screen.Column.Size.X * DragThresholdInColumnWidths)
        {
            isDragging = true;
            Tell<IDragHandler>(dragHandler, pointer, static (to, pointer) => to.OnBeginDrag(pointer));
        }

        Tell<IDragHandler>(isDragging ? dragHandler : null, pointer, static (to, pointer) => to.OnDrag(pointer));
    }

    static void Release(PointerEvent pointer, bool mayClick)
    {
        pressed = null;
        // Worked out before OnPointerUp, whose listeners may move or hide nodes. The handlers are
        // compared, not the nodes, so pressing one child of a button and releasing over another
        // still clicks.
        bool isClick = mayClick && handler is not null && Nearest<IPointerHandler>(NodeAt(pointer.Position)) == handler;
        Tell<IPointerHandler>(handler, pointer, static (to, pointer) => to.OnPointerUp(pointer));
        Tell<IPointerHandler>(isClick ? handler : null, pointer, static (to, pointer) => to.OnPointerClick(pointer));
        Tell<IDragHandler>(isDragging ? dragHandler : null, pointer, static (to, pointer) => to.OnEndDrag(pointer));
    }

    static Node? Nearest<T>(Node? node) where T : class => (node?.GetInParents<T>() as Component)?.Node;

    static void Tell<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        // A null node gives a null count, and the comparison is then false. The try is inside the
        // loop so that one failing listener doesn't silence the rest.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is T listener and Component { IsRunning: true })
                {
                    message(listener, pointer);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
