namespace WinterYard.Content;

/// <summary>The card beside a world's island. It is a column that closes up around whatever the world has to show.</summary>
static class WorldCard
{
    const float Width = 490f;
    const float InnerWidth = 420f;
    const int MostItems = 5;

    /// <param name="offset">From the tower to the card's centre, in canvas units.</param>
    public static UICastleOnWorldInfor Add(Node tower, int world, Vector2 offset)
    {
        Node root = tower.Box("Card");
        root.Add(new Canvas());
        root.Add(new UiRaycaster());

        Node panel = root.Card(Width, 0f).At(offset.X, offset.Y);
        panel.Add(new StackLayout { IsColumn = true, FitsContent = true, Spacing = 12f, Padding = new Edges(0f, 32f, 0f, 20f) });

        Label name = panel.Box("Title", Width, 40f).Ribbon("", Width + 50f, height: 122f).At(Anchor.Top, 0f, 8f);
        Node progress = panel.Box("Progress", InnerWidth, 68f);
        Image bar = progress.Bar(Palette.Confirm, InnerWidth - 30f, 54f).At(0f, 0f);
        Label percent = progress.Text("", 38f, 200f).At(0f, 2f);
        progress.Picture(Sprites.RoundBlue, 76f, 76f).At(Anchor.Left, 22f).Node.Text($"{world + 1}", 42f, 60f).At(0f, 3f);
        Image sign = progress.Picture(Sprites.Lock).At(Anchor.Right, -18f);
        sign.Node.LocalScale = new Vector3(0.72f);

        Node finds = panel.Inset(InnerWidth, 84f).Named("Finds");
        Node items = finds.Row(8f).At(0f, 0f);
        Button play = panel.Button("PLAY", ButtonStyle.Plain, icon: Sprites.Play, width: 340f, height: 116f);
        Label hint = panel.Inset(InnerWidth, 116f).Named("Hint").InkText("", 36f).Stretch(12f);

        UICastleOnWorldInfor card = root.Add(new UICastleOnWorldInfor
        {
            imgNameContainer = name.Frame().Get<Image>()!,
            txtName = name,
            iconLock = sign,
            castleProcess = progress.Add(new CastleProcess { imgCastleProcess = bar, txtPercent = percent }),
            techItemContainer = finds,
            techItemIcons = [.. Enumerable.Range(0, MostItems).Select(_ => items.Icon(null, 72f))],
            btnPlay = play,
            imgBtnPlay = play.Face(),
            txtDescriptions = hint,
        });
        root.SetLayerOfTree(Layers.Default);
        return card;
    }
}
