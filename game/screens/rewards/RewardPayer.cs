namespace WinterYard;

/// <summary>Pays a reward and lets the main screen show it.</summary>
static class RewardPayer
{
    /// <param name="source">Where the coins fly from.</param>
    public static void PaySnowOrCash(TypeCastleReward type, float amount, Node source)
    {
        if (type == TypeCastleReward.Snow)
        {
            GameManager.Instance.Snow += amount;
            UIManager.Instance.digSnowPanel.DigSnow(amount);
        }
        else if (type == TypeCastleReward.Cash)
        {
            GameManager.Instance.gameData.EarnCash(amount);
            UIManager.Instance.digSnowPanel.OnEarningCash(source);
        }
    }
}
