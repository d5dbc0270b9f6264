using static WinterYard.SoundOnButtonClick;

namespace WinterYard.Content;

/// <summary>Presents a crew that has been merged for the first time.</summary>
public static class NewCrewPopup
{
    public static UIPopup Add(Node canvas) => canvas.Popup<UIPopup>("NEW CREW!", (body, popup) =>
    {
        popup.txtName = body.Text("", Metrics.TitleText, PopupParts.Width).Tinted(Palette.Cash);
        popup.icon = body.Showcase(null, 360f);
        popup.txtLevel = popup.icon.Node.Parent!.Pill(null, "", 220f, 64f, Sprites.PillBlue).Dock(Anchor.TopLeft);

        Node figures = body.Row();
        popup.txtSnow = figures.Figure(Sprites.Snowflake, "SNOW");
        popup.txtTimeBooster = figures.Figure(Sprites.Booster, "BOOST TIME");

        // A row closes up when the ad button is hidden, where a column would leave a gap in the window.
        Node buttons = body.Row();
        popup.btnX2Claim = buttons.Button("ONE MORE", ButtonStyle.Ad, popup.X2Claim, width: 460f);
        buttons.Button("OK", ButtonStyle.Confirm, popup.Close, Sprites.Crew, 340f).Sounding(TypeButton.HidePopup);
    }, ribbon: Sprites.RibbonGreen);
}
