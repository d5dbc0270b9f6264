/*
 * String constants that keep the text of events, parameters and fixed values in one place, so that
 * the reports made from different parts of the game spell them alike. Callers pass them to the
 * TrackEvent overloads of TrackingManager. It is the string that reaches the analytics service, so
 * changing one begins a new name there, while renaming a constant changes nothing in the reports.
 */
namespace Mirkel.Services;

/// <summary>The names of the game's own analytics events, of their parameters and of their fixed values.</summary>
public sealed class AnalyticsParameter : Component
{
    public const string LOADED = "loaded";
    public const string TOOL = "tool";
    public const string LEVEL_EARNING = "level_earning";
    public const string LEVEL_TAPCOOLDOWN = "level_tapcooldown";
    public const string BOOSTER = "booster";
    public const string SHOWUI = "show_ui";
    /// <summary>
    /// The constant and its text may differ in spelling: what is reported here is "placement".
    /// </summary>
    public const string PLAMENT = "placement";
    public const string MERGECREW = "merge_crew";
    public const string UNLOCKWORLD = "unlock_world";
    public const string WORLD = "world";
    public const string CASHCURRENTCYNAME = "cash";
    public const string ENEMYNAME = "enemy_name";
    public const string BATTLETRIGGER = "battle_trigger";
    public const string TECHNOLOGY = "technology";
    public const string UNLOCK = "unlock";
    public const string UPGRADE = "upgrade";
    public const string BATTLE = "battle";
    public const string SELECT = "select";
    public const string BATTLEWIN = "win";
    public const string BATTLELOSE = "lose";
    public const string OPENWORLDMAP = "open_worldmap";
    public const string OPENTECHMAP = "open_techmap";
    public const string OPENBATTLE = "open_battle";
    public const string OPENUPGRADE = "open_upgrade";
    public const string OPENMERGECREW = "open_mergecrew";
    public const string START = "start";
}
