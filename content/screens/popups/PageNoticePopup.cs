/*
 * Builds the notice that shows a page's address for typing by hand; the address label starts empty
 * and is handed to UIPageNotice.
 */
namespace WinterYard.Content;

/// <summary>Says that no browser could be started for a page, and shows its address.</summary>
public static class PageNoticePopup
{
    const float AddressSize = 36f;
    const int AddressLines = 4;

    public static UIPageNotice Add(Node canvas) => canvas.Popup<UIPageNotice>("NO BROWSER", (body, notice) =>
    {
        body.Sentence("No web browser could be started. To read the page, type this address into one:");
        // Four lines at 1.2 times the letter size, plus 32 above and below: 36 * 1.2 * 4 + 64 =
        // 236.8.
        Node inset = body.Inset(PopupParts.Width, AddressSize * 1.2f * AddressLines + 64f);
        notice.txtAddress = inset.InkText("", AddressSize, PopupParts.Width - 64f).Lines(AddressLines);
        notice.txtAddress.Aligned(TextAlign.Left);
        body.Button("OK", ButtonStyle.Confirm, notice.Close, Sprites.Tick, PopupParts.ButtonWidth)
            .Sounding(SoundOnButtonClick.TypeButton.HidePopup);
        body.PopupClose(notice.Close);
    }, SortingOrder.Prompt, Sprites.RibbonRed);
}
