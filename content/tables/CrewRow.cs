namespace WinterYard.Content;

/// <summary>One crew level. Its card and its template are both filled from here, so a crew digs what its card says.</summary>
/// <param name="SnowPerSecond">The template's power.</param>
/// <param name="TimeBooster">The template's timeSpecial: seconds of work in one booster.</param>
/// <param name="TimeAnimation">The seconds of one work motion.</param>
public sealed record CrewRow(TypeCrew Type, int SnowPerSecond, float TimeBooster, float TimeAnimation)
{
    public CrewDetails Card(Sprite icon) => new()
    {
        name = Housekeeper.ConvertTypeCrewToName(Type),
        typeCrew = Type,
        Icon = icon,
        SnowPerSecond = SnowPerSecond,
        TimeBooster = TimeBooster,
    };
}
