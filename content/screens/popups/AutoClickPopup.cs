/*
 * Builds the popup that offers automatic digging, with START bound to the offer's Accept and the
 * close button to its Close. The description starts empty and is handed to the offer to be filled.
 */
namespace WinterYard.Content;

/// <summary>The offer of automatic digging.</summary>
public static class AutoClickPopup
{
    public static UIAutoClickOffer Add(Node canvas) => canvas.Popup<UIAutoClickOffer>("FREE HELP", (body, offer) =>
    {
        body.Showcase(Sprites.AutoClick, 280f).Node.Add(new JingleFx { delay = 0.2f });
        offer.txtDescriptions = body.Text("", 58f, PopupParts.Width).Tinted(Palette.Cash);
        body.Sentence("Rest your finger: the snow is dug for you at full speed.");
        body.Button("START", ButtonStyle.Ad, offer.Accept, width: PopupParts.ButtonWidth);
        body.PopupClose(offer.Close);
    }, SortingOrder.Offer, Sprites.RibbonOrange);
}
