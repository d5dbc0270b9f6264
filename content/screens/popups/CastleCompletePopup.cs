namespace WinterYard.Content;

/// <summary>Cheers the finished castle and leads to the next world.</summary>
public static class CastleCompletePopup
{
    const float PortraitSize = 440f;

    public static UICastleComplete Add(Node canvas)
    {
        Node ahead = canvas.Child("Castle ahead");
        Node[] byWorld = [.. Enumerable.Range(0, WorldLooks.All.Count).Select(world => ahead.Child($"World {world}"))];
        foreach ((Node node, int world) in byWorld.Select((node, world) => (node, world)))
        {
            node.Add(new PaintAhead { Sprites = [ModelIcons.Castle(world)], ShownSize = PortraitSize });
            node.Active = false;
        }

        ahead.Add(new PlayingCastleAhead { byWorld = byWorld });
        return AddPopup(canvas);
    }

    static UICastleComplete AddPopup(Node canvas) => canvas.Popup<UICastleComplete>("CASTLE COMPLETE!", (body, popup) =>
    {
        Image castle = body.Showcase(ModelIcons.Castle(0), PortraitSize);
        castle.Node.Add(new PlayingCastlePicture { picture = castle });
        Node frame = castle.Node.Parent!;
        frame.Icon(Sprites.Star, 130f).At(-280f, 70f).Tilted(16f).Node.Add(new JingleFx { targetScale = 1.2f });
        frame.Icon(Sprites.Star, 130f).At(280f, 70f).Tilted(-16f).Node.Add(new JingleFx { targetScale = 1.2f });
        body.Sentence("Your castle stands at its full height. A new world is open!");
        popup.btnNext = body.Button("NEXT", ButtonStyle.Confirm, popup.Next, Sprites.Map, PopupParts.ButtonWidth);
        body.PopupClose(popup.Close);
    }, SortingOrder.Prompt, Sprites.RibbonOrange);
}
