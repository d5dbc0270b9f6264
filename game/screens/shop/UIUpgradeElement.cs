/*
 * Shows one upgrade's level, value and price, and sells its next level. Display picks the upgrade
 * and listens for level changes, which lead through Redraw to Draw; Draw fills the labels and
 * gives the button a single action, paying cash or watching an ad. Buy and BuyWithAd both end in
 * RaiseLevel, which raises the level in the game data, reports the missions and plays the
 * animation. Levels count from 0 and index the tables of frostwellData.
 */
namespace WinterYard;

/// <summary>One row of the upgrade panel. The next level costs cash or, when cash is short, an ad.</summary>
public sealed class UIUpgradeElement : Component
{
    const string LastLevelText = "MAX";

    /// <summary>
    /// Target scale and duration of the three stages, played in this order; together they take 0.14
    /// seconds.
    /// </summary>
    static readonly (float Scale, float Seconds) Squeeze = (0.97f, 0.04f), Swell = (1.07f, 0.065f), Settle = (1f, 0.035f);

    public required Label txtTitle;
    public required Label txtLevel;
    public required Label txtValue;
    public required Label txtNextValue;
    public required Label txtPrice;

    /// <summary>The signs for paying with cash and with an ad.</summary>
    public required Sprite[] buttonStates;
    public required Button btnUprade;

    /// <summary>The picture on the button, which shows one of <see cref="buttonStates"/>.</summary>
    public required Image imgButtonState;
    public TypeUpgrade typeUpgrade;

    Tween TLocalScale1;
    Tween TLocalScale2;
    Tween TLocalScale3;

    static GameData Data => GameManager.Instance.gameData;

    protected override void WhenEnabled() => GameEvents.OnChangeCash += CheckBadget;

    protected override void WhenDisabled()
    {
        GameEvents.OnChangeCash -= CheckBadget;
        KillAnimation();
    }

    public void Display(TypeUpgrade typeUpgrade)
    {
        this.typeUpgrade = typeUpgrade;
        // Takes off the listener of an earlier Display, which would otherwise stay and redraw the
        // row twice for each change.
        Close();
        GameEvents.OnChangeLevelUpgrade += OnChangeLevelUpgrade;
        OnChangeLevelUpgrade(typeUpgrade);
    }

    public void Close() => GameEvents.OnChangeLevelUpgrade -= OnChangeLevelUpgrade;

    /// <summary>Redraws whichever level changed: the cash went with it, and this row may now be too dear.</summary>
    public void OnChangeLevelUpgrade(TypeUpgrade changed)
    {
        CheckBadget(Data.Cash);
        Redraw();
    }

    public void CheckBadget(float cash) => UIManager.Instance.digSnowPanel.CheckUpgradeBadget();

    public void DisplayEarning() => Draw(TypeUpgrade.Earning, "Earnings", UpgradeEarning, AdsToUpgradeEarning);

    public void DisplayTapCooldown() =>
        Draw(TypeUpgrade.TapCooldown, "Tap Cooldown", UpgradeTapCooldown, AdsToUpgradeTapCooldown);

    public void UpgradeEarning() => Buy(TypeUpgrade.Earning);

    public void UpgradeTapCooldown() => Buy(TypeUpgrade.TapCooldown);

    public void AdsToUpgradeEarning() => BuyWithAd(TypeUpgrade.Earning, "upgrade_earning");

    public void AdsToUpgradeTapCooldown() => BuyWithAd(TypeUpgrade.TapCooldown, "upgrade_tapcooldown");

    public void DoAnimation()
    {
        KillAnimation();
        // Each stage starts the next when it completes, and each tween has its own field, so that
        // KillAnimation can stop whichever one is running.
        TLocalScale1 = Scale(Squeeze)
            .OnComplete(() => TLocalScale2 = Scale(Swell).OnComplete(() => TLocalScale3 = Scale(Settle)));
    }

