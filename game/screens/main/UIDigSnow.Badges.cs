/*
 * Switches the dots from saved state, each check working out its answer afresh. The crew dot
 * follows a flag in Preferences, so it outlives a restart, while the upgrade and tech dots depend
 * on what GameData says at the time of the call.
 */
namespace WinterYard;

// The dots that say that there is something new or affordable behind a button.
public sealed partial class UIDigSnow
{
    public void CheckCrewBadget()
    {
        // With no flag saved yet, the dot stays as it is.
        if (Preferences.Has(Constants.HaveNewCrew))
        {
            crewBadget.Active = Preferences.GetInt(Constants.HaveNewCrew) > 0;
        }
    }

    public void OnCrewReward() => NoteNewCrews(true);

    public void OnOpenCrewMenu() => NoteNewCrews(false);

    public void CheckTechUpgradable(TypeTechItem type = default, float amount = 0f) =>
        techBadget.Active = Data.AnyTechUpgradable();

    public void CheckUpgradeBadget() => SetUpgradeBadget(
        CanPayForNext(Game.frostwellData.TapCooldown, Data.LevelTapCooldown)
        || CanPayForNext(Game.frostwellData.Earning, Data.LevelEarning));

    public void SetUpgradeBadget(bool active) => upgradeBtnBadget.Active = active;

    void NoteNewCrews(bool any)
    {
        Preferences.SetInt(Constants.HaveNewCrew, any ? 1 : 0);
        CheckCrewBadget();
    }

    static bool CanPayForNext(List<UpgradeDetails> table, int level) =>
        level + 1 < table.Count && Data.EnoughCash(table[level + 1].Price);
}
