using Mirkel.UI;

namespace WinterYard.Harness;

/// <summary>One sitting of the sensible player, from a fresh folder until so many worlds are finished.</summary>
public sealed record Playthrough(int Worlds, int Seed = 0, int FrameRate = Playthrough.ModestFrameRate, bool TakesOffers = false)
{
    /// <summary>A tap takes two frames, so a modest device stands for a player whose rhythm is good but human.</summary>
    public const int ModestFrameRate = 30;

    /// <summary>After this long without a purchase, a claim or a win, the player is stuck.</summary>
    const double PatienceMinutes = 30;

    /// <summary>Ends early when the game throws or the player is stuck, and says so in the journal.</summary>
    public Journal Play(Action<WorldRecord>? worldFinished = null)
    {
        using var game = new Playtest(host => host with { Seed = Seed }) { FrameLength = 1f / FrameRate };
        game.Begin();
        var journal = new Journal(game, Worlds);
        var player = new SensiblePlayer(game, TakesOffers);
        journal.Observe();
        try
        {
            while (journal.WorldsCompleted < Worlds && journal.Failure is null)
            {
                player.TakeTurn();
                if (journal.Observe() is { } finished)
                {
                    worldFinished?.Invoke(finished);
                }

                if (journal.MinutesWaited > PatienceMinutes)
                {
                    journal.Failure = $"stuck {Whereabouts(game)}";
                }
            }
        }
        catch (TimeoutException hang)
        {
            journal.Failure = $"stuck {Whereabouts(game)}: {hang.Message}";
        }
        catch (Exception exception)
        {
            journal.Exceptions++;
            journal.Failure = $"stopped {Whereabouts(game)}: {exception}";
        }

        return journal;
    }

    static string Whereabouts(Playtest game) =>
        $"in world {game.Data.IndexWorldPlaying} (mode {game.Game.gameMode}, mission {game.Data.TypeMissionDoing}, "
        + $"tool {game.ToolInUse()}, {game.RivalsBeaten()} rivals beaten, "
        + $"showing {string.Join(", ", VisibleScreens())})";

    static IEnumerable<string> VisibleScreens() =>
        Scenes.FindAll<BaseUI>().Where(screen => screen.IsVisible()).Select(screen => screen.Node.Name);
}
