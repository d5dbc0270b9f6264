/*
 * Runs a booster from the button press to its cooldown. OnUseBooster hides the main screen's
 * container and starts the crews one after another; once the last has started, RunBoosterTimer
 * counts frames until the longest crew time is over. StopBooster and CutBoosterShort both go
 * through StartCooldown, which brings the container back.
 */
namespace WinterYard;

// The booster, during which every working crew digs.
public sealed partial class Player
{
    const float BoosterStagger = 0.1f;

    /// <summary>
    /// Kept after its last step, since IsBoosting reads it as the sign of a booster under way;
    /// StartCooldown clears it.
    /// </summary>
    Routine? startingBooster;
    bool usingBooster;
    float boosterTimer;
    float maxBoosterTime;

    /// <summary>From the press of the button to the start of its cooldown.</summary>
    public bool IsBoosting => startingBooster is not null;

    public void OnUseBooster()
    {
        MainScreen.HideContainer(true);
        startingBooster?.Stop();
        startingBooster = StartRoutine(StartCrewsInTurn());
    }

    public void StopBooster()
    {
        StartCooldown();
        if (Data.ShowRate)
        {
            Ads.Interstitial("booster");
        }
        else
        {
            UIManager.Instance.uiRate.SetInfor();
            Data.ShowRate = true;
        }
    }

    IEnumerator<Wait> StartCrewsInTurn()
    {
        foreach (SlotCrew slot in slotCrews)
        {
            slot.Crew?.StartBooster();
            yield return Wait.Seconds(BoosterStagger);
        }

        // With crew times of 8, 0 and 10 seconds the booster lasts 10 from here; with no crews it
        // is 0 and ends at the next count.
        maxBoosterTime = slotCrews.Max(slot => slot.Crew?.TimeSpecial ?? 0f);
        Log.Info($"Boost duration: {Data.techBooster_Worker[TechBoostType.BoostDuration]}");
        boosterTimer = 0f;
        usingBooster = true;
    }

    void RunBoosterTimer()
    {
        if (usingBooster && Game.gameMode != GameMode.Pausing)
        {
            boosterTimer += Clock.FrameTime;
            if (maxBoosterTime <= boosterTimer)
            {
                StopBooster();
            }
        }
    }

    // The main screen outlives this scene, and would keep its buttons hidden.
    void CutBoosterShort()
    {
        if (IsBoosting && UIManager.Instance.Exists)
        {
            StartCooldown();
        }
    }

    void StartCooldown()
    {
        startingBooster?.Stop();
        (startingBooster, usingBooster) = (null, false);
        MainScreen.ShowContainer(true);
        UIManager.Instance.ChangeBoostBtn(false, Constants.timeBooster);
    }
}
