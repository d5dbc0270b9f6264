using WinterYard.Desktop;

namespace WinterYard.Harness;

/// <summary>Visits every scene for the first time, through the pointer and with every frame drawn.</summary>
sealed class SceneTour(Cabinet cabinet, FrameMeter meter)
{
    /// <summary>For cameras and cards to come to rest.</summary>
    const float ArrivalSeconds = 1.5f;

    public List<SceneFigures> Play(Save save)
    {
        using var game = new Playtest(host => host with { Audio = cabinet.Audio }) { PlayFrame = meter.Play };
        save.WriteTo(game.DataFolder, game.Time.GetLocalNow().DateTime);
        game.Begin();
        game.Wait(ArrivalSeconds);
        return [.. Outing.RoundTrip.Append(Outing.Boosted).Select(outing => Visit(game, outing))];
    }

    SceneFigures Visit(Playtest game, Outing outing)
    {
        Outing.DeclineOffers(game);
        double entering = LongestFrame(game, outing.Enter);
        meter.Reset();
        outing.Stay(game);
        return meter.Figures(outing.Name) with { EnterMs = entering, LeaveMs = LongestFrame(game, outing.Leave) };
    }

    double LongestFrame(Playtest game, Action<Playtest> change)
    {
        meter.Reset();
        change(game);
        game.Wait(ArrivalSeconds);
        return meter.LongestMs;
    }
}
