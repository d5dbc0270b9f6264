namespace WinterYard.Content;

/// <summary>Places a node, or the widget that a component stands for, and hands it back so that calls can be chained.</summary>
public static class Placement
{
    /// <summary>Puts its centre at an offset from the parent's centre, y up.</summary>
    public static T At<T>(this T widget, float x, float y) where T : SceneElement => widget.At(Anchor.Centre, x, y);

    /// <summary>Puts its centre at an offset from an <see cref="Anchor"/> of the parent, y up.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0f, float y = 0f) where T : SceneElement
    {
        UiRect rect = widget.Frame().Rect;
        rect.Pin(anchor, new Vector2(x, y), rect.Size);
        return widget;
    }

    /// <summary>
    /// Puts it inside the parent against an <see cref="Anchor"/>, with gaps measured inwards from those edges. Size it first.
    /// </summary>
    public static T Dock<T>(this T widget, Vector2 anchor, float gapX = Metrics.Margin, float gapY = Metrics.Margin)
        where T : SceneElement
    {
        Vector2 offset = (Vector2.One - 2f * anchor) * (widget.Frame().Rect.Size / 2f + new Vector2(gapX, gapY));
        return widget.At(anchor, offset.X, offset.Y);
    }

    public static T Sized<T>(this T widget, float width, float height) where T : SceneElement
    {
        FixedRect(widget).Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretch<T>(this T widget, float margin = 0f) where T : SceneElement => widget.Stretch(new Edges(margin));

    public static T Stretch<T>(this T widget, Edges margin) where T : SceneElement
    {
        FixedRect(widget).Stretch(margin);
        return widget;
    }

    /// <summary>Moves the point that it turns and scales about to where its centre stood.</summary>
    public static T Pivoted<T>(this T widget, Vector2 pivot) where T : SceneElement
    {
        widget.Frame().Rect.Pivot = pivot;
        return widget;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Tilted<T>(this T widget, float degrees) where T : SceneElement
    {
        widget.Frame().LocalEuler = new Vector3(0f, 0f, degrees);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : SceneElement
    {
        widget.Frame().Name = name;
        return widget;
    }

    /// <summary>Starts it inactive.</summary>
    public static T Hidden<T>(this T widget) where T : SceneElement
    {
        widget.Frame().Active = false;
        return widget;
    }

    /// <summary>The outermost node of a widget: for a pill's label the pill, for a bar's fill the bar.</summary>
    public static Node Frame(this SceneElement widget)
    {
        Node node = widget as Node ?? ((Component)widget).Node;
        return node.Get<InnerPart>() is null ? node : node.Parent!;
    }

    /// <summary>Makes a part stand for its parent from now on.</summary>
    internal static T ForWhole<T>(this T part) where T : Component
    {
        part.Node.Add(new InnerPart());
        return part;
    }

    // A row or column that is given a size stops following its content.
    static UiRect FixedRect(SceneElement widget)
    {
        Node frame = widget.Frame();
        frame.Get<LayoutGroup>()?.FitsContent = false;
        return frame.Rect;
    }
}
