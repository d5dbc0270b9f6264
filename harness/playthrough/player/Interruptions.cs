namespace WinterYard.Harness;

/// <summary>Answers what comes up by itself: ads, popups and the steps of the tutorial.</summary>
sealed class Interruptions(Playtest game, Finger finger, bool takesOffers)
{
    UIManager Ui => game.Ui;

    /// <summary>False when nothing is in the way.</summary>
    public bool Answer()
    {
        if (game.IsAdUp)
        {
            game.WatchAd();
            return true;
        }

        return (Ui.IsPopupOpen && AnswerPopup()) || (Ui.uiMission.IsStepUp && FollowTutorial());
    }

    /// <summary>Of several popups, only the buttons of the topmost can be reached.</summary>
    bool AnswerPopup() =>
        (Ui.uiX2Reward.IsVisible() && Choose(Ui.uiX2Reward.x2, Ui.uiX2Reward.nox2))
        || (Ui.popupPanel.IsVisible() && Choose(Ui.popupPanel.btnX2Claim, Playtest.ButtonOf(Ui.popupPanel, "OK button")))
        || (Ui.uiAutoClickOffer.IsVisible() && finger.Press(Ui.uiAutoClickOffer, takesOffers ? "START button" : "close button"))
        || (game.Main.uiEliteWorker.IsVisible() && finger.Press(game.Main.uiEliteWorker.btnGet))
        || (Ui.uiRate.IsVisible() && finger.Press(Ui.uiRate, "No thanks"))
        || (Ui.techUI.unlockNewtechPanel.IsVisible() && finger.Press(Ui.techUI.unlockNewtechPanel, "GREAT! button"))
        // Not NEXT: the last checkpoint is still to be claimed, and the castle to be sold.
        || (Ui.castleCompletePanel.IsVisible() && finger.Close(Ui.castleCompletePanel));

    bool Choose(Button withAd, Button without) => (takesOffers && finger.Press(withAd)) || finger.Press(without);

    bool FollowTutorial() => Ui.uiMission.imgBlackMask.Node.GetInChildren<Button>() is { } lifted && finger.Press(lifted);
}
