/*
 * Builds the notice that the network is gone, above other screens by its own sorting order;
 * CONTINUE is the one button added here, so no close button offers a way past it.
 */
namespace WinterYard.Content;

/// <summary>Tells the player that the game waits for the network.</summary>
public static class NoInternetPopup
{
    public static UIRequestInternet Add(Node canvas) => canvas.Popup<UIRequestInternet>("NO INTERNET", (body, panel) =>
    {
        body.Inset(PopupParts.Width, 360f).Icon(Sprites.NoInternet, 280f);
        body.Sentence("The game is paused. Check your connection, then continue.");
        body.Button("CONTINUE", ButtonStyle.Confirm, panel.Continue, Sprites.Play, PopupParts.ButtonWidth);
    }, SortingOrder.NoInternet, Sprites.RibbonRed);
}
