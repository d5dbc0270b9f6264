/*
 * Builds the login calendar and, with it, the popup for the day's gift, and hands both to
 * DailyLoginUI. DayCard makes a card and its DailyLoginItem; GrandPrizeCard takes the same card at
 * the width of a whole row and decorates its sides. Titles, icons and amounts start empty, to be
 * filled through the fields of the items.
 */
namespace WinterYard.Content;

/// <summary>The login calendar, six cards and a wide one for the seventh day, and the popup that hands a reward over.</summary>
public static class DailyScreen
{
    const int Columns = 3;
    const float CardWidth = 260f;
    const float CardHeight = 310f;
    const float Gap = 22f;
    /// <summary>
    /// Three cards and the two gaps between them: 3 * 260 + 2 * 22 = 824.
    /// </summary>
    const float RowWidth = Columns * CardWidth + (Columns - 1) * Gap;

    static readonly Color PressedTint = Color.Hex(0xE0D2B0);

    public static DailyLoginUI Add(Node canvas) => canvas.Popup<DailyLoginUI>("DAILY REWARD", (body, calendar) =>
    {
        body.InkText("Come back every day for a new gift!", 40f, RowWidth);
        Node week = body.Column(Gap);
        Node grid = week.Grid(Columns, Gap);
        // Stops one day short, since the last place in the array belongs to the wide card. The
        // array has to hold exactly Days items, or a place between them stays empty.
        for (int day = 0; day < DailyLoginInfor.Days - 1; day++)
        {
            calendar.dailyLoginItems[day] = DayCard(grid, CardWidth, pulse: 1.08f);
        }

        calendar.dailyLoginItems[^1] = GrandPrizeCard(week);
        calendar.claimPanel = ClaimPopup(canvas);
        body.PopupClose(calendar.TurnOff);
    }, SortingOrder.Calendar);

    static DailyLoginItem DayCard(Node parent, float width, float pulse, Sprite? plain = null)
    {
        plain ??= Sprites.CardBlue;
        Image card = parent.Picture(plain, width, CardHeight).Named("Day");
        Button button = card.Node.Add(new Button());
        // The card is a bare picture with a Button added, so it shows the press by its own tint.
        button.StateChanged += () => card.Color = button.IsPressed ? PressedTint : Color.White;
        button.Clicked.Bind(card.Node.Add(new SoundOnButtonClick { typeButton = SoundOnButtonClick.TypeButton.ShowPopup })
            .OnButtonClick);

        Node reward = card.Node.Sheet("Reward");
        reward.Icon(Sprites.Glow, CardWidth).At(0f, -8f);
        Node claimed = card.Node.Sheet("Claimed").Hidden();
        claimed.Icon(Sprites.WorldDone, 140f).At(0f, 0f);
        claimed.InkText("CLAIMED", Metrics.SmallText, CardWidth - 40f).At(Anchor.Bottom, 0f, 56f);
        // The amount and the crew's name lie over the same spot, so only one of them can be read
        // at a time. Text widths follow CardWidth even on the wide card, which leaves its sides
        // free.
        return card.Node.Add(new DailyLoginItem
        {
            backgrounds = [plain, Sprites.CardGold],
            imgBackground = card,
            btnComponent = button,
            txtTitle = card.Node.Text("", 46f, CardWidth - 40f).At(Anchor.Top, 0f, -46f),
            content = reward,
            icon = reward.Icon(null, 150f).At(0f, 6f),
            amount = reward.Text("", 42f, CardWidth - 44f).At(Anchor.Bottom, 0f, 54f),
            crewName = reward.Text("", 38f, CardWidth - 16f).Lines(2).At(Anchor.Bottom, 0f, 48f),
            claimedContent = claimed,
            scaleUpAmount = pulse,
            duration = 0.9f,
        });
    }

    static DailyLoginItem GrandPrizeCard(Node parent)
    {
        DailyLoginItem card = DayCard(parent, RowWidth, pulse: 1.04f, Sprites.CardPurple);
        foreach (float side in new[] { -1f, 1f })
        {
            // The sign mirrors place and tilt: the left gift stands at -250 turned by 10, the
            // right one at 250 turned by -10.
            card.content.Icon(Sprites.Gift, 150f).At(side * 250f, -24f).Tilted(side * -10f);
            card.content.Icon(Sprites.Sparkle, 60f).At(side * 146f, 62f);
            card.content.Icon(Sprites.Sparkle, 44f).At(side * 350f, 84f);
        }

        return card;
    }

    static DailyLoginClaimPanel ClaimPopup(Node canvas) => canvas.Popup<DailyLoginClaimPanel>("TODAY'S GIFT", (body, popup) =>
    {
        Node stage = body.Inset(680f, 520f);
        stage.Sunburst(500f).At(0f, 10f);
        popup.icon = stage.Icon(null, 330f).At(0f, 30f);
        popup.txtAmount = stage.Text("", 80f, 600f).At(Anchor.Bottom, 0f, 72f);
        popup.crewName = stage.Text("", 64f, 600f).At(Anchor.Bottom, 0f, 66f);
        popup.btnComponent = body.Button("CLAIM", ButtonStyle.Confirm, icon: Sprites.Gift)
            .Sounding(SoundOnButtonClick.TypeButton.Reward);
    }, ribbon: Sprites.RibbonOrange, width: 800f);
}
