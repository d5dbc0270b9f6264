namespace Helper;

/// <summary>The tutorial step on screen, saved by number.</summary>
public enum TypeTutorial
{
    none = 0,
    UseBtnSell = 1,
    BuySpoon = 2,
    OpenUIUpgrade = 3,
    OpenBattle = 4,
    OpenUIMergeCrew = 5,
}
