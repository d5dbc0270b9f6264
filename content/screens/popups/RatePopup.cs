/*
 * Builds the popup that asks for a store rating: a stage with rays, the app icon and an arc of
 * stars, then two lines of text and two buttons. The buttons call methods of the UIRate component
 * that Popup hands to the builder, which also receives the store address.
 */
namespace WinterYard.Content;

/// <summary>Asks the player for a review.</summary>
public static class RatePopup
{
    const int Stars = 5;

    public static UIRate Add(Node canvas) => canvas.Popup<UIRate>("RATE US", (body, prompt) =>
    {
        prompt.storePageAddress = ServiceSettings.StorePageAddress;
        Node stage = body.Inset(760f, 440f);
        stage.Sunburst(400f).At(0f, -40f);
        stage.Icon(Sprites.AppIcon, 220f).At(0f, -70f);
        for (int star = 0; star < Stars; star++)
        {
            // Runs from -2 to 2, which makes the middle star the largest and highest. Star 0 gets
            // size 120, x -276, y 40 and a tilt of 24.
            int fromMiddle = star - Stars / 2;
            stage.Icon(Sprites.Star, 144f - 12f * Math.Abs(fromMiddle))
                .At(fromMiddle * 138f, 128f - 22f * fromMiddle * fromMiddle).Tilted(fromMiddle * -12f);
        }

        body.InkText("Enjoying Winter Yard?", 56f, 760f);
        body.InkText("A few stars from you help other diggers find the yard.", 40f, 640f).Lines(2).Tinted(Palette.SoftInk);
        body.Button("RATE NOW", ButtonStyle.Confirm, prompt.ShowRate, Sprites.Heart, 560f).Named("Rate");
        body.Button("NO THANKS", ButtonStyle.Plain, prompt.NoThank, Sprites.Close, 440f, Metrics.SmallestButton)
            .Sounding(SoundOnButtonClick.TypeButton.HidePopup).Named("No thanks");
    }, SortingOrder.Rating, Sprites.RibbonOrange, width: 860f);
}
