/*
 * Lays out the popup for a lost battle and ties its two buttons to the Claim and Nothank methods
 * of UIBattleLose, which also receives the reward label to fill in.
 */
namespace WinterYard.Content;

/// <summary>A lost battle, with both sides' snow as a consolation.</summary>
public static class DefeatPopup
{
    public static UIBattleLose Add(Node canvas) => canvas.Popup<UIBattleLose>("DEFEAT", (body, panel) =>
    {
        body.Showcase(Sprites.SadSnowman, rays: Palette.Ice);
        body.Sentence("Better luck next time! You can still take home the snow of both castles.");
        panel.txtReward = body.Pill(Sprites.Snowflake, "0", 400f, 100f);
        body.Button("CLAIM", ButtonStyle.Ad, panel.Claim, width: PopupParts.ButtonWidth);
        // Plainer than the claim button, and sounds like a popup closing.
        body.Button("NO THANKS", ButtonStyle.Plain, panel.Nothank, Sprites.Leave, PopupParts.ButtonWidth, 120f)
            .Sounding(SoundOnButtonClick.TypeButton.HidePopup);
    }, ribbon: Sprites.RibbonRed);
}
