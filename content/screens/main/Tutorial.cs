/*
 * Builds the tutorial's mask, its captions and the pointing hand, and stores them in the UIMission
 * that runs the steps. Captions are filed under the number of their TypeBlackMask step and start
 * hidden. The opening caption and the hand belong to the main screen, so they can show without the
 * mask, while the other captions are children of the mask and show only with it. HandAim looks
 * through the mask's children for a button and moves the fingertip to it.
 */
using static WinterYard.UIMission;

namespace WinterYard.Content;

/// <summary>The tutorial's hand, its mask, and for each step the digger's word on what to press and why.</summary>
static class Tutorial
{
    const float BubbleWidth = 760f;
    const float OpeningWidth = 1044f;
    const float BubbleHeight = 244f;

    /// <summary>Reaches down from the upper right, which keeps it off a button's caption and clear of the banner.</summary>
    const float HandTilt = 148f;
    static readonly Vector2 FingertipOffset = new(40f, 34f);

    public static void Add(Node mainScreen, UIMission mission)
    {
        // A canvas of its own lifts the mission's sheet to the tutorial's sorting order, and the
        // raycaster beside it lets that canvas take presses.
        mission.Node.Add(new Canvas { SortingOrder = (int)SortingOrder.Tutorial });
        mission.Node.Add(new UiRaycaster());
        mission.imgBlackMask = mission.Node.Picture(Sprites.TutorialMask).Stretch().Solid().FillingScreen().Hidden();
        Node mask = mission.imgBlackMask.Node;
        // Both arrays are indexed by the step's number, so the enum's values have to run from 0
        // without gaps. Steps without a caption stay null.
        int masks = Enum.GetValues<TypeBlackMask>().Length;
        mission.blackMasks = [.. Enumerable.Repeat(Sprites.TutorialMask, masks)];
        mission.captions = new Node?[masks];

        // Over the tool cards, which are of no use before the first reward.
        const string Goal = "Snow builds your castle.\nRaise it to 100% to open the next world.";
        mission.captions[(int)TypeBlackMask.None] = Bubble(mainScreen, "TAP THE SNOW TO DIG!", Goal, OpeningWidth)
            .At(Anchor.Bottom, 0f, MainScreen.ToolRowY - 2f).Hidden();

        Say(TypeBlackMask.Reward, "WELL DONE!", "Every mission pays cash. Tap the green card to claim it.");
        Say(TypeBlackMask.Sell, "SELL YOUR SNOW", "Your castle shrinks, but the cash buys better tools.");
        Say(TypeBlackMask.Buy, "BUY A TOOL", "It digs more with every tap, so your castle grows back faster.");
        Say(TypeBlackMask.Upgrade, "UPGRADE", "Dig more and wait less. Then build all the way to 100%!");
        Say(TypeBlackMask.Battle, "BATTLE!", "Dig more than your rival to win cash, snow and crews.");
        Say(TypeBlackMask.MergeCrew, "MEET YOUR CREW", "Put crews on the pads. They dig when you press BOOST.");
        mission.handTutorial = Hand(mainScreen, mask);

        void Say(TypeBlackMask step, string title, string text)
        {
            // HandAim takes the first child of the mask that has a Button, so this box must not
            // carry one itself.
            Node speech = mission.captions[(int)step] = mask.Box("Speech").At(0f, 20f).Hidden();
            // The bubble, 760 wide around 136, starts at -244, just where the digger, 300 wide
            // around -392, ends at -242.
            Bubble(speech, title, text, BubbleWidth).At(136f, 0f)
                .Picture(Sprites.BubbleTail).At(Anchor.Left, -8f, 0f).Tilted(-90f);
            speech.Icon(ModelIcons.Digger, 300f).At(-392f, 0f);
        }
    }

    static HandTutorial Hand(Node parent, Node mask)
    {
        Node hand = parent.Box("Hand").Hidden();

        // The hand fades between its taps; the ring goes on marking the spot.
        Node spot = hand.Box("Spot").At(FingertipOffset.X, FingertipOffset.Y);
        // The spot is placed before this is added, because HandAim takes the position it finds as
        // the one to return to.
        hand.Add(new HandAim { mask = mask, fingertip = spot });
        spot.Icon(Sprites.TapRing, 68f).Node.Add(new JingleFx { targetScale = 1.25f, delay = 0.05f });
        // With the pivot on the fingertip, the tilt turns the picture about that point and the tip
        // stays in the middle of the ring.
        Image picture = spot.Picture(Sprites.Hand, 200f, 200f).Pivoted(Sprites.HandFingertip).Tilted(HandTilt);
        return hand.Add(new HandTutorial { rectTransform = hand.Rect, imgHand = picture, small = 0.85f, timeAnim = 0.65f });
    }

    static Node Bubble(Node parent, string title, string text, float width)
    {
        Node bubble = parent.Picture(Sprites.Bubble, width, BubbleHeight).Solid().Node;
        bubble.Text(title, 56f, width - 60f).Tinted(Palette.Cash).At(0f, 64f);
        bubble.InkText(text, 42f, width - 70f).Lines(2).At(0f, -32f);
        return bubble;
    }
}
