using Mirkel.UI;

namespace WinterYard.Tests.Framework;

public class UIPanelTests
{
    static readonly Color Dim = new(0f, 0f, 0.2f, 0.6f);

    readonly List<BaseUI> screens = [];

    sealed class Root : UIManagerSingleton<Root>;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_is_drawn_over_its_dim_and_both_leave_again_while_time_stands_still(bool dimIsSwitchedOff)
    {
        using var run = Start([new UIPanel { startHidden = true }], dimIsSwitchedOff: dimIsSwitchedOff);
        Clock.TimeScale = 0f;
        run.Wait(0.2f);
        Assert.Empty(DrawnColors());

        // Three rounds, so that the copy and the template are both lent, and one of them twice.
        for (int round = 0; round < 3; round++)
        {
            screens[0].Show();
            run.Wait(0.4f);
            Assert.Equal([Dim, Color.White], DrawnColors());
            Assert.True(HeadlessRun.CanReach(screens[0].Node));

            screens[0].Hide();
            run.Wait(0.4f);
            Assert.Empty(DrawnColors());
            Assert.Null(PointerEvents.NodeAt(Screen.Size / 2f));
        }

        Assert.Empty(run.Lines);
    }

    [Fact]
    public void Each_open_panel_has_its_own_dim_and_no_more_are_made_than_were_ever_needed()
    {
        var tint = new Color(1f, 0f, 0f, 0.5f);
        var tinted = new UIPanel { newColorBackground = true, backgroundColor = tint };
        using var run = Start([new(), tinted, new() { animateAtStart = true }]);
        run.Wait(0.5f);
        Assert.Equal([Dim, Color.White, tint, Color.White, Dim, Color.White], DrawnColors());

        screens[1].Hide();
        screens[1].Hide();
        screens[2].Hide();
        run.Step(3);
        screens[2].Show();
        screens[2].Show();
        screens[1].Show();
        run.Wait(0.5f);

        Assert.Equal([Dim, Color.White, tint, Color.White, Dim, Color.White], DrawnColors());
        Assert.Equal(3, Scenes.FindAll<UIBackground>().Count);
    }

    [Theory]
    [InlineData(true, "No background attached")]
    [InlineData(false, "Cannot find UiManager")]
    public void Without_a_dim_to_borrow_a_panel_still_shows_and_hides(bool hasRoot, string error)
    {
        using var run = HeadlessRun.Start(scene =>
        {
            Node canvas = Canvas.AddScreen(scene).Node;
            if (hasRoot)
            {
                canvas.Add<Root>();
            }

            AddScreen(canvas, new UIPanel { startHidden = true });
        });

        screens[0].Show();
        run.Wait(0.4f);
        Assert.Equal([Color.White], DrawnColors());
        screens[0].Hide();

        Assert.False(screens[0].IsVisible());
        Assert.Equal([error], run.Lines);
    }

    static IEnumerable<Color> DrawnColors()
    {
        var picture = new DrawList();
        picture.Capture();
        return picture.Views.SelectMany(view => view.Quads).Select(quad => quad.Paint.Color);
    }

    static T Fading<T>(T element) where T : UIElement
    {
        element.inAnimations.fade.enabled = element.outAnimations.fade.enabled = true;
        return element;
    }

    HeadlessRun Start(UIPanel[] panels, bool dimIsSwitchedOff = false) => HeadlessRun.Start(scene =>
    {
        var dim = new Template<UIBackground>("Dim", node => node.Add(new UIBackground
        {
            canvas = node.Rect.Stretch().Node.Add<Canvas>(),
            bgImg = node.Add(new Image { Color = Dim, CatchesPointer = true }),
            uiElement = node.Add(Fading(new UIElement { disableWhenHidden = dimIsSwitchedOff })),
        }));
        Node root = scene.Child("Screens");
        Node canvas = Canvas.AddScreen(root).Node;
        root.Add(new Root { background = dim.Create(canvas) });
        Array.ForEach(panels, panel => AddScreen(canvas, panel));
    });

    void AddScreen(Node canvas, UIPanel panel)
    {
        Node node = canvas.Child("Screen");
        node.Add(new Canvas { SortingOrder = 10 * (screens.Count + 1) });
        node.Add(new Image { CatchesPointer = true });
        node.Add(Fading(panel));
        screens.Add(node.Add<BaseUI>());
    }
}
