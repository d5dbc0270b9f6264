/*
 * Follows one gesture from press to release, with ReadPointer called on each frame while the panel
 * is open. A press only notes which crew was hit; enough travel turns it into a drag, and Release
 * hands the crew to DropFromCell or DropFromWork. A crew from the barracks sets uiCrewSelected and
 * firstSlot at once, while one from a work slot sets crewEquipedSelected and indexSlotCrew and
 * gets an icon only when the drag begins. The drop methods read these fields, so they are cleared
 * last.
 */
namespace WinterYard;

// Picking a crew up, carrying it and letting it go.
public sealed partial class UIPanelCrew
{
    const float Reach = 999f;
    const int NoSlot = -1;

    /// <summary>The travel, in screen pixels, that turns a press into a drag.</summary>
    public float minDistanceMove;
    public required UiRaycaster graphicRaycaster;
    public required LayerMask ModelSlotCrewLayer;
    public required LayerMask CrewLayer;

    /// <summary>The parent of the icon being carried.</summary>
    public required UiRect container;

    readonly List<Node> hits = [];
    UICrew? uiCrewSelected;
    TypeCrew crewEquipedSelected = TypeCrew.None;
    int indexSlotCrew = NoSlot;

    // The cell that the carried icon came from, and the one that it was let go over.
    UISlotCrew? firstSlot;
    UISlotCrew? secondSlot;

    /// <summary>
    /// True from the moment the travel reaches minDistanceMove until the crew is forgotten, so
    /// moving back to the start does not undo a drag. For a crew from a work slot it also means
    /// that the slot has been emptied.
    /// </summary>
    bool canMove;
    Vector2 startMousePosition;

    /// <summary>Whether the pointer is down on a crew, carried or not yet.</summary>
    public bool IsHoldingCrew => uiCrewSelected is not null || crewEquipedSelected != TypeCrew.None;

    static Ray PointerRay => Camera.Main!.ScreenRay(Input.PointerPosition);

    /// <summary>Puts a carried crew back. One from a work slot is in no record meanwhile, so saving calls this first.</summary>
    public void InterruptDrag()
    {
        if (IsHoldingCrew)
        {
            // With no slot, and secondSlot still null, both drop methods fall through to sending
            // the crew back to its origin.
            Release(null);
        }
    }

    void ReadPointer()
    {
        // The frame of the release counts too, or a drop would be taken for an interruption and
        // the crew sent back.
        bool hasPointer = Input.PointerHeld || Input.PointerReleased;
        if (!hasPointer || gameManager.gameMode != GameMode.MergeCrew || UIManager.Instance.IsPopupOpen)
        {
            InterruptDrag();
            return;
        }

        if (Input.PointerPressed)
        {
            InterruptDrag();
            HandleMouseButtonDown();
            startMousePosition = Input.PointerPosition;
        }

        if (IsHoldingCrew)
        {
            HandleMouseButton();
            if (Input.PointerReleased)
            {
                // Without a drag both targets stay null, so a mere click on a resting crew changes
                // nothing.
                secondSlot = canMove ? UnderPointer<UISlotCrew>() : null;
                Release(canMove ? SlotUnderPointer() : null);
            }
        }
        else if (Input.PointerReleased)
        {
            ClearState();
        }
    }

    void HandleMouseButtonDown()
    {
        if (UnderPointer<UICrew>() is { } resting)
        {
            // firstSlot is set before the cells are lit, because CellsToMergeWith leaves out the
            // cell that the crew came from.
            Log.Info("Touched Crew");
            (uiCrewSelected, firstSlot) = (resting, uISlotCrews[resting.Index]);
            DisplayCrewFrame(resting.typeCrew);
            GameEvents.OnSelectCrewMethod(true, resting.typeCrew, NoSlot);
            DisplayCrewEffect(resting.typeCrew);
        }
        else if (Physics.Raycast(PointerRay, Reach, CrewLayer)?.Collider.Node.Get<Crew>() is { Owner: CrewOwner.Player } working
            && !gameManager.IsPointerOverUIObject())
        {
            Log.Info($"Hit{working.Node.Name}");
            (crewEquipedSelected, indexSlotCrew) = (working.typeCrew, working.Index);
            GameEvents.OnSelectCrewMethod(true, working.typeCrew, working.Index);
            DisplayCrewFrame(working.typeCrew);
        }
    }

