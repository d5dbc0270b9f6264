namespace WinterYard.Content;

/// <summary>Buttons that sink and click. Whatever is added to a button's <see cref="Face"/> sinks with it.</summary>
public static class Buttons
{
    const float LipHeight = 16f;
    const float CloseSize = 116f;

    /// <summary>A button with a caption. One that leads to an ad carries the play sign unless it is given another icon.</summary>
    public static Button Button(
        this Node parent, string caption, ButtonStyle style, Action? onClick = null, Sprite? icon = null,
        float width = 480f, float height = 140f)
    {
        ButtonLook look = Build(parent, caption, style.Flat, ButtonStyle.Disabled.Flat, width, height, onClick);
        Node face = look.face.Node;
        icon ??= style == ButtonStyle.Ad ? Sprites.Ad : null;
        float side = height * 0.18f;
        float iconRoom = 0f;
        if (icon is not null)
        {
            iconRoom = height * 0.62f;
            look.icon = face.Icon(icon, iconRoom).At(Anchor.Left, side + iconRoom / 2f, LipHeight / 2f);
        }

        look.caption = face.Text(caption, height * 0.4f).Stretch(new Edges(side + iconRoom * 1.08f, LipHeight + 2f, side, 0f));
        return look.button;
    }

    /// <summary>A round button with a picture, and a caption across its lower edge when one is given.</summary>
    public static Button RoundButton(
        this Node parent, Sprite icon, ButtonStyle style, Action? onClick = null, string? caption = null, float size = 140f)
    {
        string name = caption ?? Path.GetFileName(icon.Name);
        ButtonLook look = Build(parent, name, style.Round, ButtonStyle.Disabled.Round, size, size, onClick);
        Node face = look.face.Node;
        look.icon = face.Icon(icon, size * (caption is null ? 0.6f : 0.68f)).At(0f, size * (caption is null ? 0.04f : 0.08f));
        if (caption is not null)
        {
            float width = size + Metrics.Margin * 1.5f;
            look.caption = face.Text(caption, Metrics.SmallText, width).At(Anchor.Bottom, 0f, size * 0.07f);
        }

        if (style == ButtonStyle.Ad && icon != Sprites.Ad)
        {
            face.Icon(Sprites.Ad, size * 0.4f).At(Anchor.TopRight, -size * 0.12f, -size * 0.12f).Named("Play sign");
        }

        return look.button;
    }

    /// <summary>A squarish button with its picture over its caption, for a row in which captions must not meet.</summary>
    public static Button TileButton(
        this Node parent, string caption, ButtonStyle style, Action onClick, Sprite icon, float width, float height)
    {
        ButtonLook look = Build(parent, caption, style.Flat, ButtonStyle.Disabled.Flat, width, height, onClick);
        look.icon = look.face.Node.Icon(icon, height * 0.56f).At(0f, height * 0.17f);
        look.caption = look.face.Node.Text(caption, Metrics.SmallestText, width).At(Anchor.Bottom, 0f, LipHeight + 28f);
        return look.button;
    }

    public static Button CloseButton(this Node parent, Action? onClick = null) =>
        parent.RoundButton(Sprites.Close, ButtonStyle.Battle, onClick, size: CloseSize)
            .Sounding(SoundOnButtonClick.TypeButton.HidePopup);

    /// <summary>Any sprite as a button, such as a card. It does not turn grey.</summary>
    public static Button PictureButton(this Node parent, Sprite sprite, float width, float height, Action? onClick = null) =>
        Build(parent, Path.GetFileName(sprite.Name), sprite, null, width, height, onClick).button;

    /// <summary>Replaces the plain click with another sound.</summary>
    public static Button Sounding(this Button button, SoundOnButtonClick.TypeButton sound)
    {
        button.Node.Get<SoundOnButtonClick>()!.typeButton = sound;
        return button;
    }

    /// <summary>A hidden face that dresses the button as one that leads to an ad, to be shown while it does.</summary>
    public static Node AdFace(this Button button, string caption)
    {
        Node face = button.Face().Node.Picture(ButtonStyle.Ad.Flat).Stretch().Named("Ad face").Hidden().Node;
        (UiRect icon, Label words) = (button.Icon().Rect, button.Caption());
        face.Icon(Sprites.Ad, icon.Width).At(Anchor.Left, icon.AnchoredPosition.X, icon.AnchoredPosition.Y);
        face.Text(caption, words.Size, words.Rect.Width).At(words.Rect.AnchoredPosition.X, words.Rect.AnchoredPosition.Y);
        return face;
    }

    /// <summary>The button's own picture, and the parent for further content.</summary>
    public static Image Face(this Button button) => Look(button).face;

    public static Label Caption(this Button button) =>
        Look(button).caption ?? throw new InvalidOperationException($"\"{button.Node}\" has no caption.");

    public static Image Icon(this Button button) =>
        Look(button).icon ?? throw new InvalidOperationException($"\"{button.Node}\" has no icon.");

    static ButtonLook Look(Button button) =>
        button.Node.Get<ButtonLook>() ?? throw new InvalidOperationException($"\"{button.Node}\" was not made by the kit.");

    static ButtonLook Build(Node parent, string name, Sprite sprite, Sprite? grey, float width, float height, Action? onClick)
    {
        Node node = parent.Box($"{name} button", width, height);
        Button button = node.Add(new Button());
        button.Clicked.Bind(node.Add(new SoundOnButtonClick()).OnButtonClick);
        if (onClick is not null)
        {
            button.Clicked.Bind(onClick);
        }

        Image face = node.Picture(sprite).Stretch().Named("Face");
        Image? cover = grey is null ? null : face.Node.Picture(grey).Stretch();
        return node.Add(new ButtonLook { button = button, face = face, greyCover = cover });
    }
}
