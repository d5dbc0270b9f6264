/*
 * Plays the touches and wheel turns of a random run. MonkeyRun picks one method at a time by
 * weight, and its text goes into the trace. A gesture that needs points takes them from Aim, from
 * Anywhere or from the places of the crews, then feeds them to the Playtest or to Input. Aim
 * weighs what is on the screen with Appeal before it chooses. The draws come from the run's one
 * Random, so adding, dropping or reordering a draw changes what a seed plays from there on.
 */
namespace WinterYard.Harness;

/// <summary>The monkey's gestures, mostly aimed at what is in reach. Each returns its line of the trace.</summary>
sealed class Fingers(Playtest game, Random random, Action<float> pause)
{
    const float StrayOdds = 0.15f;
    const long SecondFinger = 1;

    /// <summary>
    /// Drawn once for the run: two runs in three hardly touch Sell, and the third presses it as
    /// readily as other buttons. Appeal leaves it aside while a mission step is up.
    /// </summary>
    readonly float sellOdds = random.Pick<float>([0.01f, 0.01f, 1f]);

    public string Tap()
    {
        (Vector2 point, string name) = Aim();
        game.TapAt(point);
        return $"tap {name}";
    }

    public string DoubleTap()
    {
        (Vector2 point, string name) = Aim();
        // Half the draws leave no frame between the taps; the others leave 0 to 14.
        int gap = random.Chance(0.5f) ? 0 : random.Next(15);
        game.TapAt(point);
        game.Step(gap);
        game.TapAt(point);
        return $"tap {name}, and again {gap} frames later";
    }

    /// <summary>Two things on one screen, the second before the first has had its effect.</summary>
    public string TapTwo()
    {
        ((Vector2 first, string firstName), (Vector2 second, string secondName)) = (Aim(), Aim());
        // Both points were picked before this tap, so the second stays where it is even if the
        // first changes the screen.
        game.TapAt(first);
        game.TapAt(second);
        return $"tap {firstName} and at once {secondName}";
    }

    public string Hold()
    {
        (Vector2 point, string name) = Aim();
        game.Press(point);
        // The game runs on for up to 2 s and is inspected after each frame, so a fault can surface
        // while the finger is still down.
        pause(random.NextSingle() * 2f);
        game.Release();
        return $"hold {name}";
    }

    public string Drag()
    {
        ((Vector2 from, string origin), (Vector2 to, string goal)) = (Aim(), Aim());
        game.Drag(from, to, random.Next(1, 8));
        return $"drag {origin} to {goal}";
    }

    /// <summary>A drag at random seldom finds a crew and its equal.</summary>
    public string MoveCrew()
    {
        if (game.Game.gameMode != GameMode.MergeCrew)
        {
            return Tap();
        }

        (Vector2 Point, TypeCrew Level)[] places =
        [
            .. game.Data.CrewBarracks.Select((level, index) => (game.Cell(index), level)),
            .. game.Data.SlotCrewDetails.Select((slot, index) => (game.WorkSlot(index), slot.typeCrewWorking)),
        ];
        random.Shuffle(places);
        // Say the shuffled levels are None, 2, 1, 2. The last crew, at index 3, is picked up, and
        // the search from the front finds its equal at index 1. A crew without an equal finds
        // itself. With no crew at all, both ends are places[0].
        var from = places.LastOrDefault(place => place.Level != TypeCrew.None, places[0]);
        var to = random.Chance(0.5f) ? places[0] : Array.Find(places, place => place.Level == from.Level);
        game.Drag(from.Point, to.Point);
        return $"drag a {from.Level} onto {to.Level}";
    }

    /// <summary>The finger stays down through whatever comes next.</summary>
    public string Carry()
    {
        (Vector2 from, string name) = Aim();
        game.Carry(from, Anywhere());
        return $"pick up {name}";
    }

    public string Pinch()
    {
        (Vector2 point, string name) = Aim();
        // The second finger lands before the first, and in about 15 of 100 pinches on the very
        // same point.
        Input.Feed(SecondFinger, TouchPhase.Began, random.Chance(StrayOdds) ? point : Anywhere());
        game.Press(point);
        for (int moves = random.Next(12); moves > 0; moves--)
        {
            Input.Feed(SecondFinger, TouchPhase.Moved, Anywhere());
            game.MoveTo(Anywhere());
        }

        Input.Feed(SecondFinger, random.Chance(StrayOdds) ? TouchPhase.Canceled : TouchPhase.Ended, Anywhere());
        game.Release();
        return $"pinch from {name}";
    }

    public string TurnWheel()
    {
        int notches = random.Next(-10, 11);
        Input.FeedWheel(notches);
        return $"turn the wheel by {notches}";
    }

    /// <summary>Long enough to finish a castle or to see a battle through.</summary>
    public string DigAWhile()
    {
        // At 0.2 s a tap, 10 to 119 taps take some 2 to 24 simulated seconds.
        int taps = random.Next(10, 120);
        for (int i = 0; i < taps; i++)
        {
            game.TapAt(Playtest.OpenSnow);
            pause(0.2f);
        }

        return $"tap the middle of the screen {taps} times";
    }

    (Vector2 Point, string Name) Aim()
    {
        // An empty list sends the finger to a random point, and so does one with nothing in reach.
        Node[] targets = random.Chance(StrayOdds) ? [] : [.. Targets.Shown().Where(node => random.Chance(Appeal(node)))];
        random.Shuffle(targets);
        if (Array.Find(targets, Targets.IsInReach) is { } target)
        {
            return (Targets.PointOf(target), Targets.NameOf(target));
        }

        Vector2 point = Anywhere();
        return (point, $"({point.X:0}, {point.Y:0})");
    }

    /// <summary>Few castles and battles would be finished if Sell and Leave were pressed as often as the rest.</summary>
    float Appeal(Node target) =>
        target.IsUnder(game.Ui.inBattlePanel.Node) ? 0.02f
        : target == game.Main.btnSell && !game.Ui.uiMission.IsStepUp ? sellOdds
        : target.Get<Button>() is { TakesClicks: false } || target.IsUnder(game.Mediation.Banner.Node) ? 0.1f
        : 1f;

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
