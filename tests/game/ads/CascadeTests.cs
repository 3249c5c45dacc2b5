/*
 * Checks how ads are loaded, retried, replaced and shown as the house ads' fill changes. SetAds
 * chooses which units have fill, Boot or Play starts the game, and Idle or Run passes the time in
 * which loads and retries happen. The tests then compare the static state of each ad kind with the
 * journal or the screen. Modes and saved data that are meant to affect the launch must be set
 * before it.
 */
using Ravelkit.Ads;

namespace Brindlecast.Lexiweave.Tests;

public sealed class CascadeTests : AdsTest
{
    [Fact]
    public void A_premium_unit_without_fill_falls_to_the_next_and_the_funnel_says_so()
    {
        SetAds("nopremium");
        Boot();
        RunUntil(Ads.HasRewarded);

        Assert.Equal("house/rewarded", Rewarded.Current!.Code);
        // One pair for each unit tried: the premium one fails, the next succeeds.
        Assert.Equal(["RESQUESTED", "FAILED", "RESQUESTED", "SUCCESS"], Reported("REWARDED_REQUEST_STATUS", "type"));
        Assert.Contains("3 - No fill.", Reported("REWARDED_REQUEST_STATUS", "error"));
    }

    [Fact]
    public void Without_any_fill_the_game_plays_on_and_each_walk_is_tried_again_after_its_delay()
    {
        SetAds("nofill");
        Play(1);
        Ads.RequestBanner(bannerTop: false);
        Solve();
        RunUntil(() => Screens.CurrentScreenId == ScreenManager.SCREENS.LEVEL_COMPLETED);
        Assert.Equal((RewardedState.Failed, BannerState.Failed), (Rewarded.State, Banner.State));

        // Fill coming back does not cut a delay short. Counted from here, the rewarded ad is still
        // missing at 10 seconds and ready at 35, while the banner is still failed at 35 and
        // showing at 70.
        SetAds("ok");
        Idle(10);
        Assert.False(Ads.HasRewarded());
        Idle(25);
        Assert.Equal((RewardedState.Ready, BannerState.Failed), (Rewarded.State, Banner.State));
        Idle(35);
        Assert.Equal(BannerState.Showing, Banner.State);
    }

    [Fact]
    public void A_lower_units_banner_gives_way_to_the_premium_one_after_five_minutes_and_a_hidden_one_stays_away()
    {
        SetAds("nopremium");
        Boot();
        Ads.RequestBanner(bannerTop: false);
        Run(1);
        SetAds("ok");
        // With the second above this makes 291 seconds, short of the 300 after which the premium
        // unit replaces the banner; 20 more go past it.
        Idle(290);
        Assert.Equal((BannerState.Showing, "house/banner"), (Banner.State, Banner.Current!.Code));
        Idle(20);
        Assert.Equal((BannerState.Showing, "house/banner-premium"), (Banner.State, Banner.Current!.Code));

        Ads.HideBanner();
        // Hidden again before a frame has run, so the pending request must not bring up a banner
        // later.
        Ads.RequestBanner(bannerTop: false);
        Ads.HideBanner();
        Run(1);
        Assert.DoesNotContain("Ad", TextsIn(Stage.Root));
    }

    [Fact]
    public void Paused_ads_stay_away_and_resume_with_the_cascade_that_was_set_meanwhile()
    {
        Boot();
        RunUntil(Ads.HasRewarded);
        Ads.PauseUpdate();
        // The premium unit now comes second. That the plain one is loaded after resuming shows
        // that the new order is in use.
        Ads.UpdateAdCascade(new AdCascade { Rewarded = "admob, admob_premium" });
        Idle(40);
        Assert.False(Ads.HasRewarded());

        Ads.ResumeUpdate();
        RunUntil(Ads.HasRewarded);
        Assert.Equal("house/rewarded", Rewarded.Current!.Code);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(0, 0)]
    public void A_cold_start_shows_the_app_open_ad_that_loads_within_its_time(int seconds, int shown)
    {
        Config.Ads_Cascade = new AdCascade { AppOpenAds = "admob" };
        var saved = AppOpenAdManagerData.Load("appopen_data");
        // The limit is saved before the launch that reads it; with 0 no ad can make it in time.
        saved._AppOpenTimout = seconds;
        saved.Save();
        LocalServices.SetMode("remote-config", "silent");
        // Without a limit of its own, the fetch cannot end the wait through a timeout.
        RemoteConfig.FetchTimeoutSeconds = double.PositiveInfinity;
        BootScene.Launch();
        Run(20);

        Assert.Equal(shown, AppOpenAdManager.Instance.Count);
    }

    [Fact]
    public void An_expired_app_open_ad_is_not_booked_and_its_replacement_shows()
    {
        // An unknown name is passed over, and case does not matter.
        Config.Ads_Cascade = new AdCascade { AppOpenAds = "unknown,ADMOB" };
        Boot();
        RunUntil(Ads.HasAppOpenAd);

        // Only the clock moves and no frame runs, so the old ad has not been replaced when the
        // player returns.
        Clock.Advance(TimeSpan.FromHours(5));
        Return();
        // Taking the expected error also keeps it from failing the test in Dispose.
        Assert.Equal(["App open ad is not ready yet."], TakeErrors());
        Assert.Equal(0, AppOpenAdManager.Instance.Count);

        Run(1);
        Return();
        Assert.Equal((1, AppOpenAdState.Showing), (AppOpenAdManager.Instance.Count, AppOpenAdvert.State));

        static void Return()
        {
            Application.SetFocused(false);
            Application.SetFocused(true);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void The_banner_covers_no_button_of_any_screen(int width, int height)
    {
        Stage.Resize(width, height);
        Play(30);
        Ads.RequestBanner(bannerTop: false);
        Run(1);
        var banner = Stage.Root.Find("banner")!.WorldRect;
        // The wheel's lower edge must be at or above the banner's upper one.
        Assert.True(UIController.Instance.LetterWheel.Node.WorldRect.Min.Y >= banner.Max.Y);

        foreach (var screen in "GAME MAIN CATEGORIES STORE DAILY_CHALLENGE ACHIEVEMENTS DAILY_REWARD LEADERBOARDS".Split(' '))
        {
            Screens.Show(Enum.Parse<ScreenManager.SCREENS>(screen));
            // Gives the screen time to settle before positions are read.
            Run(2);
            // Only heights are compared, so a button beside the banner counts as covered too. One
            // unit of overlap is allowed, and nodes named "background" are exempt.
            var covered = Stage.VisibleNodes().Where(seen =>
                seen.Node.Get<Button>() is not null && seen.Area.Min.Y < banner.Max.Y - 1 && seen.Node.Name != "background");
            Assert.Empty(covered.Select(seen => $"{seen.Node}"));
        }
    }
}
