/*
 * Turns raw touches into two finger positions and a contact event. Each action's touch slot is
 * read once from the JSON description. Positions are looked up by slot at every read, while
 * contacts are passed on from Input only between Enable and Disable.
 */
using System.Text.Json.Nodes;

namespace WinterYard;

/// <summary>The game's finger actions, bound by an input description. They read nothing while disabled.</summary>
public sealed class TouchControls
{
    const string Description = """
        {
          "Touch": {
            "PrimaryFingerPosition": "<Touchscreen>/touch0/position",
            "SecondaryFingerPosition": "<Touchscreen>/touch1/position",
            "SecondaryTouchContact": "<Touchscreen>/touch1/press"
          }
        }
        """;

    /// <summary>
    /// Must stay above the slots: static fields are initialised in textual order, and SlotOf reads
    /// this one.
    /// </summary>
    static readonly JsonNode Bindings = JsonNode.Parse(Description)!["Touch"]!;
    static readonly int PrimarySlot = SlotOf(nameof(PrimaryFingerPosition));
    static readonly int SecondarySlot = SlotOf(nameof(SecondaryFingerPosition));
    static readonly int ContactSlot = SlotOf(nameof(SecondaryTouchContact));

    bool isEnabled;

    /// <summary>True when the second finger comes down, false when it lifts.</summary>
    public event Action<bool>? SecondaryTouchContact;

    public Vector2 PrimaryFingerPosition => PositionIn(PrimarySlot);
    public Vector2 SecondaryFingerPosition => PositionIn(SecondarySlot);

    public void Enable()
    {
        // Unsubscribes first, so that enabling twice doesn't raise the event twice for one touch.
        Disable();
        isEnabled = true;
        Input.TouchBeganOrEnded += OnTouch;
    }

    public void Disable()
    {
        isEnabled = false;
        Input.TouchBeganOrEnded -= OnTouch;
    }

    /// <summary>
    /// A path ending in /touch1/press yields touch1 and then slot 1. The action's name must match
    /// its key in the description.
    /// </summary>
    static int SlotOf(string action) => int.Parse(((string)Bindings[action]!).Split('/')[1]["touch".Length..]);

    void OnTouch(Touch touch)
    {
        if (touch.Slot == ContactSlot)
        {
            SecondaryTouchContact?.Invoke(touch.IsDown);
        }
    }

    Vector2 PositionIn(int slot)
    {
        for (int i = 0; isEnabled && i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Slot == slot)
            {
                return Input.Touches[i].Position;
            }
        }

        // Reached while disabled, and also when no current touch has that slot.
        return Vector2.Zero;
    }
}
