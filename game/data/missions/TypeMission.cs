namespace Helper;

/// <summary>The chain of missions in playing order, saved by number. Complete follows the last and has no record.</summary>
public enum TypeMission
{
    DigSnow1 = 0,
    BuyItemSpoon = 1,
    EarnMoney1 = 2,
    BuyAnyUpgrade1 = 3,
    BuyItemTeacup = 4,
    DigSnow2 = 5,
    SellCastle = 6,
    BuyItemChristmasStar = 7,
    EarnMoney2 = 8,
    BuyAnyUpgrade2 = 9,
    BuyItemWinterhat = 10,
    WinOneBattle = 11,
    ActiveBoost = 12,
    DigSnow3 = 13,
    BuyItemCoffespoon = 14,
    MergeWorker2times = 15,
    BuyAnyUpgrade = 16,
    EarnMoney3 = 17,
    BuyItemPhone = 18,
    Complete = 19,
}