    void HandleMouseButton()
    {
        if (!canMove && Vector2.Distance(startMousePosition, Input.PointerPosition) >= minDistanceMove)
        {
            canMove = true;
            if (crewEquipedSelected != TypeCrew.None)
            {
                // The icon is lent before the slot is emptied, and from here on it stands for the
                // crew until Release places it.
                InitUICrew();
                GameEvents.OnPlayerUnEquipCrewMethod(indexSlotCrew);
            }

            // OnMove sets a position local to the container, so an icon that still hangs under its
            // cell has to change parent first.
            uiCrewSelected?.Node.SetParent(container.Node);
        }

        if (canMove && container.TryScreenToLocal(Input.PointerPosition, UIManager.Instance.uiCamera, out Vector2 point))
        {
            uiCrewSelected?.OnMove(new Vector3(point, 0f));
        }
    }

    void InitUICrew() => uiCrewSelected = UICrew.Lend(crewEquipedSelected, container.Node, Constants.indexUICrewHomeless);

    void Release(SlotCrew? slot)
    {
        // Crews added to the record since the last look must reach their cells first, or
        // OnAnyChange below would overwrite them with the cells' old contents.
        DisplayNewcomers();
        if (firstSlot is not null)
        {
            DropFromCell(firstSlot, slot);
        }
        else if (uiCrewSelected is not null)
        {
            // A click on a working crew never gets here: it has no icon before the drag starts,
            // and its slot was never emptied.
            DropFromWork(uiCrewSelected, slot);
        }

        OnAnyChange();
        ClearState();
    }

    void ClearState()
    {
        ForgetHeldCrew();
        GameEvents.OnSelectCrewMethod(false, TypeCrew.None, NoSlot);
        foreach (UISlotCrew cell in uISlotCrews)
        {
            cell.Highlight(false);
            cell.ResetCrewEffect();
        }
    }

    /// <summary>When the game quits the work slots no longer listen, and the save that follows needs only the record.</summary>
    void RecordCarriedCrew()
    {
        // Before the drag starts the work slot still has its crew, so there is nothing to write
        // back.
        if (canMove && crewEquipedSelected != TypeCrew.None)
        {
            Data.SaveSlotCrewDetails(indexSlotCrew, crewEquipedSelected, false);
        }

        ForgetHeldCrew();
    }

    void ForgetHeldCrew()
    {
        (uiCrewSelected, firstSlot, secondSlot) = (null, null, null);
        (crewEquipedSelected, indexSlotCrew, canMove) = (TypeCrew.None, NoSlot, false);
    }

    void DisplayCrewFrame(TypeCrew level)
    {
        foreach (UISlotCrew cell in CellsToMergeWith(level))
        {
            cell.Highlight(true);
        }
    }

    void DisplayCrewEffect(TypeCrew level)
    {
        foreach (UISlotCrew cell in CellsToMergeWith(level))
        {
            cell.DisplayEffect();
        }
    }

    IEnumerable<UISlotCrew> CellsToMergeWith(TypeCrew level) =>
        uISlotCrews.Where(cell => cell != firstSlot && cell.TypeCrew == level);

    SlotCrew? SlotUnderPointer() =>
        Physics.Raycast(PointerRay, Reach, ModelSlotCrewLayer)?.Collider.Node.GetInParents<SlotCrew>();

    /// <summary>
    /// Gives the first hit that carries a T, so other nodes in front of it, such as a carried icon
    /// when a cell is sought, are passed over.
    /// </summary>
    T? UnderPointer<T>() where T : Component
    {
        graphicRaycaster.Raycast(Input.PointerPosition, hits);
        return hits.Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);
    }
}