    void Redraw()
    {
        if (typeUpgrade == TypeUpgrade.TapCooldown)
        {
            DisplayTapCooldown();
        }
        else
        {
            DisplayEarning();
        }
    }

    void Draw(TypeUpgrade type, string title, Action payCash, Action watchAd)
    {
        txtTitle.Text = title.ToUpperInvariant();
        // The label counts from 1 and the table from 0: level 4 reads LEVEL 5 and takes its value
        // from entry 4.
        txtLevel.Text = $"LEVEL {LevelOf(type) + 1}";
        txtValue.Text = $"{TableOf(type)[LevelOf(type)].Value}";
        // Cleared before the last level is checked for, so that a finished upgrade keeps no action
        // and a redraw never stacks a second purchase on one press.
        btnUprade.Clicked.RemoveAll();

        if (NextLevelOf(type) is not { } next)
        {
            txtNextValue.Text = txtPrice.Text = LastLevelText;
            btnUprade.Interactable = false;
            return;
        }

        txtNextValue.Text = $"{next.Value}";
        txtPrice.Text = Housekeeper.ConvertFloatToString(next.Price);
        bool enough = Data.EnoughCash(next.Price);
        // Cash goes before an ad whenever there is enough of it. When cash is short and ads are
        // off, the button is disabled, gets no action and keeps its last picture.
        btnUprade.Interactable = enough || Data.shouldShowAds;
        if (btnUprade.Interactable)
        {
            btnUprade.Clicked.Add(enough ? payCash : watchAd);
            imgButtonState.Sprite = buttonStates[enough ? 0 : 1];
        }
    }

    void Buy(TypeUpgrade type)
    {
        // The next level is looked up again at the press, and Payment comes second, so nothing is
        // charged once the last level is reached.
        if (NextLevelOf(type) is { } next && Data.Payment(next.Price))
        {
            RaiseLevel(type);
        }
    }

    void BuyWithAd(TypeUpgrade type, string placement) => Ads.Rewarded(placement, () =>
    {
        // The last level may have been reached since the ad was asked for.
        if (NextLevelOf(type) is not null)
        {
            RaiseLevel(type);
            Redraw();
        }
    });

    void RaiseLevel(TypeUpgrade type)
    {
        // Any type but TapCooldown counts as Earning, here and in Redraw, LevelOf and TableOf; a
        // third upgrade would need its own case in all four.
        if (type == TypeUpgrade.TapCooldown)
        {
            Data.LevelTapCooldown++;
        }
        else
        {
            Data.LevelEarning++;
        }

        GameEvents.OnDoMissionMethod(TypeMission.BuyAnyUpgrade, 1f, false);
        GameEvents.OnDoMissionMethod(TypeMission.BuyAnyUpgrade1, 1f, false);
        GameEvents.OnDoMissionMethod(TypeMission.BuyAnyUpgrade2, 1f, false);
        DoAnimation();
    }

    Tween Scale((float Scale, float Seconds) stage) => Node.TweenScale(stage.Scale, stage.Seconds).WithEase(Ease.Linear);

    void KillAnimation()
    {
        TLocalScale1.Kill();
        TLocalScale2.Kill();
        TLocalScale3.Kill();
    }

    static int LevelOf(TypeUpgrade type) => type == TypeUpgrade.TapCooldown ? Data.LevelTapCooldown : Data.LevelEarning;

    static List<UpgradeDetails> TableOf(TypeUpgrade type) => type == TypeUpgrade.TapCooldown
        ? GameManager.Instance.frostwellData.TapCooldown
        : GameManager.Instance.frostwellData.Earning;

    /// <summary>
    /// Null past the end of the table: with 10 entries, level 8 gives entry 9, and level 9 gives
    /// null, which Draw shows as MAX and both ways of buying refuse.
    /// </summary>
    static UpgradeDetails? NextLevelOf(TypeUpgrade type) => TableOf(type).ElementAtOrDefault(LevelOf(type) + 1);
}
