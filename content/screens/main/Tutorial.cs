using static WinterYard.UIMission;

namespace WinterYard.Content;

/// <summary>The tutorial's hand, its mask, and for each step a bubble that says what the lifted button is for.</summary>
static class Tutorial
{
    const float BubbleWidth = 600f;
    const float BubbleHeight = 170f;

    /// <summary>Comes in from the side, so that it stays clear of the banner when it points at the bottom row.</summary>
    const float HandTilt = 78f;

    /// <summary>A little off the middle of a button, which leaves its picture and its caption readable.</summary>
    static readonly Vector2 FingertipOffset = new(56f, -4f);

    /// <summary>The mission's buttons must be in place: the bubbles are put over them.</summary>
    public static void Add(Node mainScreen, UIMission mission)
    {
        Node hand = mainScreen.Box("Hand").Hidden();
        Image picture = hand.Picture(Sprites.Hand, 220f, 220f).At(FingertipOffset.X, FingertipOffset.Y)
            .Pivoted(Sprites.HandFingertip).Tilted(HandTilt);
        mission.handTutorial = hand.Add(new HandTutorial { rectTransform = hand.Rect, imgHand = picture });

        mission.Node.Add(new Canvas { SortingOrder = (int)SortingOrder.Tutorial });
        mission.Node.Add(new UiRaycaster());
        Node mask = (mission.imgBlackMask = mission.Node.Picture(Sprites.TutorialMask).Stretch().Solid().Hidden()).Node;

        int masks = Enum.GetValues<TypeBlackMask>().Length;
        mission.blackMasks = [.. Enumerable.Repeat(Sprites.TutorialMask, masks)];
        mission.captions = new Node?[masks];
        Caption(TypeBlackMask.Reward, "Well done! Tap here to claim your reward.", new Vector2(-306f, 640f));
        Caption(TypeBlackMask.Sell, "Sell the snow of your castle to earn cash.", Above(mission.btnSell));
        Caption(TypeBlackMask.Buy, "Buy a better tool to dig more with every tap.", Above(mission.btnUnlockTool));
        Caption(TypeBlackMask.Upgrade, "Upgrades make you dig more, and faster.", Above(mission.btnUpgrade));
        Caption(TypeBlackMask.Battle, "Out-dig a rival to win cash and crews!", Above(mission.btnBattle));
        Caption(TypeBlackMask.MergeCrew, "Merge your crews and put them to work.", Above(mission.btnCrew));

        void Caption(TypeBlackMask step, string text, Vector2 target) => mission.captions[(int)step] = Bubble(mask, text, target);
    }

    static Vector2 Above(Button button) => button.Node.LocalPosition.XY + new Vector2(0f, button.Node.Rect.Height / 2f);

    /// <summary>Stays on the screen, and moves its tail to point at the target.</summary>
    static Node Bubble(Node mask, string text, Vector2 target)
    {
        const float TailRoom = 52f;
        float reach = (Canvas.ScreenSize.X - BubbleWidth) / 2f - Metrics.Margin;
        float x = Math.Clamp(target.X, -reach, reach);
        Label label = mask.Bubble(text, BubbleWidth, BubbleHeight).At(x, target.Y + TailRoom + BubbleHeight / 2f).Hidden();
        label.Size = 46f;
        label.Frame().Find(Path.GetFileName(Sprites.BubbleTail.Name))!.Rect.AnchoredPosition += new Vector2(target.X - x, 0f);
        return label.Frame();
    }
}
