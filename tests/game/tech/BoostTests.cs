/*
 * Measures the effect of technologies by playing rather than by reading their tables. StartWith
 * opens a save in which the trait under test can be bought, Buy makes the trip to the village, and
 * the helpers measure a dig, a sale or a whole boost. Results are compared as ratios or
 * differences, so they don't depend on the tool or level in the save. A trait at state 0 may
 * already have an effect, which is why some values before the purchase are above 1.
 */
namespace WinterYard.Tests;

/// <summary>Each boost is measured in play, bought in the village and measured again.</summary>
public class BoostTests
{
    const int Locked = TechDetailData.Locked;

    static readonly Save Stocked = Saves.AllOpen with
    {
        TechItems = 900f,
        Tool = 8,
        LevelEarning = 8,
        Slots = [TypeCrew.Shovelman],
        Edit = user => user.ShowRate = true,
    };

    static Playtest StartWith(TechTrait trait)
    {
        int[] states = [0, 0, Locked, Locked, Locked, Locked, Locked, Locked];
        // Traits count from 1 and the states from 0, so a trait with the value 4 opens index 3.
        states[(int)trait - 1] = 0;
        return Playtest.Start(Stocked.WithTechnologies(states));
    }

    static void Buy(Playtest game, TechTrait trait)
    {
        game.EnterVillage();
        game.Choose(trait);
        game.UpgradeBuilding();
        // An upgrade may unlock another building, whose panel has to be dismissed before the
        // village can be left.
        if (game.TechScreen.unlockNewtechPanel.IsVisible())
        {
            game.WelcomeNewBuilding();
        }

        game.LeaveVillage();
    }

    static float SnowOfOneDig(Playtest game)
    {
        // Waiting out the cooldown first makes sure that the dig counts.
        game.WaitUntil(() => game.Game.digSnowManager!.canTap);
        float before = game.Game.Snow;
        game.Dig();
        return game.Game.Snow - before;
    }

    [Theory]
    [InlineData(TechTrait.Athletics, 1f, 1.05f)]
    [InlineData(TechTrait.DiggingTaps, 1.03f, 1.06f)]
    public void A_dig_gives_more_snow(TechTrait trait, float before, float after)
    {
        using var game = StartWith(trait);
        // The power is read once, before the purchase, so both ratios share one base and the gain
        // shows in the second.
        float plain = game.Player.GetTotalPower();
        Assert.Equal(before, SnowOfOneDig(game) / plain, 0.001f);
        Buy(game, trait);
        Assert.Equal(after, SnowOfOneDig(game) / plain, 0.001f);
    }

    [Fact]
    public void Snow_sells_for_more()
    {
        using var game = StartWith(TechTrait.SellBoost);
        Assert.Equal(1.05f, Price(), 0.001f);
        Buy(game, TechTrait.SellBoost);
        Assert.Equal(1.1f, Price(), 0.001f);

        float Price()
        {
            // A dig comes first so that there is snow to sell and the division isn't by zero.
            game.Dig();
            (float snow, float cash) = (game.Game.Snow, game.Data.Cash);
            game.Tap(game.Main.btnSell);
            return (game.Data.Cash - cash) / snow;
        }
    }

    [Theory]
    [InlineData(TechTrait.MetalDetector, 99.5f, 1f)]
    [InlineData(TechTrait.DeepExcavation, 100f, 2f)]
    public void Digging_turns_up_more_items(TechTrait trait, float rate, float each)
    {
        using var game = StartWith(trait);
        Buy(game, trait);

        // So many rolls in one dig that half a point of chance, had it been left out, would lose some.
        const int Rolls = 1500;
        // At 99.5 percent, 1500 rolls would lose about seven items, so a full 1500 shows that the
        // missing half point was added. With DeepExcavation each roll is certain and gives two,
        // which makes 3000.
        game.Game.PlayingWorldInfor.techItemRates.items =
            [.. Enumerable.Repeat(new TechItemRate(TypeTechItem.Acorn, rate, 1), Rolls)];
        float before = game.Game.GetUserTechItem(TypeTechItem.Acorn);
        game.Dig();
        Assert.Equal(Rolls * each, game.Game.GetUserTechItem(TypeTechItem.Acorn) - before);
    }

    [Theory]
    [InlineData(TechTrait.LeadByExample, 1.2f / 1.1f)]
    [InlineData(TechTrait.CarrotandStick, 2.4f / 2.2f)]
    public void Boosted_crews_dig_more(TechTrait trait, float gain) =>
        Assert.Equal(gain, Boost(trait, upgraded: true).FirstScoop / Boost(trait, upgraded: false).FirstScoop, 0.001f);

    [Fact]
    public void The_boost_lasts_longer()
    {
        float before = Boost(TechTrait.TrainEndurance, upgraded: false).Seconds;
        Assert.Equal(before + 2f, Boost(TechTrait.TrainEndurance, upgraded: true).Seconds, 0.1f);
    }

    /// <summary>
    /// Starts a fresh game, runs one boost from the tap to its end, and returns the first gain in
    /// snow and the length by the game's clock.
    /// </summary>
    static (float FirstScoop, float Seconds) Boost(TechTrait trait, bool upgraded)
    {
        using var game = StartWith(trait);
        if (upgraded)
        {
            Buy(game, trait);
        }

        // The booster may not take clicks at once, so up to its full waiting time and a second
        // more is allowed.
        game.WaitUntil(() => game.Main.uiBtnBooster.btnBooster.TakesClicks, Constants.timeBooster + 1f);
        (float firstScoop, float snow, double start) = (0f, game.Game.Snow, Clock.Time);
        game.Tap(game.Main.uiBtnBooster.btnBooster);
        while (game.Player.IsBoosting)
        {
            game.Step();
            // The first gain above zero is kept and later ones are ignored: gains of 0, 0, 12 and
            // 24 over four frames give 12.
            firstScoop = firstScoop > 0f ? firstScoop : game.Game.Snow - snow;
        }

        return (firstScoop, (float)(Clock.Time - start));
    }
}
