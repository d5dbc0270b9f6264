namespace WinterYard.Content;

/// <summary>The card beside a world's island. It is a column that closes up around whatever the world has to show.</summary>
static class WorldCard
{
    const float Width = 490f;
    const float InnerWidth = 440f;
    const int MostItems = 5;

    /// <param name="offset">From the tower to the card's centre, in canvas units.</param>
    public static UICastleOnWorldInfor Add(Node tower, int world, Vector2 offset)
    {
        Node root = tower.Box("Card");
        root.Add(new Canvas());
        root.Add(new UiRaycaster());

        Node panel = root.Card(Width, 0f).At(offset.X, offset.Y);
        panel.Add(new StackLayout { IsColumn = true, FitsContent = true, Spacing = 10f, Padding = new Edges(0f, 30f, 0f, 24f) });

        Label name = panel.Box("Title", Width, 66f).Ribbon("", Width + 16f, height: 118f).At(Anchor.Top, 0f, -14f);
        Node progress = panel.Box("Progress", InnerWidth, 68f);
        Image bar = progress.Bar(Palette.Confirm, InnerWidth - 20f, 54f).At(0f, 0f);
        Label percent = progress.Text("", 38f, 200f).At(0f, 2f);
        progress.Picture(Sprites.RoundBlue, 76f, 76f).At(Anchor.Left, 32f).Node.Text($"{world + 1}", 42f, 60f).At(0f, 3f);
        Image sign = progress.Picture(Sprites.Lock).At(Anchor.Right, -30f);
        sign.Node.LocalScale = new Vector3(0.72f);

        // An open world shows its finds and the button here, the next world its hint, any other nothing.
        Node row = panel.Row(10f);
        Node finds = row.Inset(186f, 122f).Named("Finds");
        Node items = finds.Grid(columns: 3, spacing: 0f).At(0f, 0f);
        Button play = row.Button("PLAY", ButtonStyle.Plain, icon: Sprites.Play, width: 248f, height: 116f);
        Label hint = row.Inset(InnerWidth, 116f).Named("Hint").InkText("", 36f).Stretch(12f);

        UICastleOnWorldInfor card = root.Add(new UICastleOnWorldInfor
        {
            imgNameContainer = name.Frame().Get<Image>()!,
            txtName = name,
            iconLock = sign,
            castleProcess = progress.Add(new CastleProcess { imgCastleProcess = bar, txtPercent = percent }),
            techItemContainer = finds,
            techItemIcons = [.. Enumerable.Range(0, MostItems).Select(_ => items.Icon(null, 57f))],
            btnPlay = play,
            imgBtnPlay = play.Face(),
            txtDescriptions = hint,
        });
        root.SetLayerOfTree(Layers.Default);
        return card;
    }
}
