namespace WinterYard;

// What becomes of a carried crew that is let go. It moves to an empty place, merges with its equal or changes places
// with any other. A work slot goes before a cell, and a crew that neither takes goes back where it came from.
public sealed partial class UIPanelCrew
{
    /// <summary>For a crew carried out of the barracks.</summary>
    void DropFromCell(UISlotCrew origin, SlotCrew? slot)
    {
        TypeCrew carried = origin.TypeCrew;
        if (slot is not null && Takes(slot, carried))
        {
            EquipCrew(origin, slot);
        }
        else if (secondSlot is not null && secondSlot != origin && Takes(secondSlot.TypeCrew, carried))
        {
            MoveInBarracks(origin, secondSlot);
        }
        else
        {
            origin.DisplayCrew(origin.uiCrew);
        }
    }

    /// <summary>For a crew carried out of a work slot, which has been empty since.</summary>
    void DropFromWork(UICrew carried, SlotCrew? slot)
    {
        if (slot is not null && slot.Index != indexSlotCrew && Takes(slot, carried.typeCrew))
        {
            SwapCrew(carried, slot);
        }
        else if (secondSlot is not null && Takes(secondSlot.TypeCrew, carried.typeCrew))
        {
            UnEquipCrew(carried, secondSlot);
        }
        else
        {
            ResetUICrewWorldSpaceSelected(carried);
        }
    }

    static bool Takes(SlotCrew slot, TypeCrew carried) => !slot.Locked && Takes(slot.TypeCrew, carried);

    static bool Takes(TypeCrew occupant, TypeCrew carried) => occupant != carried || CrewMerge.IsPossible(carried, occupant);

    static void EquipCrew(UISlotCrew origin, SlotCrew slot)
    {
        TypeCrew carried = origin.TypeCrew;
        origin.ChangeUICrew(slot.TypeCrew == carried ? TypeCrew.None : slot.TypeCrew);
        GameEvents.OnPlayerEquipCrewMethod(carried, slot.Index);
        Log.Info("Equip");
    }

    static void MoveInBarracks(UISlotCrew origin, UISlotCrew cell)
    {
        if (cell.TypeCrew == origin.TypeCrew)
        {
            origin.RemoveUICrew();
            MergeInto(cell);
            return;
        }

        UICrew? displaced = cell.uiCrew;
        cell.DisplayCrew(origin.uiCrew);
        origin.DisplayCrew(displaced);
        if (displaced is not null)
        {
            Log.Info("Sawp Crew");
        }
    }

    void SwapCrew(UICrew carried, SlotCrew slot)
    {
        TypeCrew displaced = slot.TypeCrew;
        GameEvents.OnPlayerEquipCrewMethod(carried.typeCrew, slot.Index);
        if (displaced == carried.typeCrew)
        {
            GameEvents.OnPlayerUnEquipCrewMethod(indexSlotCrew);
        }
        else
        {
            GameEvents.OnPlayerEquipCrewMethod(displaced, indexSlotCrew);
        }

        carried.ReturnToPool();
    }

    void UnEquipCrew(UICrew carried, UISlotCrew cell)
    {
        TypeCrew resting = cell.TypeCrew;
        if (resting == TypeCrew.None)
        {
            Log.Info("UnEquip Crew");
            cell.DisplayCrew(carried);
            return;
        }

        if (resting == carried.typeCrew)
        {
            Log.Info($"UnEquip Merge Crew{resting + 1}");
            MergeInto(cell);
        }
        else
        {
            Log.Info("Sawp Crew and UICrew");
            cell.ChangeUICrew(carried.typeCrew);
            GameEvents.OnPlayerEquipCrewMethod(resting, indexSlotCrew);
        }

        carried.ReturnToPool();
    }

    /// <summary>Sends a crew that was picked up in the world back to its work slot.</summary>
    void ResetUICrewWorldSpaceSelected(UICrew carried)
    {
        GameEvents.OnPlayerEquipCrewMethod(carried.typeCrew, indexSlotCrew);
        carried.ReturnToPool();
    }

    static void MergeInto(UISlotCrew cell)
    {
        cell.ChangeUICrew(cell.TypeCrew + 1);
        CheckShowPopup(cell.TypeCrew);
        UIManager.Instance.MergeCrewUIEffect(cell.Node.Position);
        AudioManager.Instance?.Play(SoundName.MERGECREW);
    }

    static void CheckShowPopup(TypeCrew newTypeCrew) => CrewMerge.Announce(newTypeCrew);
}
