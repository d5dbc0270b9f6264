using System.Diagnostics;

namespace WinterYard.Harness;

/// <summary>Two simulated hours without a window: digging, with a trip to every other scene now and then.</summary>
/// <param name="Speedup">Simulated seconds in a real one, at 60 frames a second.</param>
/// <param name="Readings">The memory at the end of each half hour.</param>
sealed record LongPlay(double Speedup, List<(double LiveMb, double ResidentMb)> Readings)
{
    const int HalfHours = 4;
    const int TripsPerHalfHour = 3;

    static readonly TimeSpan BetweenTrips = TimeSpan.FromMinutes(30) / TripsPerHalfHour;

    public static LongPlay Measure(Save save)
    {
        using var game = Playtest.Start(save);
        List<(double, double)> readings = [];
        DateTimeOffset start = game.Time.GetUtcNow();
        var watch = Stopwatch.StartNew();
        for (int trip = 1; trip <= HalfHours * TripsPerHalfHour; trip++)
        {
            foreach (Outing outing in Outing.RoundTrip)
            {
                Outing.DeclineOffers(game);
                outing.Enter(game);
                outing.Leave(game);
            }

            while (game.Time.GetUtcNow() < start + BetweenTrips * trip)
            {
                game.TapAt(Playtest.OpenSnow);
                game.Wait(0.25f);
                Outing.DeclineOffers(game);
            }

            if (trip % TripsPerHalfHour == 0)
            {
                readings.Add((Memory.LiveMb, Memory.ResidentMb));
            }
        }

        return new LongPlay((game.Time.GetUtcNow() - start) / watch.Elapsed, readings);
    }
}
