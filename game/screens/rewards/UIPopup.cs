using Mirkel.UI;

namespace WinterYard;

/// <summary>Presents a crew level that a merge has reached for the first time, and offers a second such crew for an ad.</summary>
public sealed class UIPopup : BaseUI
{
    public required Label txtName;
    public required Label txtLevel;
    public required Image icon;
    public required Label txtSnow;
    public required Label txtTimeBooster;
    public required Button btnX2Claim;

    TypeCrew typeCrewShowing;

    public void SetInfor() => Show();

    public void Display(TypeCrew typeCrew)
    {
        typeCrewShowing = typeCrew;
        CrewDetails details = GameManager.Instance.objectData.GetCrewDetailsByType(typeCrew);
        if (!details.IsDefault())
        {
            txtName.Text = Housekeeper.ConvertTypeCrewToName(typeCrew).ToUpperInvariant();
            txtLevel.Text = $"LEVEL {(int)typeCrew + 1}";
            icon.Sprite = details.Icon;
            txtSnow.Text = $"{details.SnowPerSecond}/S";
            txtTimeBooster.Text = $"{details.TimeBooster} SEC";
        }

        btnX2Claim.Node.Active = GameManager.Instance.gameData.shouldShowAds;
    }

    public void X2Claim()
    {
        // A press while the popup is on its way out is the second half of a double press.
        if (IsVisible())
        {
            Ads.Rewarded("unlock_Crew", GiveSecondCrew);
        }
    }

    public void Close()
    {
        Hide();
        Ads.Interstitial("close_popup");
    }

    void GiveSecondCrew()
    {
        Hide();
        UIManager.Instance.crewPanel.AdsToNewCrew(typeCrewShowing);
    }
}
