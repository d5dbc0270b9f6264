namespace WinterYard;

/// <summary>One of the player's four work slots. It holds at most one crew and keeps its own record in the save.</summary>
public sealed class SlotCrew : Component
{
    SlotCrewDetails slotCrewDetails = new() { typeCrewWorking = TypeCrew.None };
    Crew? crew;
    Effect? slotEffect;

    /// <summary>The marker that is shown while the crew panel is open.</summary>
    public ModelSlotCrew? modelSlotCrew { get; private set; }

    public Crew? Crew { get => crew; set => crew = value; }
    public int Index { get; set; }
    public TypeCrew TypeCrew => slotCrewDetails.typeCrewWorking;
    public bool Locked => slotCrewDetails.locked;

    protected override void WhenEnabled() => GameEvents.OnSelectCrew += OnSelectCrew;

    protected override void WhenDisabled() => GameEvents.OnSelectCrew -= OnSelectCrew;

    public void Init(SlotCrewDetails slotCrewDDetails, Vector3 targetForward, int index)
    {
        (slotCrewDetails, Index) = (slotCrewDDetails, index);
        Replace(TypeCrew, targetForward, index);
    }

    /// <summary>A crew of the level that already works here merges with it.</summary>
    public void EquipCrew(TypeCrew typeCrew, Vector3 targetForward, int index)
    {
        if (typeCrew != TypeCrew.None && CrewMerge.IsPossible(typeCrew, TypeCrew))
        {
            AudioManager.Instance?.Play(SoundName.MERGECREW);
            CheckShowPopup(++typeCrew);
        }

        Replace(typeCrew, targetForward, index);
        Record(typeCrew);
    }

    public Crew? UnEquipCrew()
    {
        Replace(TypeCrew.None, default, Index);
        Record(TypeCrew.None);
        return crew;
    }

    public void OnSort(Vector3 targetForward, Vector3 position)
    {
        Node.Position = position;
        crew?.LookAt(targetForward);
    }

    public void OnShow(SlotCrewDetails slotCrewDDetails)
    {
        Close();
        slotCrewDetails = slotCrewDDetails;
        modelSlotCrew = (ModelSlotCrew)(Locked ? Pool.Instance.ModelSlotCrewLocked : Pool.Instance.ModelSlotCrewUnlock);
        modelSlotCrew.Node.PutAtOriginOf(Node);
    }

    public void Close()
    {
        modelSlotCrew?.ReturnToPool();
        modelSlotCrew = null;
    }

    public void CheckShowPopup(TypeCrew typeCrew) => CrewMerge.Announce(typeCrew);

    /// <summary>Lights up while a crew is carried that is at least as good as the one working here.</summary>
    public void OnSelectCrew(bool select, TypeCrew typeCrew, int index)
    {
        slotEffect?.ReturnToPool();
        slotEffect = null;
        if (select && !Locked && Index != index && typeCrew >= TypeCrew)
        {
            slotEffect = (Effect)Pool.Instance.Effect(TypeEffect.Slot);
            slotEffect.Node.PutAtOriginOf(Node);
        }
    }

    void Replace(TypeCrew level, Vector3 facing, int index)
    {
        crew?.ReturnToPool();
        crew = level == TypeCrew.None ? null : Crew.Hire(level, Node, facing, CrewOwner.Player, index);

        // The crew panel finds what can be picked up by its layer.
        crew?.ChangeLayer(Constants.LayerCrew);
    }

    void Record(TypeCrew level)
    {
        slotCrewDetails.typeCrewWorking = level;
        GameManager.Instance.gameData.SaveSlotCrewDetails(Index, level, false);
    }
}
