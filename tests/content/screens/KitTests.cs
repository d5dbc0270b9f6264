/*
 * Tests the building blocks of the interface: the popup test taps real buttons in a headless run,
 * and the pill test only reads a computed position.
 */
using Mirkel.UI;
using WinterYard.Content;

namespace WinterYard.Tests;

public class KitTests
{
    [Fact]
    public void A_popup_starts_unseen_blocks_the_screen_while_open_and_frees_it_when_closed()
    {
        (BaseUI popup, Button open, Button close) = (null!, null!, null!);
        using var run = HeadlessRun.Start(root =>
        {
            Node screens = root.Child("Screens");
            Node canvas = Canvas.AddScreen(screens).Node;
            screens.Add<ScreenRoot>().background = canvas.DimBackground();
            // The builders run inside Start and hand their buttons to the outer variables, which
            // the taps below need.
            popup = canvas.Popup<BaseUI>("HELLO", (body, panel) => close = body.PopupClose(panel.Hide));
            canvas.Screen<BaseUI>(
                SortingOrder.MainScreen,
                (screen, _) => open = screen.Button("OPEN", ButtonStyle.Plain, popup.Show).Dock(Anchor.Bottom),
                startHidden: false);
            // Checked before the first frame, so the popup cannot flash up at the start.
            Assert.False(popup.Node.Get<Canvas>()!.Enabled);
        });
        Assert.False(HeadlessRun.CanReach(close.Node));

        run.Tap(open);
        // Gives the popup time to open before reach is tested.
        run.Wait(0.5f);
        Assert.False(HeadlessRun.CanReach(open.Node));

        run.Tap(close);
        run.Wait(0.5f);
        Assert.True(HeadlessRun.CanReach(open.Node));
        Assert.False(HeadlessRun.CanReach(close.Node));
    }

    [Fact]
    public void Placing_the_label_of_a_pill_moves_the_whole_pill()
    {
        Label price = new Node("Screen").Sized(1000f, 1000f).PricePill(200f, 80f).Dock(Anchor.TopRight, 20f, 10f);
        // Measured from the centre: 500 less half the width and the margin, 100 and 20, is 380;
        // 500 less 40 and 10 is 450.
        Assert.Equal(new Vector2(380f, 450f), price.Node.Parent!.LocalPosition.XY);
    }

    sealed class ScreenRoot : UIManagerSingleton<ScreenRoot>;
}
