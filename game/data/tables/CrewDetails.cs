namespace WinterYard;

/// <summary>What a crew level's card says. A row without an icon is the empty row.</summary>
public struct CrewDetails
{
    public string name;
    public TypeCrew typeCrew;
    public Sprite? Icon;
    public float SnowPerSecond;

    /// <summary>Seconds of work in one booster.</summary>
    public float TimeBooster;

    public readonly bool IsDefault() => Icon is null;
}
