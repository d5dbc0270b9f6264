namespace WinterYard.Harness;

/// <summary>One world of a playthrough. Times are in minutes, and the way there counts towards it.</summary>
public sealed record WorldRecord(int Index, NewWorldDetailData Table, double BeganAt)
{
    public bool IsFinished { get; set; }
    public double Minutes { get; set; }

    /// <summary>The longest time from one purchase, claim or win to the next.</summary>
    public double LongestWait { get; set; }

    /// <summary>Tools, upgrades, crews and technology levels.</summary>
    public int Purchases { get; set; }

    /// <summary>Up to the end of this world.</summary>
    public int MissionsClaimed { get; set; }

    public TypeCrew BestCrew { get; set; } = TypeCrew.None;

    /// <summary>For each rival beaten, the tool that did it, by its place in the shop.</summary>
    public List<int> WinningTools { get; } = [];
}
