/*
 * Steers the village by taps and clicks, from the main screen and back, and prepares saves with
 * given technology states. EnterVillage must come before the methods that touch buildings, and
 * LeaveVillage closes an open building frame by itself.
 */
namespace WinterYard.Harness;

/// <summary>What a player does in the technology village.</summary>
public static class VillagePlay
{
    /// <summary>
    /// Waited out after a building is chosen and after its frame is closed, before the next step.
    /// </summary>
    const float GlideSeconds = 0.8f;

    extension(Playtest game)
    {
        public TechUI TechScreen => game.Ui.techUI;

        /// <summary>In the order of the technologies' table.</summary>
        public List<int> TechStates => game.Game.objectData.technologyData.userTechData.techUpgradeStates;

        // Traits count from 1 and the array from 0, so trait 1 is at index 0. The village scene
        // must be loaded.
        public TechConstruct Building(TechTrait trait) => Scenes.Find<TechManager>()!.techConstructs[(int)trait - 1];

        public void EnterVillage()
        {
            game.Click(game.Ui.uiMission.btnTech);
            game.WaitForScene(Constants.TechScene);
        }

        public void LeaveVillage()
        {
            if (game.TechScreen.upgradeFrame.IsVisible())
            {
                game.CloseBuilding();
            }

            game.Click(game.TechScreen, "BACK button");
            game.WaitForScene(Constants.MainScene);
        }

        public void Choose(TechTrait trait)
        {
            game.Tap(game.Building(trait));
            game.Wait(GlideSeconds);
        }

        public void CloseBuilding()
        {
            game.Click(game.TechScreen.btnCloseFrame);
            game.Wait(GlideSeconds);
        }

        /// <summary>Taps the upgrade button and waits for the upgrade.</summary>
        public void UpgradeBuilding()
        {
            game.Tap(game.TechScreen.btnUpgrade);
            // The button is busy while the upgrade runs, so its release marks the end.
            game.WaitUntil(() => !game.TechScreen.btnUpgrade.IsBusy);
            game.Settle();
        }

        public void WelcomeNewBuilding() => game.Click(game.TechScreen.unlockNewtechPanel, "GREAT! button");
    }

    /// <summary>Sets the states of the technologies, in the order of their table.</summary>
    public static Save WithTechnologies(this Save save, params int[] states) => save with
    {
        Edit = user =>
        {
            // The save's earlier edit runs first, so the states set here win over any it sets.
            save.Edit?.Invoke(user);
            user.techData.techUpgradeStates = [.. states];
        },
    };
}
