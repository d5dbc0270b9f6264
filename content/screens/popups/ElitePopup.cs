/*
 * Builds the elite crew's offer with figures for its snow and its stay. GET has no action bound
 * here and is handed over as btnGet, while the close button calls Close directly.
 */
namespace WinterYard.Content;

/// <summary>The offer of the elite crew.</summary>
static class ElitePopup
{
    public static UIEliteWorker Add(Node canvas) => canvas.Popup<UIEliteWorker>("ELITE WORKER", (body, offer) =>
    {
        body.Showcase(ModelIcons.Elite, 360f);
        body.Sentence("A champion digger drops by and piles up snow for you.");
        Node figures = body.Row();
        offer.txtPower = figures.Figure(Sprites.Snowflake, "SNOW");
        offer.txtDuration = figures.Figure(Sprites.Stopwatch, "STAYS FOR");
        offer.btnGet = body.Button("GET", ButtonStyle.Ad, width: PopupParts.ButtonWidth);
        body.PopupClose(offer.Close);
    }, SortingOrder.Panel, Sprites.RibbonOrange);
}
