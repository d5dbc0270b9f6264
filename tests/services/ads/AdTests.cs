/*
 * Plays ads on a run of the services alone and checks what the game feels of them: whether its
 * clock stands still, whether the callback runs and which events are logged. A test builds a
 * ServicesRun, whose optional adjustment changes the services before they start, then asks Ads to
 * show something and moves time on with Wait or WatchAd. Clock, App and the service instances are
 * reached statically, so they are checked while the run is alive.
 */
using Mirkel.Services;

namespace WinterYard.Tests;

public class AdTests
{
    static readonly string[] RewardedStart =
        ["AdsReward_CallShow", "AdsReward_PassedLogic", "AdsReward_Displayed", "custom_ad_impression", "ad_impression"];

    /// <summary>
    /// xUnit builds a new instance for each test and theory row, so the count starts at zero
    /// without a reset.
    /// </summary>
    int callbacks;

    void Count() => callbacks++;

    [Fact]
    public void A_watched_rewarded_ad_holds_the_game_pays_once_and_reports_its_funnel_and_revenue()
    {
        using var run = new ServicesRun();
        // Recording the time scale inside the callback settles two things at the end: one entry
        // means one payment, and 0 means the game was still held when it was paid.
        List<float> timeScalesAtReward = [];

        Assert.True(run.Ads.ShowRewardedVideo(() => timeScalesAtReward.Add(Clock.TimeScale), "sell"));
        run.Wait(5.1f);
        Assert.True(App.IsCovered);
        Assert.Empty(timeScalesAtReward);
        run.Choose(run.Screen.btnClose);

        Assert.Equal((1f, false), (Clock.TimeScale, App.IsCovered));
        Assert.Equal([.. RewardedStart, "AdsReward_ReceivedReward", "AdsReward_Closed"], run.Funnel());
        Assert.Equal("""{"placement":"sell"}""", run.ParametersOf("AdsReward_CallShow").GetRawText());
        Assert.Equal(
            ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "ad_creative", "country", "value", "currency"],
            run.ParametersOf("ad_impression").EnumerateObject().Select(parameter => parameter.Name));

        // Both notices are raised again by hand after the ad has closed; neither may pay a second
        // time.
        run.Mediation.NoticesOf(AdsType.Rewarded).Hidden!();
        run.Mediation.NoticesOf(AdsType.Rewarded).DisplayFailed!();
        Assert.Equal([0f], timeScalesAtReward);

