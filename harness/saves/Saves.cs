namespace WinterYard.Harness;

/// <summary>The points in the game that tests and pictures start from.</summary>
public static class Saves
{
    /// <summary>Nothing owned yet, with the first tutorial steps and the missions out of the way.</summary>
    public static Save PastTutorial { get; } = new();

    /// <summary>As above, with every button of the main screen there.</summary>
    public static Save AllOpen { get; } = new() { KnowsBattles = true, KnowsMaps = true };

    /// <summary>Half way up the first castle, with four crews at work.</summary>
    public static Save Thriving { get; } = AllOpen with
    {
        Progress = 0.5f,
        Cash = 5600f,
        Tool = 6,
        LevelEarning = 4,
        LevelTapCooldown = 3,
        RivalsBeaten = 3,
        Mission = TypeMission.DigSnow3,
        TechItems = 12f,
        Slots = [TypeCrew.GreatHandyman, TypeCrew.Shovelman, TypeCrew.Cartman, TypeCrew.Minibulldozer],
    };

    /// <summary>Any world at any height, with four crews of about the levels that a player has there.</summary>
    public static Save InWorld(int world, float progress) => AllOpen with
    {
        World = world,
        Progress = progress,
        Tool = 2 + (int)(progress * 6f),
        RivalsBeaten = (int)(progress * 7f),
        Slots = [.. Enumerable.Range(world * 3 / 2, 4).Select(level => (TypeCrew)level)],
    };
}
