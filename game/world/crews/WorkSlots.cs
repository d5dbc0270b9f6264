namespace WinterYard;

/// <summary>What the player's base and the player's side of a battle both do with their four slots.</summary>
static class WorkSlots
{
    public static void Load(this SlotCrew[] slots, SlotCrewDetails[] saved, Castle castle)
    {
        for (int i = 0; i < saved.Length; i++)
        {
            slots[i].Init(saved[i], castle.Node.Position, i);
        }
    }

    public static float[] Radii(this SlotCrew[] slots) => [.. slots.Select(slot => slot.Crew?.Radius ?? Constants.radiusDefault)];

    public static void Arrange(
        this SlotCrew[] slots, CrewPositionCalculator places, SphereCollider planet, Castle castle, float snow)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].OnSort(castle.Node.Position, places.CrewPosition(planet, castle, snow, i));
        }
    }
}
