using static WinterYard.SoundOnButtonClick;

namespace WinterYard.Content;

/// <summary>The card of the current mission, at the size it pops up with. It rests at three quarters of that.</summary>
static class MissionCard
{
    const float Width = 600f;
    const float Height = 220f;

    /// <summary>Brings the card to rest at the left margin, under the castle's progress bar.</summary>
    static readonly Vector3 RestingOffset = new(-73f, 198f, 0f);

    public static void Add(Node root, UIMission mission)
    {
        Node node = root.Box("Mission", Width, Height).At(Anchor.Top);
        (mission.uiMissionRect, mission.offsetBorder) = (node.Rect, RestingOffset);

        Node card = node.Card(Width, Height);
        card.Icon(Sprites.Mission, 132f).At(Anchor.Left, 86f, 6f);
        Image fill = card.Bar(Palette.Confirm, 410f, 58f).At(Anchor.Bottom, 68f, 62f);
        mission.uiMissionDescriptions = card.Add(new UIMissionDescriptions
        {
            txtDescriptions = card.InkText("", 43f, 420f).Lines(2).At(Anchor.Top, 68f, -70f),
            imgProcess = fill,
            txtProcess = fill.Frame().Text("", 42f, 380f),
        });

        Button claim = mission.btnClaimMission = node
            .Button("CLAIM", ButtonStyle.Confirm, icon: Sprites.Gift, width: Width, height: Height)
            .Sounding(TypeButton.Reward).Hidden();
        claim.Caption().Sized(360f, 110f).At(80f, -18f);
        claim.Face().Node.Text("MISSION DONE!", 44f, 380f).At(80f, 56f).Tinted(Palette.Cash);
        claim.Icon().Node.Add(new JingleFx { targetScale = 1.15f, delay = 0.25f });
    }
}
