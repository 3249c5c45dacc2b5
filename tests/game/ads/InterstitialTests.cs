/*
 * Checks when interstitials may be shown: pacing by games played, limits, ad-free windows, the
 * ad-quality monitor and bidding. The constructor boots the game, sets the loosest pacing and
 * waits until an ad is loaded, so each test starts with one ready. Tests then tighten the rules
 * and ask through Request, which also closes an ad that was shown so that the next request meets a
 * clear screen.
 */
using Ravelkit.Ads;

namespace Brindlecast.Lexiweave.Tests;

public sealed class InterstitialTests : AdsTest
{
    public InterstitialTests()
    {
        Boot();
        Pace(levels: 0, interval: 1);
        // The answer is ignored here; the call is made ahead of the wait for a loaded ad.
        Interstitials.ShouldShowInterstitial();
        RunUntil(Ads.HasInterstitial);
    }

    private static InterstitialManager Interstitials => InterstitialManager.Instance;

    /// <summary>
    /// The first ad comes at game 3, the configured level count. Later ones fall on multiples of
    /// the interval in force: 4, 8 and 12 for interval 4. In the limited row the interval is still
    /// 2 after two ads, which skips 5 and gives 6, then becomes 5 after the third, which gives 10.
    /// Interval 0 allows nothing after the first.
    /// </summary>
    [Theory]
    [InlineData(4, false, new[] { 3, 4, 8, 12 })]
    [InlineData(1, true, new[] { 3, 4, 6, 10 })]
    [InlineData(0, false, new[] { 3 })]
    public void After_the_first_of_a_run_they_keep_to_the_interval_and_thin_out_with_their_number(int interval, bool limited, int[] games)
    {
        Pace(levels: 3, interval);
        Interstitials.SetupShowLimit(limited, [new() { session_counter_max = 2, interval = 2 }, new() { interval = 5 }], false, []);

        // The predicate plays a game and may show an ad, so ToList runs it just once per game, in
        // order, before anything is compared.
        var shownAfter = Enumerable.Range(1, 12).Where(_ =>
        {
            CountGames(1);
            return Request(force: false);
        }).ToList();

        Assert.Equal(games, shownAfter);
    }

    [Fact]
    public void The_first_value_rule_that_the_latest_ad_beats_sets_the_interval()
    {
        // Ads at 3 and 6 show that interval 3 applies: the ad's value beats 50 but not 100.
        // Interval 5 would have put one at 5, and the constructor's interval 1 would have put one
        // at 2.
        Interstitials.SetupShowLimit(false, [], true,
            [new() { session_value_threashold = 100, interval = 5 }, new() { session_value_threashold = 50, interval = 3 }]);

        var shownAfter = Enumerable.Range(1, 7).Where(_ =>
        {
            CountGames(1);
            return Request(force: false);
        }).ToList();

        Assert.Equal([1, 3, 6], shownAfter);
    }

    [Fact]
    public void Force_skips_the_pacing_but_not_ad_removal()
    {
        // No game has been counted yet, so pacing refuses the ordinary request even though an ad
        // is loaded.
        Assert.False(Request(force: false));
        Assert.True(Request(force: true));
        Config.Ads_Disabled = true;
        Assert.False(Request(force: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_free_window_holds_them_back_and_the_first_after_it_brings_the_half_price_offer(bool timed)
    {
        CountGames(1);
        if (timed)
            Interstitials.SetupNoAdsTime(330);
        else
            Interstitials.SetupNoAdsLevel(currentLevel: 1, duration: 2);

        // Time and level move together so that one body serves both kinds of window. At 320
        // seconds of 330, or level 2 of a window that starts at 1 and lasts 2, even a forced
        // request is held back. At 340 seconds or level 3 the window is over.
        Clock.Advance(TimeSpan.FromSeconds(320));
        Game.LastCompletedLevelNumber = 2;
        Assert.False(Request(force: true));

        Clock.Advance(TimeSpan.FromSeconds(20));
        Game.LastCompletedLevelNumber = 3;
        Assert.True(Request(force: false));
        Assert.Contains(PopupManager.Instance.GetActivePopup()?.Id.ToString(), new[] { "IAP", "IAP_SECRET" });
    }

    [Fact]
    public void A_blocked_ad_is_neither_shown_nor_booked_and_a_broken_monitor_blocks_nothing()
    {
        AppHarbrManager.Instance.SetReportAdBlocks(true);
        LocalServices.SetMode("ad-quality", "block");
        Assert.False(Request(force: true));
        // A blocked request must leave the count at zero and the state at None, or it would
        // disturb the pacing of later ads.
        Assert.Equal((0, InterstitialState.None), (Interstitials.Count, Interstitial.State));

        LocalServices.SetMode("ad-quality", "fail");
        Idle(31);
        Assert.Single(Journal("analytics"), line => $"{line["parameters"]}".Contains("Analyzed"));
        Assert.True(Request(force: true));
        // The failure of the monitor is recorded as an exception while the ad itself still goes
        // out.
        Assert.Contains(Crashes.Exceptions, error => error.Message.StartsWith("[AppHarbrManager] Failed to get interstitial"));
    }

    [Theory]
    [InlineData("ok", "LocalBidding")]
    [InlineData("fail", "HouseAds")]
    public void A_bid_rides_on_the_load_and_a_failed_one_does_not_stop_it(string bidding, string network)
    {
        SetAds("nopremium");
        LocalServices.SetMode("bidding", bidding);
        AmazonManager.Instance.SetIsAvailable(true);
        AmazonManager.Instance.Initialize();
        // The constructor waited for an ad before bidding was set up, so the interstitial is
        // updated again, this time with the bidder initialised.
        AdsManager.ForceUpdate(banner: false, interstitial: true, rewarded: false);
        Run(1);

        Assert.True(Request(force: true));
        Assert.Equal([network], Reported("paid_ad_impression", "network"));
    }

    /// <summary>
    /// A single range covers 1 to 50, so the same interval holds for all the games a test here
    /// counts.
    /// </summary>
    private static void Pace(int levels, int interval) =>
        Interstitials.SetupInterstitials(levels, 1, false, false, [new() { start = 1, end = 50, interval = interval }]);

    private bool Request(bool force)
    {
        var shown = Interstitials.RequestShowInterstitial("GAME", force);
        // The returned value must agree with what is on screen; a request that reports success
        // without an ad fails here.
        Assert.Equal(shown, Ads.IsShowingFullScreenAd);
        if (shown)
            CloseAd();
        return shown;
    }
}
