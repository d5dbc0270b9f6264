using static WinterYard.SoundOnButtonClick;

namespace WinterYard.Content;

/// <summary>The card of the current mission, at the size it pops up with. It rests at three quarters of that.</summary>
static class MissionCard
{
    const float Width = 560f;
    const float Height = 204f;

    /// <summary>Brings the card to rest at the left margin, under the castle's progress bar.</summary>
    static readonly Vector3 RestingOffset = new(-58f, 202f, 0f);

    public static void Add(Node root, UIMission mission)
    {
        Node node = root.Box("Mission", Width, Height).At(Anchor.Top);
        (mission.uiMissionRect, mission.offsetBorder) = (node.Rect, RestingOffset);

        Node card = node.Card(Width, Height);
        card.Icon(Sprites.Mission, 120f).At(Anchor.Left, 78f, 6f);
        Image fill = card.Bar(Palette.Confirm, 390f, 54f).At(Anchor.Bottom, 58f, 54f);
        mission.uiMissionDescriptions = card.Add(new UIMissionDescriptions
        {
            txtDescriptions = card.InkText("", 45f).Lines(2).Sized(400f, 104f).At(Anchor.Top, 58f, -66f),
            imgProcess = fill,
            txtProcess = fill.Frame().Text("", 42f, 360f),
        });

        Button claim = mission.btnClaimMission = node
            .Button("CLAIM", ButtonStyle.Confirm, icon: Sprites.Gift, width: Width, height: Height)
            .Sounding(TypeButton.Reward).Hidden();
        claim.Caption().Sized(340f, 104f).At(72f, -16f);
        claim.Face().Node.Text("MISSION DONE!", 44f, 350f).At(72f, 52f).Tinted(Palette.Cash);
        claim.Icon().Node.Add(new JingleFx { targetScale = 1.15f, delay = 0.25f });
    }
}