        run.Quit();
        Assert.Contains("\"placement\":\"sell\"", Assert.Single(File.ReadAllLines(run.PathOf(LocalAttribution.FileName))));
    }

    [Fact]
    public void Closing_a_rewarded_ad_early_warns_stops_the_countdown_and_gives_nothing()
    {
        using var run = new ServicesRun();
        run.Ads.ShowRewardedVideo(Count, "sell");

        run.Choose(run.Screen.btnClose);
        run.Choose(run.Screen.btnKeepWatching);
        run.Choose(run.Screen.btnClose);
        // The warning is open here. Six seconds outlast the 5.1 that are enough for a full
        // viewing, so a countdown still running behind it would have finished.
        run.Wait(6);
        run.Choose(run.Screen.btnSkip);

        Assert.Equal((0, 1f), (callbacks, Clock.TimeScale));
        Assert.Equal([.. RewardedStart, "AdsReward_Skip", "AdsReward_Closed"], run.Funnel());
    }

    [Theory]
    [InlineData(AdsType.Rewarded, "AdsReward_FailedToDisplay")]
    [InlineData(AdsType.Interstitial, "AdsInter_FailedToDisplay")]
    public void An_ad_that_fails_to_display_runs_its_callback_and_lets_the_game_go_on(AdsType format, string lastEvent)
    {
        using var run = new ServicesRun();
        run.Mediation.FailingDisplays.Add(format);
        if (format == AdsType.Rewarded)
        {
            run.Ads.ShowRewardedVideo(Count, "sell");
        }
        else
        {
            run.Ads.ShowInterstitialAds("crew", ignoreInterval: true, Count);
        }

        // The failure arrives after the call has returned, so nothing has run yet. A rewarded ad
        // that fails runs its callback too, and so still pays.
        Assert.Equal(0, callbacks);
        run.Wait(0.1f);

        Assert.Equal((1, 1f, false), (callbacks, Clock.TimeScale, App.IsCovered));
        Assert.Equal(lastEvent, run.Funnel()[^1]);
    }

    [Fact]
    public void A_reward_that_throws_is_reported_and_does_not_leave_the_game_frozen()
    {
        using var run = new ServicesRun();
        run.Ads.ShowRewardedVideo(() => throw new ArithmeticException("No change."), "sell");

        // The exception leaves the run as an InvalidOperationException carrying its message, and
        // the ad must have finished closing all the same.
        Assert.Contains("No change.", Assert.Throws<InvalidOperationException>(run.WatchAd).Message);
        Assert.Equal((1f, false, "AdsReward_Closed"), (Clock.TimeScale, App.IsCovered, run.Funnel()[^1]));
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad_and_loads_recover()
    {
        using var run = new ServicesRun(setup => setup.Mediation.FailingLoads.Add(AdsType.Rewarded));

        Assert.True(run.Ads.ShowRewardedVideo(Count, "sell"));
        Assert.Equal(AdsType.Interstitial, run.Mediation.FormatOnScreen);
        Assert.False(run.Screen.btnClose.Node.Active);
        run.WatchAd();
        Assert.Equal(1, callbacks);

        // The interstitial is used up and the next is not loaded yet, so this request is refused.
        // Its callback is dropped, not kept for later: the count is still 1 after the loads
        // recover.
        Assert.False(run.Ads.ShowRewardedVideo(Count, "sell"));
        run.Mediation.FailingLoads.Clear();
        run.Wait(4);
        Assert.True(run.Ads.IsRewardAdsLoaded() && run.Ads.IsInterstitalAdsLoaded());
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Interstitials_keep_their_gap_which_an_earned_reward_replaces()
    {
        using var run = new ServicesRun(setup =>
        {
            var config = setup.Ads.adsConfig;
            (config.inter_ads_interval_time, config.inter_after_reward_time) = (10, 20);
        });

        // The run has already waited 1 second, so this makes about 9 of the 10 required: no ad
        // appears, but the callback runs at once. Two more seconds make 11, and the ad is shown.
        run.Wait(8);
        run.Ads.ShowInterstitialAds("crew", false, Count);
        Assert.Equal((1, null), (callbacks, run.Mediation.FormatOnScreen));

        run.Wait(2);
        run.Ads.ShowInterstitialAds("crew", false, Count);
        Assert.Equal((1, 0f), (callbacks, Clock.TimeScale));
        run.WatchAd();
        Assert.Equal(2, callbacks);

        run.Ads.ShowRewardedVideo(null, "sell");
        run.WatchAd();
        // 19 seconds would satisfy the ordinary gap of 10 but not the 20 that follow a reward; two
        // more make 21.
        run.Wait(19);
        Assert.False(run.Ads.CanInterstitalAdsShow());
        run.Wait(2);
        Assert.True(run.Ads.CanInterstitalAdsShow());
    }

    [Theory]
    [InlineData(false, AdsType.AppOpen)]
    [InlineData(true, AdsType.Interstitial)]
    public void Returning_shows_an_ad_only_when_the_game_allows_it_and_the_gap_has_passed(bool resume, AdsType expected)
    {
        using var run = new ServicesRun();
        (run.Ads.adsConfig.should_show_resum_ads, run.Ads.adsConfig.ads_open_interval) = (resume, 15);
        run.Ads.MayShowAdOnReturn = () => true;
        Assert.Equal(expected, run.LeaveAndReturn());

        // Leaving again under the ad must not upset the clock: the interstitial keeps it at 0, the
        // app open ad leaves it at 1.
        run.LeaveAndReturn();
        Assert.Equal(resume ? 0f : 1f, Clock.TimeScale);
        run.WatchAd();
        run.Wait(5);
        Assert.Null(run.LeaveAndReturn());
        run.Wait(10);
        // 5 and 10 seconds have passed since closing, so only the permission stands in the way.
        // This refused return must not restart the gap, or the last one would show nothing.
        run.Ads.MayShowAdOnReturn = () => false;
        Assert.Null(run.LeaveAndReturn());
        run.Ads.MayShowAdOnReturn = () => true;
        Assert.Equal(expected, run.LeaveAndReturn());
    }

    [Fact]
    public void A_return_from_a_focus_lost_under_an_ad_belongs_to_the_ad_even_if_it_closed_meanwhile()
    {
        using var run = new ServicesRun();
        run.Ads.MayShowAdOnReturn = () => true;
        run.Ads.ShowRewardedVideo(Count, "sell");

        // The order matters: focus goes under the ad, the ad closes in the background, then focus
        // comes back. Only that one return is exempt; the next shows an ad.
        run.SetBackground(true);
        run.WatchAd();
        run.SetBackground(false);
        Assert.Equal((null, 1, 1f), (run.Mediation.FormatOnScreen, callbacks, Clock.TimeScale));

        Assert.Equal(AdsType.AppOpen, run.LeaveAndReturn());
    }

    [Fact]
    public void The_banner_waits_to_be_shown_and_then_fills_the_bottom_of_the_screen()
    {
        using var run = new ServicesRun();
        Node banner = run.Mediation.Banner.Node;
        Assert.False(banner.Active);

        run.Ads.ShowBanner();
        run.Choose(run.Mediation.Banner.button);
        Assert.Equal((Vector2.Zero, 130f), (banner.Rect.AnchorMin, banner.Rect.Height));
        Assert.Equal("Banner", run.ParametersOf("ad_impression").GetProperty("ad_format").GetString());

        run.Ads.OnFake(fakeBanner: true, false, false, false);
        Assert.False(banner.Active);
    }

    [Fact]
    public void Without_a_module_nothing_is_shown_and_only_rewards_are_withheld()
    {
        using var run = new ServicesRun(setup => setup.Ads.adsNetworkConfig.adsModule = AdsModuleType.OtherAds);
        run.Wait(4);

        run.Ads.ShowBanner();
        // Running the callback would grant the reward, so it must not run. The app open and
        // interstitial calls below do run theirs, which makes 2.
        Assert.False(run.Ads.ShowRewardedVideo(() => Assert.Fail("Rewarded for nothing."), "sell"));
        Assert.False(run.Ads.ShowAppOpenAds("none", Count));
        run.Ads.ShowInterstitialAds("crew", ignoreInterval: true, Count);

        Assert.Equal((2, 1f), (callbacks, Clock.TimeScale));
        Assert.True(RemoteConfigManager.Instance.isFetchSuccess);
    }

    [Fact]
    public void Offline_the_load_check_asks_for_nothing_and_the_key_never_reaches_the_log()
    {
        using var run = new ServicesRun(setup => setup.Ads.adsConfig.isTestAds = true, isOnline: false);
        // Events keeps the loading events that Funnel leaves out, so a load tried during the wait
        // would change this count.
        int eventsAtStart = run.Events().Count;
        run.Wait(7);

        Assert.Equal(eventsAtStart, run.Events().Count);
        Assert.False(run.Ads.IsRewardAdsLoaded());
        Assert.Contains(run.LogLines, line => line.StartsWith("Mediation debugger"));
        Assert.DoesNotContain(run.LogLines, line => line.Contains(Content.ServiceSettings.MediationSdkKey));
    }
}
