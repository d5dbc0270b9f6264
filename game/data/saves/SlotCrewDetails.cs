namespace WinterYard;

/// <summary>A saved work slot.</summary>
public struct SlotCrewDetails(bool locked, TypeCrew typeCrewWorking)
{
    public bool locked = locked;
    public TypeCrew typeCrewWorking = typeCrewWorking;

    /// <summary>An open, empty slot.</summary>
    public SlotCrewDetails() : this(false, TypeCrew.None)
    {
    }
}
