namespace WinterYard;

/// <summary>The imported battle sheet.</summary>
public sealed class BattleDatas
{
    public List<BattleRawData> Battle = [];
}
