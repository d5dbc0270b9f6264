/*
 * Builds the popup for a finished castle, whose NEXT button leads on through the component's Next.
 */
namespace WinterYard.Content;

/// <summary>Cheers the finished castle and leads to the next world.</summary>
public static class CastleCompletePopup
{
    public static UICastleComplete Add(Node canvas) => canvas.Popup<UICastleComplete>("CASTLE COMPLETE!", (body, popup) =>
    {
        // The first castle only holds the place: PlayingCastlePicture sets the picture of the
        // world being played in each frame that has game data.
        Image castle = body.Showcase(ModelIcons.Castle(0), 440f);
        castle.Node.Add(new PlayingCastlePicture { picture = castle });
        // The stars hang on the showcase's frame, beside the castle and not under it.
        Node frame = castle.Node.Parent!;
        frame.Icon(Sprites.Star, 130f).At(-280f, 70f).Tilted(16f).Node.Add(new JingleFx { targetScale = 1.2f });
        frame.Icon(Sprites.Star, 130f).At(280f, 70f).Tilted(-16f).Node.Add(new JingleFx { targetScale = 1.2f });
        body.Sentence("Your castle stands at its full height. A new world is open!");
        popup.btnNext = body.Button("NEXT", ButtonStyle.Confirm, popup.Next, Sprites.Map, PopupParts.ButtonWidth);
        body.PopupClose(popup.Close);
    }, SortingOrder.Prompt, Sprites.RibbonOrange);
}
