/*
 * Plays ten seconds of game time, frame by frame, against a budget of thirty pictures a second and
 * counts the frames that are let through.
 */
using WinterYard.Desktop;

namespace WinterYard.Tests;

public sealed class PictureBudgetTests
{
    [Theory]
    [InlineData(60.0, 0.0, 300)]
    [InlineData(60.0, 0.3, 300)]
    [InlineData(40.0, 0.0, 300)]
    [InlineData(20.0, 0.0, 200)]
    public void Without_the_focus_a_window_draws_at_most_thirty_pictures_in_a_second_of_game_time(
        double framesPerSecond, double jitter, int pictures)
    {
        const double GameSeconds = 10.0;
        var budget = new PictureBudget(30);
        var dice = new Random(7);
        (double played, int drawn) = (0.0, 0);
        while (played < GameSeconds)
        {
            // Jitter 0.3 spreads a frame between 0.7 and 1.3 of its mean length.
            double frame = (1.0 + jitter * (2.0 * dice.NextDouble() - 1.0)) / framesPerSecond;
            played += frame;
            drawn += budget.Allows(frame) ? 1 : 0;
        }

        Assert.InRange(drawn, pictures - 2, pictures + 1);
    }
}
