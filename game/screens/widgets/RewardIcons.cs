namespace WinterYard;

/// <summary>The pictures that stand for rewards.</summary>
static class RewardIcons
{
    static SpriteData Sprites => GameManager.Instance.spriteData;

    /// <summary>A heap of snow or of cash; null for any other reward.</summary>
    public static Sprite? Large(TypeCastleReward type) => type switch
    {
        TypeCastleReward.Snow => Sprites.snowIcons[^1],
        TypeCastleReward.Cash => Sprites.cashIcons[^1],
        _ => null,
    };

    /// <summary>A little snow or cash; null for any other reward.</summary>
    public static Sprite? Small(TypeCastleReward type) => type switch
    {
        TypeCastleReward.Snow => Sprites.snowIcons[1],
        TypeCastleReward.Cash => Sprites.cashIcons[0],
        _ => null,
    };

    public static Sprite? Of(DailyReward reward) => reward.type == TypeCastleReward.Worker
        ? GameManager.Instance.objectData.GetCrewDetailsByType(reward.crewType).Icon
        : Large(reward.type);
}
