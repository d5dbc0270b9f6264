/*
 * Builds the overlay of the world map and ties it to the UIWorld component: the ribbon becomes its
 * area text, and the arrows and the technology button call its methods.
 */
namespace WinterYard.Content;

/// <summary>What lies over the world map: the area's name between the paging arrows, and the way to the technologies.</summary>
public static class WorldScreen
{
    const float HeaderDrop = 112f;
    const float ArrowSize = 136f;

    public static UIWorld Add(Node canvas) => canvas.Screen<UIWorld>(SortingOrder.Screen, (root, screen) =>
    {
        // The arrows are placed by their centres, so half their size is added to keep the whole
        // margin free. The right arrow uses the same inset negated.
        const float ArrowInset = Metrics.Margin + ArrowSize / 2f;
        screen.txtArea = root.Ribbon("", 740f, Sprites.RibbonRed).At(Anchor.Top, 0f, -HeaderDrop);
        root.RoundButton(Sprites.Back, ButtonStyle.Plain, screen.Prev, size: ArrowSize)
            .At(Anchor.TopLeft, ArrowInset, -HeaderDrop).Named("Previous");
        root.RoundButton(Sprites.Next, ButtonStyle.Plain, screen.Next, size: ArrowSize)
            .At(Anchor.TopRight, -ArrowInset, -HeaderDrop).Named("Next");
        root.Button("TECHNOLOGY", ButtonStyle.Tech, screen.OpenTechMap, Sprites.Technology, 490f, 120f)
            .Dock(Anchor.BottomRight, gapY: Metrics.BannerHeight + Metrics.Margin).Named("Technology");
    });
}
