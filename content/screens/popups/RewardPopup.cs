/*
 * Builds the reward popup and hands its picture, amount label and two buttons to the UIx2Reward
 * panel as fields, since the buttons get no click handler here.
 */
namespace WinterYard.Content;

/// <summary>A checkpoint's reward, to be taken plain or doubled.</summary>
public static class RewardPopup
{
    public static UIx2Reward Add(Node canvas) => canvas.Popup<UIx2Reward>("CASTLE REWARD", (body, panel) =>
    {
        panel.icon = body.Showcase(Sprites.CashSack);
        panel.txtAmount = body.Text("", 96f).Tinted(Palette.Cash);
        panel.x2 = body.Button("CLAIM x2", ButtonStyle.Ad, width: PopupParts.ButtonWidth);
        panel.nox2 = body.Button("CLAIM", ButtonStyle.Confirm, icon: Sprites.Gift, width: PopupParts.ButtonWidth);
    });
}
