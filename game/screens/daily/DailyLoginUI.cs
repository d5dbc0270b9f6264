/*
 * Shows a card for each day and pays the reward of the one that can be claimed. FillCards arms
 * that card, whose click opens the claim popup through ShowClaimPanel, and the popup's button
 * calls OnClaim. Both the cards and the check against a second claim rely on Data.DailyLoginData,
 * which holds the date of the last claim and the number of claims.
 */
using Mirkel.UI;

namespace WinterYard;

/// <summary>The seven-day login calendar.</summary>
public sealed class DailyLoginUI : BaseUI
{
    public required DailyLoginClaimPanel claimPanel;
    public DailyLoginItem[] dailyLoginItems = new DailyLoginItem[DailyLoginInfor.Days];

    static GameData Data => GameManager.Instance.gameData;
    static List<DailyReward> Rewards => GameManager.Instance.dailyLoginInfor.dailyLoginRewards;

    public void ShowIfClaimable() => StartRoutine(ShowIfClaimableAfterTutorial());

    public void ShowPanel() => OnShow(true);

    public void TurnOff() => Hide();

    public void OnShow(bool show)
    {
        if (!show)
        {
            Hide();
            return;
        }

        Log.Info($"{Data.DailyLoginData.loginStreakCount}");
        FillCards();
        Show();
    }

    public void ShowClaimPanel(DailyReward reward)
    {
        claimPanel.Setup(RewardIcons.Of(reward), reward.amount, () => OnClaim(reward));
        claimPanel.ShowCrewName(reward);
        claimPanel.Show();
    }

    public void OnClaim(DailyReward reward)
    {
        DateTime today = Clock.Now.Date;
        // The day is checked again at the moment of payment, so a popup opened twice pays once.
        if (Data.DailyLoginData.lastTimeLogin.Date == today)
        {
            return;
        }

        // Stored before FillCards, which reads it to show the card as claimed. The count rises by
        // one whatever the gap since the last claim: 2 becomes 3 even after a missed week.
        Data.DailyLoginData = new DailyLoginData(today, Data.DailyLoginData.loginStreakCount + 1);
        Log.Info($"{Data.DailyLoginData.loginStreakCount}");

        // The game's own offer may have armed the card again while the popup was up.
        FillCards();
        RewardPayer.PaySnowOrCash(reward.type, reward.amount, claimPanel.Node);
        if (reward.type == TypeCastleReward.Worker)
        {
            GameManager.Instance.AddCrew(reward.crewType);
        }

        Log.Info($"Claimed {reward.type}");
    }

    void FillCards()
    {
        for (int i = 0; i < dailyLoginItems.Length; i++)
        {
            // The handler runs long after the loop and needs its own copy, since i would by then
            // equal the number of cards.
            int day = i;
            dailyLoginItems[day].SetUp(Rewards[day], day + 1, Data.DailyLoginData, () => ShowClaimPanel(Rewards[day]));
        }
    }

    IEnumerator<Wait> ShowIfClaimableAfterTutorial()
    {
        UIManager screens = UIManager.Instance;
        // With no tutorial running there is no wait, and the calendar is decided on at once.
        if (screens.uiMission.IsTeaching)
        {
            // A step ends by opening some other screen, which is left alone as well.
            yield return Wait.Until(
                () => !screens.uiMission.IsTeaching && !screens.IsPopupOpen && screens.digSnowPanel.IsVisible());
        }

        OnShow(Data.DailyLoginData.lastTimeLogin != Clock.Now.Date);
    }
}
