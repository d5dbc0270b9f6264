namespace WinterYard.Harness;

/// <summary>
/// Plays as an attentive person would. It may read the game's state to make up its mind, but acts only through the pointer.
/// Each turn starts from what is on the screen, so a popup may come between any two of its actions.
/// </summary>
sealed class SensiblePlayer
{
    readonly Playtest game;
    readonly Finger finger;
    readonly Interruptions interruptions;
    readonly Shopper shopper;
    readonly Foreman foreman;
    readonly Fighter fighter;
    readonly Researcher researcher;
    readonly Traveller traveller;
    readonly OfferTaker? offers;

    public SensiblePlayer(Playtest game, bool takesOffers)
    {
        this.game = game;
        finger = new Finger(game);
        interruptions = new Interruptions(game, finger, takesOffers);
        shopper = new Shopper(game, finger);
        foreman = new Foreman(game, finger);
        fighter = new Fighter(game, finger, takesOffers);
        researcher = new Researcher(game, finger);
        traveller = new Traveller(game, finger);
        offers = takesOffers ? new OfferTaker(game, finger) : null;
    }

    UIManager Ui => game.Ui;

    /// <summary>Does one thing, or else lets a frame go by.</summary>
    public void TakeTurn()
    {
        if (!interruptions.Answer() && (game.Game.sceneLoader.IsChanging || !PlayScene()))
        {
            game.Step();
        }
    }

    bool PlayScene() => Scenes.Current switch
    {
        Constants.BattleScene => fighter.PlayBattle(),
        Constants.TechScene => researcher.PlayMap(),
        Constants.WorldScene => traveller.PlayMap(),
        _ when Ui.upgragePanel.IsVisible() => offers?.TakeUpgrade() == true || shopper.PlayUpgradePanel(),
        _ when Ui.crewPanel.IsVisible() => foreman.PlayPanel(wantsToHire: shopper.NextPurchase()?.Ware == Ware.Crew),
        _ when Ui.battlePanel.IsVisible() => fighter.PlayLineUps(),
        _ => PlayMainScreen(),
    };

    /// <summary>The first of these that is worth doing and whose button is there.</summary>
    bool PlayMainScreen() =>
        finger.Press(Ui.uiMission.btnClaimMission)
        || finger.Press(game.Main.castleProcess.btnClaim!)
        || (game.IsWorldFinished() && traveller.Leave())
        || foreman.OpenPanelIfUntidy()
        || fighter.ChallengeIfStronger()
        || researcher.OpenMapIfAffordable()
        || offers?.Take(shopper.NextPurchase()) == true
        || shopper.Shop()
        || Boost()
        || finger.Dig();

    // The booster is kept for the mission that asks for it, which would otherwise wait out the cooldown.
    bool Boost() => game.Data.TypeMissionDoing >= TypeMission.ActiveBoost && finger.Press(Ui.uiMission.btnBooster);
}
