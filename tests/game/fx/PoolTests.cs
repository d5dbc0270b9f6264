/*
 * Checks how pooled effects and tool models are lent, returned and warmed up. Each test starts a
 * game and goes through the Pool singleton that game sets up.
 */
namespace WinterYard.Tests;

public class PoolTests
{
    [Fact]
    public void A_pool_lends_the_oldest_first_holds_an_object_once_and_never_lends_a_destroyed_one()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        Effect[] coins = [Lend(), Lend(), Lend()];
        // Index 1 goes back twice on purpose: were it parked twice, it would turn up again in the
        // third loan below.
        foreach (int i in new[] { 0, 1, 1, 2 })
        {
            coins[i].ReturnToPool();
        }

        // Destroyed while parked at the head of the queue, so the next loan has to pass over it.
        coins[0].Node.DestroyNow();
        Assert.Equal(coins[1..], [Lend(), Lend()]);
        Assert.DoesNotContain(Lend(), coins);
        Assert.Equal((new Vector3(9999f), true), (coins[1].Node.Position, coins[1].IsRunning));

        static Effect Lend() => (Effect)Pool.Instance.Effect(TypeEffect.Cash);
    }

    [Fact]
    public void A_scene_load_sends_home_the_puff_and_the_firework_while_the_tap_flash_waits_for_its_timer()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        TypeEffect[] types = [TypeEffect.DigSnow, TypeEffect.CastleComplete, TypeEffect.TapSnow];
        Effect[] effects = [.. types.Select(Pool.Instance.Effect).Cast<Effect>()];
        GameEvents.OnLoadSceneMethod();
        Assert.Equal([false, false, true], effects.Select(effect => effect.IsRunning));

        game.Wait(1f);
        Assert.False(effects[2].IsRunning);
    }

    [Fact]
    public void The_warm_up_leaves_a_model_in_each_pool_and_late_tools_share_the_early_models()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        game.Step(30);
        Assert.All(Pool.Instance.toolModelPools[1..], pool => Assert.Equal(1, pool.ParkedCount));
        // The expected values fit a cycle of 16 that begins at 14: 30 and 46 come back to 14, and
        // 99 is 85 past 14, which leaves 5 and gives 19.
        Assert.Equal([13, 14, 29, 14, 19], new[] { 13, 30, 45, 46, 99 }.Select(tool => (int)Pool.Fold((TypeTool)tool)));
    }
}
