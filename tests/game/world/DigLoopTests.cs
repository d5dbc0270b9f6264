/*
 * Times digging by the game's own clock: taps, idle digs, automatic clicking and the checkpoints
 * that snow reaches. SecondsUntil steps the game until a condition holds and returns the game
 * seconds that passed; SecondsUntilDig uses it with risen snow as the sign of a dig. Time moves in
 * whole frames, so the timing limits leave room for a few of them.
 */
namespace WinterYard.Tests;

public sealed class DigLoopTests
{
    const float Frame = HeadlessRun.FrameSeconds;

    [Fact]
    public void A_tap_digs_only_when_the_digger_is_ready_and_nothing_is_in_the_way()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        DigSnowManager loop = game.Game.digSnowManager!;
        float oneDig = game.Player.GetEarningByItem();
        game.WaitUntil(() => loop.canTap);
        // Waiting for canTap first matters: only a ready digger can show that the tap on the sell
        // button was not taken for a dig.
        game.Tap(game.Main.btnSell);
        Assert.True(loop.canTap);

        game.TapAt(Playtest.OpenSnow);
        game.TapAt(Playtest.OpenSnow);

        Assert.Equal(oneDig, game.Game.Snow);
        Assert.InRange(SecondsUntil(game, () => loop.canTap), loop.tapCooldown - 3.5f * Frame, loop.tapCooldown - 0.5f * Frame);
    }

    [Fact]
    public void An_idle_digger_digs_four_seconds_after_the_cooldown_and_a_tap_starts_the_wait_again()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        // 3.5 seconds nearly use up the four-second idle wait; if the tap did not restart it, the
        // next dig would come too early.
        game.Wait(3.5f);
        game.Dig();

        float expected = game.Game.TapCooldown + Constants.timeAutoDig;
        Assert.Equal(expected, SecondsUntilDig(game), 2f * Frame);
        Assert.Equal(expected, SecondsUntilDig(game), 2f * Frame);
    }

    [Fact]
    public void Automatic_clicking_digs_once_a_cooldown_for_a_minute()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        DigSnowManager loop = game.Game.digSnowManager!;
        loop.AdsToAutoClick();

        Assert.Equal(Constants.timeAutoDigByAds, SecondsUntil(game, () => !loop.autoClickOfferByAds), 3f * Frame);

        float digs = game.Game.Snow / game.Player.GetEarningByItem();
        // Each automatic dig takes the cooldown plus one frame, and the tolerance of one dig
        // covers the ends of the minute.
        Assert.Equal(Constants.timeAutoDigByAds / (loop.tapCooldown + Frame), digs, 1f);
        Assert.True(game.Main.container.Active);
    }

    [Fact]
    public void A_leap_in_snow_reaches_one_checkpoint_a_dig_and_a_sale_takes_none_away()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        NewWorldDetailData world = game.Game.PlayingWorldInfor;

        // Snow jumps to 70 percent of the height range, past several checkpoints at once, yet the
        // index climbs by one per dig and stops at 3.
        game.Game.Snow = HeightLaw.SnowFor(0, float.Lerp(Constants.minHeight, world.maxHeight, 0.7f));
        List<int> reached = [world.indexRewardReached];
        for (int i = 0; i < 3; i++)
        {
            game.Dig();
            reached.Add(world.indexRewardReached);
        }

        game.Tap(game.Main.btnSell);
        Assert.Equal([1, 2, 3, 3], reached);
        Assert.Equal((3, Constants.minHeight), (world.indexRewardReached, game.Player.castle.currentHeight));
        Assert.True(game.Main.castleProcess.btnClaim!.Node.Active);
    }

    static float SecondsUntilDig(Playtest game)
    {
        float snow = game.Game.Snow;
        return SecondsUntil(game, () => game.Game.Snow > snow);
    }

    static float SecondsUntil(Playtest game, Func<bool> condition)
    {
        DateTimeOffset start = game.Time.GetUtcNow();
        game.WaitUntil(condition, 100f);
        return (float)(game.Time.GetUtcNow() - start).TotalSeconds;
    }
}
