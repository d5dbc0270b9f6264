namespace WinterYard.Content;

/// <summary>The signs of a building: its name, lock and notice for the overview, its level and costs for the close-up.</summary>
static class BuildingLabel
{
    /// <param name="node">Stands at the building's foot and is turned like the cameras.</param>
    /// <param name="overviewScale">World units for each canvas unit of the overview's signs.</param>
    /// <param name="closeUpScale">The same for the close-up's.</param>
    public static TechConstructUI Add(Node node, TechTrait trait, float overviewScale, float closeUpScale)
    {
        node.Sized(0f, 0f).Add(new Canvas());

        Node overview = node.Box("Overview");
        overview.LocalScale = new Vector3(overviewScale);
        overview.Pill(null, NameOf(trait), 320f, 58f, Sprites.PillLight).At(0f, -90f).Named("Name");
        Node notice = overview.Box("Notice").At(136f, -12f).Hidden();
        notice.Icon(Sprites.RoundWhite, 88f).Node.Icon(Sprites.ArrowUp, 56f).At(0f, 5f);
        notice.Add(new JingleFx { targetScale = 1.2f });

        Node closeUp = node.Box("Close-up");
        closeUp.LocalScale = new Vector3(closeUpScale);
        Label level = closeUp.Pill(Sprites.Star, "", 270f, 104f, Sprites.PillBlue).At(0f, 726f).Hidden();
        return node.Add(new TechConstructUI
        {
            notiIconContainer = overview,
            notiIcon = notice,
            lockIcon = overview.Icon(Sprites.Lock, 96f).At(0f, 10f).Hidden().Node,
            txtLevel = level,
            levelFrame = level.Frame(),
            upgradeItemContainer = closeUp.Row(40f).At(0f, 612f).Named("Costs").Hidden(),
        });
    }

    static string NameOf(TechTrait trait) => trait == TechTrait.CarrotandStick
        ? "Carrot and Stick"
        : string.Concat(trait.ToString().Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).TrimStart();
}
