/*
 * Holds the strings that AudioManager compares with Sound.name, case included, so each has to
 * equal the name of a configured sound or nothing plays.
 */
namespace WinterYard;

/// <summary>The names by which sounds are played.</summary>
public static class SoundName
{
    public const string SHOW_POPUP = "ShowPopup";
    public const string CLICK_BUTTON = "ClickButton";
    public const string CASTLE_DOWN = "CastleDown";
    public const string BUY_ITEM = "BuyItem";
    public const string HIDE_POPUP = "HidePopup";
    /// <summary>
    /// The value differs from the constant's name; the lookup uses the value.
    /// </summary>
    public const string COLLECT_CASH = "CollectMoney";
    public const string REWARD = "Reward";
    public const string DIG_SNOW = "DigSnow";
    public const string BGMAMBIENTWINTER = "AmbientWinter";
    public const string BGM = "bgm";
    public const string COUNTDOWN = "CountDown";
    public const string TIMEUP = "TimeUp";
    public const string MERGECREW = "MergeCrew";
    public const string NEWCREW = "NewCrew";
    public const string CREWPLACE = "CrewPlace";
}
