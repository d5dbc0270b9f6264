using Mirkel.UI;

namespace WinterYard.Content;

/// <summary>
/// Screens, popups and the dim behind them. A hidden panel stays active with its canvas off, so its components run on.
/// </summary>
public static class Panels
{
    const float InSeconds = 0.25f;
    const float OutSeconds = 0.12f;
    const float PopupWidth = 920f;
    const float PopupHiddenScale = 0.7f;
    const float PopupSpacing = 28f;

    static readonly Edges PopupPadding = new(48f, 72f, 48f, 104f);

    static readonly Template<UIBackground> DimTemplate = new("Dim", node =>
    {
        Canvas canvas = node.Stretch().Add(new Canvas { Enabled = false });
        Image image = node.Wash(Palette.Dim).Solid().FillingScreen();
        return node.Add(new UIBackground { uiElement = node.Add(Fading(new UIElement())), canvas = canvas, bgImg = image });
    });

    /// <summary>The background that the screen root copies and lends to popups.</summary>
    public static UIBackground DimBackground(this Node canvas) => DimTemplate.Create(canvas);

    /// <summary>A full-screen panel that fades in and lets presses through wherever it has nothing.</summary>
    public static T Screen<T>(this Node canvas, SortingOrder order, Action<Node, T> build, bool startHidden = true)
        where T : BaseUI
    {
        T screen = AddPanel<T>(canvas, order, new UIPanel { useBackground = false, startHidden = startHidden });
        build(screen.Node, screen);
        screen.Node.Arranged();
        return screen;
    }

    /// <summary>
    /// A window under a title ribbon that scales in over the dim. Its body is a column and the window grows to hold it;
    /// given a height, the body is a plain rectangle to place things in.
    /// </summary>
    public static T Popup<T>(
        this Node canvas, string title, Action<Node, T> build, SortingOrder order = SortingOrder.Popup, Sprite? ribbon = null,
        float width = PopupWidth, float? height = null)
        where T : BaseUI => canvas.Overlay<T>(order, (root, popup) =>
    {
        Node window = root.Panel(width, height ?? 0f).At(0f, 20f).Named("Window");
        Node body = height is null ? window.Column(PopupSpacing) : window.Box("Body");
        window.Ribbon(title, width - 200f, ribbon).At(Anchor.Top, 0f, -4f).Named("Title");
        build(body.Named("Body"), popup);
        window.Sized(width, height ?? body.Arranged().Rect.Height + PopupPadding.Total.Y);
        body.Stretch(PopupPadding);
    });

    /// <summary>A full-screen panel that scales in over the dim like a popup, but has no window.</summary>
    public static T Overlay<T>(this Node canvas, SortingOrder order, Action<Node, T> build) where T : BaseUI
    {
        var panel = new UIPanel { startHidden = true };
        Enable(panel.inAnimations.scale, InSeconds, Ease.OutBack).scale = new Vector3(PopupHiddenScale);
        Enable(panel.outAnimations.scale, OutSeconds, Ease.InQuad).scale = new Vector3(PopupHiddenScale);
        T overlay = AddPanel<T>(canvas, order, panel);
        build(overlay.Node, overlay);
        overlay.Node.Arranged();
        return overlay;
    }

    /// <summary>Adds the close button on the corner of the popup that this is the body of.</summary>
    public static Button PopupClose(this Node body, Action? onClick = null) =>
        body.Parent!.CloseButton(onClick).At(Anchor.TopRight, -30f, -24f);

    /// <summary>The title of the popup that this is the body of.</summary>
    public static Label PopupTitle(this Node body) => body.Parent!.Find("Title/Text")!.Get<Label>()!;

    static T AddPanel<T>(Node canvas, SortingOrder order, UIPanel panel) where T : BaseUI
    {
        Node node = canvas.Sheet(typeof(T).Name);

        // The panel hides itself only before its first frame, which may come after a frame has been drawn.
        node.Add(new Canvas { SortingOrder = (int)order, Enabled = !panel.startHidden });
        node.Add(Fading(panel));
        return node.Add<T>();
    }

    static T Fading<T>(T element) where T : UIElement
    {
        Enable(element.inAnimations.fade, InSeconds, Ease.OutCubic);
        Enable(element.outAnimations.fade, OutSeconds, Ease.Linear);
        return element;
    }

    static T Enable<T>(T part, float seconds, Ease ease) where T : AnimPart
    {
        (part.enabled, part.duration, part.ease) = (true, seconds, ease);
        return part;
    }
}
