namespace WinterYard;

/// <summary>The card of a tool that is still locked. Only the card that was given a tool to offer sells it.</summary>
public sealed class UITool2Unlock : Component
{
    const string AdPlacement = "unlock_tool";

    public required UITool uiTool;
    public Button? btnUnlock;
    public Button? btnAdsToUnlock;
    public required Image backgroundTool;
    public required Image backgroundPrice;

    Tool? tool;

    static GameData Data => GameManager.Instance.gameData;

    /// <summary>The tool on offer, as long as it has not been bought.</summary>
    Tool? ForSale => tool is { status: ItemStatus.Locked } ? tool : null;

    protected override void WhenEnabled()
    {
        GameEvents.OnChangeCash += OnChangeCash;

        // Rewards are paid while the cards are hidden, too.
        Reprice();
    }

    protected override void BeforeFirstFrame()
    {
        btnUnlock?.Clicked.Add(Unlock);
        btnAdsToUnlock?.Clicked.Add(AdsToUnlock);
    }

    protected override void WhenDisabled() => GameEvents.OnChangeCash -= OnChangeCash;

    public void ShowToolInfor(Tool tool, bool lateTool)
    {
        uiTool.Display(tool);
        if (lateTool)
        {
            uiTool.PLayMoreToUnlock();
        }
    }

    public void Show2Unlock(Tool tool)
    {
        this.tool = tool;
        DisplayButtonUnlock(Data.EnoughCash(tool.Price));
    }

    public void DisplayButtonUnlock(bool EnoughCash)
    {
        btnAdsToUnlock?.Node.Active = !EnoughCash && Data.shouldShowAds;
        btnUnlock?.Interactable = EnoughCash;

        SpriteData sprites = GameManager.Instance.spriteData;
        int look = EnoughCash ? 0 : 1;
        backgroundTool.Sprite = sprites.backgroundTools[look];
        backgroundPrice.Sprite = sprites.priceTools[look];
    }

    public void OnChangeCash(float cash) => Reprice();

    public void Unlock()
    {
        if (ForSale is { } offered && Data.Payment(offered.Price))
        {
            RewardUnlock();
            Ads.Interstitial(AdPlacement);
        }
    }

    public void AdsToUnlock()
    {
        Log.Info("AdsToUnlock");
        if (ForSale is not { } offered)
        {
            return;
        }

        Ads.Rewarded(AdPlacement, () =>
        {
            // The ad was for this tool, and not for the dearer one that has taken its place since.
            if (ForSale == offered)
            {
                RewardUnlock();
            }
        });
    }

    public void RewardUnlock()
    {
        if (ForSale is not { } bought)
        {
            return;
        }

        Log.Info("Unlock");
        GameManager.Instance.digSnowManager?.UnlockTool(bought);

        UIMission tutorial = UIManager.Instance.uiMission;
        if (Data.TypeTutorialDoing == TypeTutorial.BuySpoon)
        {
            tutorial.FinalTutorialBuySpoon();
        }

        if (!Data.PassedTutorialBattle && bought.type > UIMission.LastToolBeforeBattles)
        {
            tutorial.ShowTutorialBattle();
        }
    }

    void Reprice()
    {
        if (tool is not null)
        {
            Show2Unlock(tool);
        }
    }
}
