/*
 * Lays out the popup for a won battle: a trophy behind the window, then the rewards, the
 * multiplying dial, the snow total and the claim button. UIBattleWin receives the parts that
 * change, with Claim as the button's action.
 */
namespace WinterYard.Content;

/// <summary>A won battle: its rewards, the dial that multiplies them, and the claim.</summary>
public static class VictoryPopup
{
    /// <summary>
    /// A mould for one reward card. Icon, level and value start blank, to be set through the
    /// UIRewardInfor on each card.
    /// </summary>
    public static readonly Template<UIRewardInfor> RewardLine = new("Reward", node =>
    {
        node.Sized(196f, 220f).Picture(Sprites.CardGold).Stretch();
        Image icon = node.Icon(null, 136f).At(0f, 24f);
        return node.Add(new UIRewardInfor
        {
            icon = icon,
            txtLevel = node.Pill(null, "", 164f, 54f, Sprites.PillBlue).At(Anchor.Top, 0f, 4f),
            txtValue = node.Text("", 46f, 172f).At(Anchor.Bottom, 0f, 46f),
        });
    });

    public static UIBattleWin Add(Node canvas) => canvas.Popup<UIBattleWin>("VICTORY!", (body, panel) =>
    {
        Node window = body.Parent!;
        // Hung beside the window, not inside it, and moved to the first place among its siblings
        // so that the window is painted over it.
        Node glory = window.Parent!.Box("Glory").At(0f, 765f);
        glory.SiblingIndex = 0;
        glory.Sunburst(760f);
        glory.Icon(Sprites.Trophy, 250f).At(0f, 30f);

        panel.rewardContainer = body.Inset(PopupParts.Width, 290f).Row(16f).Sized(PopupParts.Width, 220f).At(0f, -8f);
        body.InkText("Claim to stop the arrow and multiply!", 40f, PopupParts.Width);
        panel.arrow = RewardDial.Add(body);
        panel.snowText = body.Pill(Sprites.Snowflake, "0", 400f, 100f);

        Button claim = body.Button("CLAIM", ButtonStyle.Confirm, panel.Claim, Sprites.Gift, PopupParts.ButtonWidth)
            .Sounding(SoundOnButtonClick.TypeButton.Reward);
        // Gives the same button a second face for an ad, which the panel keeps.
        panel.adSign = claim.AdFace("CLAIM");
    }, ribbon: Sprites.RibbonGreen);
}
