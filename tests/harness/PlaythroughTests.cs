/*
 * Has a simulated player go through whole worlds and judges the journal: every balance goal met
 * without ads, no failure and some rewarded ads with offers.
 */
namespace WinterYard.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_first_world_played_without_ads_meets_the_balance_goals() =>
        Assert.All(BalanceGoals.Of(new Playthrough(Worlds: 1).Play()), goal => Assert.True(goal.IsMet, $"{goal}"));

    [Fact]
    public void A_player_who_takes_the_offers_gets_through_the_first_two_worlds()
    {
        Journal run = new Playthrough(Worlds: 2, TakesOffers: true).Play();

        Assert.Null(run.Failure);
        Assert.True(run.RewardedAds > 0);
    }
}
