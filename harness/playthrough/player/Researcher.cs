/*
 * Opens the technology map when an upgrade is affordable and plays it one press per turn. PlayMap
 * selects the cheapest building, upgrades it once it is selected, and leaves when none is left.
 */
namespace WinterYard.Harness;

/// <summary>Upgrades every technology as soon as its items are there, the cheapest first.</summary>
sealed class Researcher(Playtest game, Finger finger)
{
    TechUI Screen => game.Ui.techUI;

    public bool OpenMapIfAffordable() => game.Data.AnyTechUpgradable() && finger.Press(game.Ui.uiMission.btnTech);

    public bool PlayMap()
    {
        // False makes the player let a frame pass, so the upgrade can finish.
        if (Screen.btnUpgrade.IsBusy)
        {
            return false;
        }

        TechManager map = Scenes.Find<TechManager>()!;
        // Cheapest means the fewest items in all: 3 + 2 beats a single 6. The result is null when
        // nothing can be upgraded.
        TechConstruct? wanted = map.techConstructs.Where(building => building.IsUpgradable())
            .MinBy(building => building.NextCost.Sum(line => line.amount));
        if (map.selectingConstructIndex == wanted?.techIndex)
        {
            return finger.Touch(Screen.btnUpgrade.Node);
        }

        // Another building's frame is closed before the next is chosen or the map is left.
        if (map.selectingConstructIndex != TechManager.None)
        {
            return finger.Press(Screen.btnCloseFrame);
        }

        return wanted is null ? finger.Press(Screen.btnMap.Node.GetInChildren<Button>()!) : finger.Touch(wanted.Node);
    }
}
