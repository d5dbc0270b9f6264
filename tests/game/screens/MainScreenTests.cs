/*
 * Checks the main screen's timed parts, namely the dig bar, the booster, the automatic clicking
 * and the sale for an ad, and also drawing order and rank endings. Except for the rank test, each
 * starts a headless game, moves time by frames or seconds, and reads the controls a player would
 * see. Waits stand for game time, so the order of steps and waits matters.
 */
using Mirkel.UI;
using WinterYard.Content;

namespace WinterYard.Tests;

public class MainScreenTests
{
    [Fact]
    public void The_dig_bar_fills_evenly_and_empties_at_the_next_dig()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        Image bar = game.Main.digSnowProcess;
        game.Dig();
        Assert.Equal(0f, bar.Fill);

        // The share of the cooldown that one frame covers. The bar may be off by two such shares,
        // which allows for where in a frame the dig began.
        float step = HeadlessRun.FrameSeconds / game.Game.TapCooldown;
        for (int frame = 1; !game.Game.digSnowManager!.canTap; frame++)
        {
            game.Step();
            Assert.Equal(frame * step, bar.Fill, 2f * step);
        }

        game.Dig();
        Assert.Equal(0f, bar.Fill);
    }

    [Fact]
    public void A_booster_countdown_that_lands_on_exactly_zero_makes_the_button_ready()
    {
        using var game = Playtest.Start(Saves.Thriving);
        game.Ui.ChangeBoostBtn(false, 1f);
        // Three quarters of the second are gone. Quarters are exact in binary, so the fourth step
        // brings the countdown to zero itself and not just below it.
        game.Step(3, 0.25f);
        Assert.False(game.Main.uiBtnBooster.btnBooster.Interactable);

        game.Step(1, 0.25f);
        Assert.True(game.Main.uiBtnBooster.btnBooster.Interactable);
    }

    [Fact]
    public void The_main_buttons_stay_away_until_both_the_booster_and_the_automatic_clicking_are_over()
    {
        using var game = Playtest.Start(Saves.AllOpen with { Slots = [TypeCrew.Handyman], Edit = user => user.ShowRate = true });
        game.Click(game.Ui.uiMission.btnBooster);
        game.Game.digSnowManager!.AdsToAutoClick();
        // The booster ends first while the automatic clicking goes on, so the buttons must stay
        // hidden until that is over too.
        game.WaitUntil(() => !game.Player.IsBoosting, 50f);
        game.WatchAnyAd();
        Assert.False(game.Main.container.Active);

        game.WaitUntil(() => !game.Game.digSnowManager.autoClickOfferByAds, Constants.timeAutoDigByAds);
        Assert.True(game.Main.container.Active);
    }

    [Fact]
    public void The_booster_cools_down_while_the_game_is_closed()
    {
        using var game = Playtest.Start(Saves.Thriving);
        game.Click(game.Ui.uiMission.btnBooster);
        game.Quit();
        game.Time.Advance(TimeSpan.FromSeconds(120));
        game.Begin();

        Assert.False(game.Main.uiBtnBooster.btnBooster.Interactable);
        // Two minutes passed while the game was closed, and the open last digit allows the few
        // seconds spent on starting.
        Assert.StartsWith("02:5", game.Main.uiBtnBooster.txtCooldownTime.Text);
    }

    [Fact]
    public void A_new_player_is_offered_no_sale_for_an_ad_until_the_first_minutes_are_over()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        game.Data.shouldShowAds = false;
        game.Wait(11f);
        Assert.False(game.Main.btnSellX2.Node.Active);
        // The timer must not build up while offers are barred, or one would appear the moment they
        // are allowed.
        Assert.InRange(game.Main.checkShowAutoClickTimer, 0f, 1f);

        game.Data.shouldShowAds = true;
        game.Wait(60f);
        Assert.True(game.Main.btnSellX2.Node.Active);
        game.Wait(game.Main.btnSellX2.timeDisplay);
        Assert.False(game.Main.btnSellX2.Node.Active);
    }

    [Fact]
    public void The_sale_for_an_ad_says_when_there_is_no_snow_to_sell()
    {
        using var game = Playtest.Start(Saves.AllOpen with { Snow = 40f });
        UIBtnBuyX2 offer = game.Main.btnSellX2;
        game.WaitUntil(() => offer.Node.Active);
        Assert.Equal((Price(), true), Shown());

        game.Tap(game.Ui.uiMission.btnSell);
        // Selling empties the snow, so the offer shows words in place of a price and hides its
        // icon until the next dig.
        Assert.Equal(("NO SNOW", false), Shown());

        game.Dig();
        Assert.Equal((Price(), true), Shown());

        // Worked out anew at each call, because the dig changes the snow the price depends on.
        string Price() => Housekeeper.ConvertFloatToString(game.Game.Snow * offer.multiply);
        (string, bool) Shown() => (offer.txtCash.Text, offer.priceIcon!.Active);
    }

    [Fact]
    public void A_tap_on_a_popup_flashes_under_it_and_coins_fly_over_the_main_screen()
    {
        using var game = Playtest.Start(Saves.Thriving);
        Canvas effects = game.Ui.effectContainer.Get<Canvas>()!;
        game.Click(game.Ui.uiMission.btnUpgrade);
        UIUpgrade popup = game.Ui.upgragePanel;
        // A title has no action of its own, so the tap leaves the popup open and just makes its
        // flash.
        game.TapAt(HeadlessRun.ScreenPoint(popup.earning.txtTitle.Node));
        Assert.Contains(game.Ui.effectContainer.Children, effect => effect.Active && effect.Get<UIEffect>() is not null);
        int dim = popup.Node.Get<UIPanel>()!.bg!.canvas.SortingOrder;
        // Together with the check at the end this fixes the order from back to front: main screen,
        // effects, popup dim.
        Assert.True(effects.SortingOrder < dim, "The flash is drawn over the popup's dim.");

        game.Click(popup, "close button");
        // Closing the popup may bring up an ad, which would cover the sell button.
        game.WatchAnyAd();
        game.Tap(game.Ui.uiMission.btnSell);
        Assert.Contains(game.Ui.effectContainer.Children, effect => effect.Active && effect.Get<Effect>() is not null);
        Assert.True(effects.SortingOrder > game.Main.Node.Get<Canvas>()!.SortingOrder, "The coins fly under the main screen.");
    }

    [Fact]
    public void Ranks_carry_their_english_endings()
    {
        UIRank label = RankLabel.Template.BuildDormant().Get<UIRank>()!;
        foreach (string rank in "0th 1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 23rd 30th 101st 112th".Split(' '))
        {
            // Cuts off the two-letter ending, so "112th" passes 112 in. The list includes 11, 12,
            // 13 and 112, which take "th" despite their last digit.
            label.Display("", int.Parse(rank[..^2]));
            Assert.Equal(rank, label.txtRank.Text + label.txtSubRank.Text);
        }
    }
}
