namespace Helper;

/// <summary>The crew levels, saved by number. The player sees the value plus one; None is an empty cell or slot.</summary>
public enum TypeCrew
{
    None = -1,
    Handyman = 0,
    GreatHandyman = 1,
    Shovelman = 2,
    GreatShovelman = 3,
    Cartman = 4,
    GreatCartman = 5,
    Minibulldozer = 6,
    GreatMinibulldozer = 7,
    Conveyor = 8,
    GreatConveyor = 9,
    Bulldozer = 10,
    GreatBulldozer = 11,
    Truck = 12,
    GreatTruck = 13,
    Crane = 14,
    GreatCrane = 15,
}
