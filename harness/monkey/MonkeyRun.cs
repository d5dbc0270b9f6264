/*
 * Plays one seeded run from a starting point to the wanted length of simulated time. Play prepares
 * the game and its save, and PlayFor alternates bouts of random actions with a WayOut that must
 * get back to digging. Fingers, Mishaps and WayOut act on one shared Playtest, and Pause lets its
 * frames pass under the eye of the Inspector. A fault travels as an exception up to Play, which
 * turns it into text with the trace.
 */
namespace WinterYard.Harness;

/// <summary>One run of random play. Everything in it follows from the seed.</summary>
public sealed class MonkeyRun
{
    const int TraceLength = 40;
    const float MostSecondsBetweenWaysOut = 150f;

    readonly Playtest game;
    readonly Random random;
    readonly Inspector inspector;
    readonly Mishaps mishaps;
    readonly Func<string>[] actions;
    readonly Queue<string> trace = [];
    readonly float frameSeconds;

    MonkeyRun(Playtest game, Random random)
    {
        (this.game, this.random) = (game, random);
        frameSeconds = 1f / random.Pick<int>([60, 30, 20]);
        inspector = new Inspector(game);
        mishaps = new Mishaps(game, random);
        var fingers = new Fingers(game, random, Pause);
        (int Weight, Func<string> Action)[] odds =
        [
            (160, fingers.Tap), (70, fingers.DoubleTap), (70, fingers.TapTwo), (25, fingers.Hold), (30, fingers.Drag),
            (80, fingers.MoveCrew), (15, fingers.Carry), (10, fingers.Pinch), (5, fingers.TurnWheel),
            (3, fingers.DigAWhile), (4, Idle),
            (15, mishaps.LongFrames), (8, mishaps.ChangeFocus), (3, mishaps.JumpClock), (5, mishaps.SpoilAds),
            (3, mishaps.DropNetwork), (1, mishaps.Restart), (1, mishaps.LeaveAndBeKilled),
        ];
        // Repeats an action as often as its weight, so an even pick follows the odds. The weights
        // add up to 508: Tap comes up in about 31 of 100 picks, Restart in 1 of 508.
        actions = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Weight))];
    }

    /// <summary>Null when all went well; else what went wrong, followed by the last things that were done.</summary>
    public static string? Play(int seed, float minutes)
    {
        var random = new Random(seed);
        bool fakesAds = random.Chance(0.15f);
        using var game = new Playtest(host => host with { Seed = seed, FakeAds = fakesAds });
        (string start, Save? save) = StartingPoints.For(seed, random);
        // Must come before Boot, which is to find the save in the folder.
        save?.WriteTo(game.DataFolder, game.Time.GetLocalNow().DateTime);

        var run = new MonkeyRun(game, random);
        try
        {
            game.Boot();
            run.PlayFor(minutes * 60f);
            game.Quit();
            return null;
        }
        catch (Exception failure)
        {
            string what = failure is MonkeyFailure ? failure.Message : failure.ToString();
            return $"{what}\n  Started {start}. The last actions:\n    {string.Join("\n    ", run.trace)}";
        }
    }

    void PlayFor(float seconds)
    {
        while (mishaps.SecondsPlayed < seconds)
        {
            // With 600 s wanted, 500 played and a draw of 0.8, the bout would end at 620 and is
            // cut to 600. The way out still follows, so a run can last longer than asked.
            double until = Math.Min(seconds, mishaps.SecondsPlayed + random.NextSingle() * MostSecondsBetweenWaysOut);
            while (mishaps.SecondsPlayed < until)
            {
                // The action runs before it is noted, so one that throws is missing from the
                // trace.
                Note(random.Pick(actions)());

                // Often at once, to catch screens on their way in or out.
                Pause(random.Chance(0.35f) ? 0f : random.NextSingle() * 0.6f);
            }

            Note(mishaps.Relent());
            new WayOut(game, Pause, Note).LeadBackToDigging();
        }
    }

    string Idle()
    {
        float seconds = random.NextSingle() * 10f;
        Pause(seconds);
        return $"idle {seconds:0.0} s";
    }

    void Pause(float seconds)
    {
        // Rounds up to whole frames: 0.12 s at 20 frames a second takes 3. A pause of 0 steps no
        // frame and inspects nothing.
        for (float waited = 0f; waited < seconds; waited += frameSeconds)
        {
            game.Step(seconds: frameSeconds);
            inspector.Inspect();
        }
    }

    void Note(string action)
    {
        trace.Enqueue($"{mishaps.SecondsPlayed,7:0.00} {action} -> scene {Scenes.Current}, {game.Game.gameMode}");
        if (trace.Count > TraceLength)
        {
            trace.Dequeue();
        }
    }
}
