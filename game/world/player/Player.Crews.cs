/*
 * Keeps the player's slots filled, spaced and visible. Equipping or removing a crew changes its
 * slot, then AnnounceCrews measures the spacing again. SortSlotCrews lines the slots up beside the
 * digger; in MergeCrew mode they are fanned out with markers until Playing returns. The flag
 * showsSlots records that the fan is open and holds UpdateCastleModel back meanwhile.
 */
namespace WinterYard;

// The four work slots and the elite crew's.
public sealed partial class Player
{
    const float SlotLift = 0.2f;

    /// <summary>
    /// One angle per slot, so there can be no more than four slots; 1 and 2 stand 30 degrees to
    /// either side of the digger, 0 and 3 at 60.
    /// </summary>
    static readonly float[] FanDegrees = [60f, 30f, -30f, -60f];

    bool showsSlots;

    public SlotCrew[] GetCrews() => slotCrews;

    public float GetCrewPower() => slotCrews.Sum(slot => Game.objectData.GetCrewDetailsByType(slot.TypeCrew).SnowPerSecond);

    public void GetElite() => eliteSlot.Show();

    public float ElitePower() => eliteSlot.Power();

    public void OnEquipCrew(TypeCrew typeCrew, int indexSlot)
    {
        slotCrews[indexSlot].EquipCrew(typeCrew, castle.Node.Position, indexSlot);
        AnnounceCrews();
    }

    public void OnUnEquipCrew(int indexSlot)
    {
        slotCrews[indexSlot].UnEquipCrew();
        AnnounceCrews();
    }

    public void OnChangeGameMode(GameMode gameMode)
    {
        if (gameMode == GameMode.Playing)
        {
            // Cleared first, because UpdateCastleModel does nothing while it is set.
            showsSlots = false;
            UpdateCastleModel(Game.Snow);
            Array.ForEach(slotCrews, slot => slot.Close());
        }
        else if (gameMode == GameMode.MergeCrew && !showsSlots)
        {
            // Has to run before showsSlots is set, or the castle would keep its present size. A
            // repeated MergeCrew is ignored, so the digger steps aside once.
            UpdateCastleModel(SnowMergeCrew);
            showsSlots = true;
            StepAside();
            model.AnimIdle();
            CaculationSlotCrewsPosition();
            foreach ((SlotCrew slot, SlotCrewDetails details) in slotCrews.Zip(Data.SlotCrewDetails))
            {
                slot.OnShow(details);
            }
        }
    }

    public void CalculateCrewDis() => crewPositionCalculator.CalculateCrewDis(slotCrews.Radii());

    /// <summary>Fans the slots out around the castle, on both sides of the digger.</summary>
    public void CaculationSlotCrewsPosition()
    {
        for (int i = 0; i < slotCrews.Length; i++)
        {
            Vector3 spot = model.Node.Position.TurnedAround(castle.Node.Position, float.DegreesToRadians(FanDegrees[i]));
            slotCrews[i].OnSort(castle.Node.Position, Planet.SurfaceUnder(spot, SlotLift));
        }
    }

    void SortSlotCrews() => slotCrews.Arrange(crewPositionCalculator, Planet, castle, Game.Snow);

    void StepAside()
    {
        Vector3 fromCastle = model.Node.Position - castle.Node.Position with { Y = 0f };
        model.Node.Position = Planet.SurfaceUnder(fromCastle.Direction * (fromCastle.Length() + offsetDistanceShowMergeCrew));
    }

    void AnnounceCrews()
    {
        CalculateCrewDis();
        GameEvents.OnChangeCrewMethod(Data.IsNullCrew());
    }
}
