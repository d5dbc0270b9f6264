namespace WinterYard;

/// <summary>
/// What becomes of a carried crew that is let go. It moves to an empty place, merges with its equal or changes places
/// with any other. A work slot goes before a cell, and a crew that neither takes goes back where it came from.
/// </summary>
static class CrewDropRules
{
    /// <summary>For a crew carried out of the barracks.</summary>
    public static void DropFromCell(UISlotCrew origin, SlotCrew? slot, UISlotCrew? cell)
    {
        TypeCrew carried = origin.TypeCrew;
        if (slot is not null && Takes(slot, carried))
        {
            PutToWork(origin, slot);
        }
        else if (cell is not null && cell != origin && Takes(cell.TypeCrew, carried))
        {
            MoveInBarracks(origin, cell);
        }
        else
        {
            origin.DisplayCrew(origin.uiCrew);
        }
    }

    /// <summary>For a crew carried out of a work slot, which has been empty since.</summary>
    public static void DropFromWork(UICrew carried, int origin, SlotCrew? slot, UISlotCrew? cell)
    {
        TypeCrew level = carried.typeCrew;
        if (slot is not null && slot.Index != origin && Takes(slot, level))
        {
            MoveAtWork(level, origin, slot);
        }
        else if (cell is null || !Takes(cell.TypeCrew, level))
        {
            GameEvents.OnPlayerEquipCrewMethod(level, origin);
        }
        else if (cell.uiCrew is null)
        {
            Log.Info("UnEquip Crew");
            cell.DisplayCrew(carried);
            return;
        }
        else
        {
            Relieve(level, origin, cell);
        }

        carried.ReturnToPool();
    }

    static bool Takes(SlotCrew slot, TypeCrew carried) => !slot.Locked && Takes(slot.TypeCrew, carried);

    static bool Takes(TypeCrew occupant, TypeCrew carried) => occupant != carried || CrewMerge.IsPossible(carried, occupant);

    static void PutToWork(UISlotCrew origin, SlotCrew slot)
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

    static void MoveAtWork(TypeCrew carried, int origin, SlotCrew slot)
    {
        TypeCrew displaced = slot.TypeCrew;
        GameEvents.OnPlayerEquipCrewMethod(carried, slot.Index);
        if (displaced == carried)
        {
            GameEvents.OnPlayerUnEquipCrewMethod(origin);
        }
        else
        {
            GameEvents.OnPlayerEquipCrewMethod(displaced, origin);
        }
    }

    /// <summary>A working crew comes to a cell that is taken.</summary>
    static void Relieve(TypeCrew carried, int origin, UISlotCrew cell)
    {
        TypeCrew resting = cell.TypeCrew;
        if (resting == carried)
        {
            Log.Info($"UnEquip Merge Crew{carried + 1}");
            MergeInto(cell);
        }
        else
        {
            Log.Info("Sawp Crew and UICrew");
            cell.ChangeUICrew(carried);
            GameEvents.OnPlayerEquipCrewMethod(resting, origin);
        }
    }

    static void MergeInto(UISlotCrew cell)
    {
        cell.ChangeUICrew(cell.TypeCrew + 1);
        CrewMerge.Announce(cell.TypeCrew);
        UIManager.Instance.MergeCrewUIEffect(cell.Node.Position);
        AudioManager.Instance?.Play(SoundName.MERGECREW);
    }
}
