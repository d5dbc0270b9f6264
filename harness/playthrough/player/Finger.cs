namespace WinterYard.Harness;

/// <summary>The player's one finger. Each action answers whether it could be done, and takes a person's time.</summary>
sealed class Finger(Playtest game)
{
    /// <summary>To see what a press did and move on to the next thing.</summary>
    const float ReactionSeconds = 0.4f;

    const int DragFrames = 12;

    /// <summary>What a tap adds to the cooldown: a frame to press and a frame to let go.</summary>
    public float TapSeconds => 2f * game.FrameLength;

    public bool Press(Button button) => button.Node.IsActiveInHierarchy && button.TakesClicks && Touch(button.Node);

    public bool Press(Component screen, string buttonName) => Press(Playtest.ButtonOf(screen, buttonName));

    public bool Close(Component popup) => Press(popup, "close button");

    public bool Touch(Node node)
    {
        if (!HeadlessRun.CanReach(node))
        {
            return false;
        }

        game.Tap(node);
        game.Wait(ReactionSeconds);
        return true;
    }

    public bool Drag(Vector2 from, Vector2 to)
    {
        game.Drag(from, to, DragFrames);
        game.Wait(ReactionSeconds);
        return true;
    }

    /// <summary>Waits for the digger on the planet, and taps the snow unless something has come to lie over it.</summary>
    public bool Dig()
    {
        game.WaitUntil(() => game.Game.digSnowManager!.canTap || game.Game.gameMode != GameMode.Playing || game.IsAdUp
            || game.Game.digSnowManager.autoClickOfferByAds);
        if (PointerEvents.NodeAt(Playtest.OpenSnow) is not null)
        {
            return false;
        }

        game.TapAt(Playtest.OpenSnow);
        return true;
    }
}
