/*
 * Checks rewarded ads from the press of a button to the coins in the wallet, along with the
 * purchase offer that can take an ad's place and the rest period of the store's ad. Most tests
 * bring the game to a level, open the gate for a button, and then press it or call the policy
 * directly. Wallet balances are read just before the step under test, so only the ad's own payment
 * is measured. Callbacks write to a list of outcomes, which exposes a missing, wrong or repeated
 * call.
 */
using Ravelkit.Ads;

namespace Brindlecast.Lexiweave.Tests;

public sealed class RewardedTests : AdsTest
{
    private static RewardedManager Policy => RewardedManager.Instance;

    [Fact]
    public void The_in_level_ad_stops_the_game_timer_and_pays_once()
    {
        Play(17);
        Config.RewardAdGame_Availability = new Availability(1, 1);
        Idle(63);
        // Coins and game time are captured together before the press: the time must stand still
        // during the ad, and the coins must rise by exactly 100 after it.
        var (coins, time) = (Wallet.GetCoins(), Game.GameTime);

        Click("ad");
        Run(4.9);
        Assert.Equal(time, Game.GameTime, tolerance: 0.05);
        // The further 10 seconds let the ad finish and leave room for a second payment to show up.
        Run(10);
        Assert.Equal(coins + 100, Wallet.GetCoins());
        Assert.Equal(["STARTED", "FINISHED"], Reported("REWARDED_SHOW_STATUS", "type"));
    }

    /// <summary>
    /// In both modes the player gets one "cancel" and no reward. Only the ad that could not be
    /// shown is also reported as failed.
    /// </summary>
    [Theory]
    [InlineData("ok", 0)]
    [InlineData("noshow", 1)]
    public void An_ad_that_is_closed_early_or_fails_to_show_cancels_once_and_the_next_one_loads(string mode, int failures)
    {
        Play(1);
        SetAds(mode);
        List<string> outcomes = [];
        Policy.ShowRewarded("GAME", () => outcomes.Add("reward"), () => outcomes.Add("cancel"));
        CloseAd();
        // Gives the next ad time to load, which the last assertion depends on.
        Run(6);

        Assert.Equal(["cancel"], outcomes);
        Assert.Equal(failures, Reported("rewarded_failed", "placement").Count);
        Assert.True(Ads.HasRewarded());
    }

    /// <summary>
    /// The category reward is on in the first two rows yet level 3 pays 100, or 150 with the bonus
    /// stamp. Level 4 pays 400 when both are on and 100 when both are off.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, 100)]
    [InlineData(3, true, true, 150)]
    [InlineData(4, true, true, 400)]
    [InlineData(4, false, false, 100)]
    public void The_level_complete_ad_pays_what_its_button_shows(int level, bool categoryReward, bool bonusStamp, int amount)
    {
        Play(level);
        Config.RewardLevelCompleteAd_Availability = new Availability(1, 0);
        // One game is solved here, so a threshold of 1 brings the stamp and 2 does not.
        Config.RewardedLevelCompleted_BonusStamp_ShowAfterXGames = bonusStamp ? 1 : 2;
        Policy.SetupCategoryFinishedConf(categoryReward, 1, 1, 200, defaultSwitch: true, lowValueCoins: 400, lowValueSwitch: false);
        Solve();
        Run(12);
        // The offered amount is read from the only running offer, and the same number must reach
        // the wallet after the press.
        Assert.Contains($"+{amount}", TextsIn(Stage.FindAll<RewardedOffer>().Single(offer => offer.IsRunning).Node));
        var coins = Wallet.GetCoins();

        Click("ad");
        Run(7);
        Assert.Equal(coins + amount, Wallet.GetCoins());
    }

    /// <summary>
    /// Each button that offers an ad, pressed once the ad that it came up with has gone: while the next one loads it rests and then
    /// plays it; after a failed request it says that there is no video, every time, and plays the next ad that comes.
    /// </summary>
    [Theory]
    [InlineData("in level", "slow")]
    [InlineData("in level", "nofill")]
    [InlineData("level complete", "slow")]
    [InlineData("level complete", "nofill")]
    [InlineData("double it", "slow")]
    [InlineData("double it", "nofill")]
    [InlineData("offer popup", "slow")]
    [InlineData("offer popup", "nofill")]
    public void Every_ad_button_answers_a_press_while_the_next_ad_loads_or_after_it_failed(string button, string mode)
    {
        // The button must come up while an ad is ready. Only then is the mode changed and the
        // ready ad used up, so that the next load is the one that is slow or fails.
        var pays = BringUpAdButton(button);
        SetAds(mode);
        Policy.ShowRewarded("STORE", () => { }, null);
        CloseAd();
        // Read after the store ad, whose reward callback is empty, so the later comparison covers
        // only the button's own payment.
        var coins = Wallet.GetCoins();

        if (mode == "nofill")
        {
            RunUntil(() => Ads.GetRewardedState() == RewardedState.Failed);
            for (var press = 0; press < 2; press++)
            {
                Click("ad");
                Assert.Equal(PopupManager.POPUP.FREE_COINS_OFFLINE, PopupManager.Instance.GetActivePopup()?.Id);
                // Closing the popup makes the second press prove that the message comes up again,
                // not that it was left open.
                PopupManager.Instance.CloseActivePopup();
                Run(1);
            }
            SetAds("ok");
            RunUntil(Ads.HasRewarded, seconds: 60);
            Click("ad");
        }
        else
        {
            // Two presses while the request is pending must end in a single payment. The final
            // comparison would show 200 more instead of 100 if both counted.
            Assert.Equal(RewardedState.Requesting, Ads.GetRewardedState());
            Click("ad");
            Click("ad");
            Assert.NotEqual(PopupManager.POPUP.FREE_COINS_OFFLINE, PopupManager.Instance.GetActivePopup()?.Id);
        }
        RunUntil(() => Wallet.GetCoins() > coins && !Ads.IsShowingFullScreenAd, seconds: 60);
        // The wait above ends at the first payment; these 2 seconds would reveal another one.
        Run(2);
        Assert.Equal(coins + pays, Wallet.GetCoins());
    }

    /// <summary>Brings the button up while an ad is ready. What the ad then pays.</summary>
    private int BringUpAdButton(string button)
    {
        switch (button)
        {
            case "in level":
                Play(17);
                Config.RewardAdGame_Availability = new Availability(1, 1);
                Idle(63);
                return 100;
            case "level complete":
                Play(3);
                Config.RewardLevelCompleteAd_Availability = new Availability(1, 0);
                Solve();
                Run(12);
                return 100;
            case "double it":
                Play(1);
                // The popup is given 50 coins, and the wallet must gain 100 once the ad has been
                // watched.
                PopupManager.Instance.Show(PopupManager.POPUP.PUSH_REWARD, [UIPushRewardPopup.ORIGIN.PUSH, "COINS", 50]);
                Run(1);
                return 100;
            default:
                Play(21);
                Policy.ShowIAPPopup(() => { }, () => { }, () => { });
                Run(1);
                return 100;
        }
    }

    [Fact]
    public void Every_third_ad_of_an_origin_brings_the_purchase_offer_once()
    {
        Play(21);
        // The check precedes each ad, so the offer is not due after 0, 1 or 2 shows. After the
        // third it is due for "GAME" only, since ads are counted per origin. Showing the offer
        // makes it no longer due.
        for (var shows = 1; shows <= 3; shows++)
        {
            Assert.False(Policy.ShouldShowIAPPopup("GAME"));
            Policy.ShowRewarded("GAME", () => { }, null);
            CloseAd();
        }

        Assert.False(Policy.ShouldShowIAPPopup("LEVEL_COMPLETED"));
        Assert.True(Policy.ShouldShowIAPPopup("GAME"));
        Assert.True(Policy.ShowIAPPopup(() => { }, () => { }, () => { }));
        Assert.False(Policy.ShouldShowIAPPopup("GAME"));
    }

    [Theory]
    [InlineData("GAME", true)]
    [InlineData("GAME", false)]
    [InlineData("LEVEL_COMPLETED", true)]
    [InlineData("LEVEL_COMPLETED", false)]
    public void A_due_purchase_offer_gives_the_button_back_when_closed_and_the_ad_plays_when_there_is_none(string origin, bool hasOffer)
    {
        Play(6);
        Config.RewardAdGame_Availability = Config.RewardLevelCompleteAd_Availability = Config.RewardedIAP_Availability = new(1, 0);
        (Config.RewardedIAP_Game_ShowOn, Config.RewardedIAP_End_ShowOn, Config.RewardedIAP_UseStarterPack) = (1, 1, hasOffer);
        // With both thresholds at 1, this one ad makes the offer due for its origin before the
        // button is pressed.
        Policy.ShowRewarded(origin, () => { }, null);
        CloseAd();
        if (origin == "LEVEL_COMPLETED")
            Solve();
        Idle(63);
        // Clears whatever came up during the idle time, so that the press meets the button and the
        // popup checked below is the offer.
        PopupManager.Instance.CloseAllPopups();
        Run(1);
        Assert.True(Policy.ShouldShowIAPPopup(origin));
        var coins = Wallet.GetCoins();

        Click("ad");
        if (hasOffer)
        {
            Assert.IsType<UIRewardedIAPPopup>(PopupManager.Instance.GetActivePopup());
            // Here the purchase popup is what gets closed. The button must then be usable again
            // and lead to the ad.
            CloseAd();
            Click("ad");
        }
        Run(7);

        Assert.Equal(coins + 100, Wallet.GetCoins());
    }

    [Fact]
    public void An_ad_beside_the_offer_pays_once_and_counts_as_viewed_when_the_popup_is_closed_in_a_hurry()
    {
        Play(21);
        var coins = Wallet.GetCoins();
        List<string> outcomes = [];
        Policy.ShowIAPPopup(() => outcomes.Add("cancel"), () => outcomes.Add("viewed"), () => outcomes.Add("bought"));
        Run(1);
        Click("ad");
        Run(5.6);
        // The popup is closed soon after the ad and must be gone at once. The reward still has to
        // arrive, as "viewed" and not as "cancel", and the coins only once.
        Click("close");
        Assert.False(PopupManager.Instance.IsPopupShowing());
        Run(2);

        Assert.Equal(["viewed"], outcomes);
        Assert.Equal(coins + 100, Wallet.GetCoins());
    }

    [Fact]
    public void With_no_purchase_to_offer_the_button_shows_the_ad()
    {
        Play(21);
        Config.RewardAdGame_Availability = new Availability(1, 1);
        Config.RewardedIAP_UseStarterPack = false;
        Config.RewardedIAP_Game_ShowOn = 1;
        // With the starter pack off and each special product unavailable, there is nothing to
        // sell. ShouldShowIAPPopup still answers true, so the button itself has to fall back to
        // the ad.
        StoreManager.Instance.GetSpecialProducts().ForEach(offer => offer.isAvailable = false);
        Policy.ShowRewarded("GAME", () => { }, null);
        CloseAd();
        Idle(63);
        Assert.True(Policy.ShouldShowIAPPopup("GAME"));

        Click("ad");
        Assert.True(Ads.IsShowingFullScreenAd);
    }

    [Fact]
    public void The_stores_ad_pays_and_rests_over_a_restart()
    {
        Boot();
        var coins = Wallet.GetCoins();
        Policy.StoreAdWatched();
        Assert.Equal(coins + 100, Wallet.GetCoins());

        // The refusal after a restart proves that the moment of watching was saved and not just
        // held in memory.
        Restart();
        Boot();
        Assert.False(Policy.IsAdTimeAvailable());
        Clock.Advance(TimeSpan.FromSeconds(Config.RewardAdStore_TimeNextReward));
        Assert.True(Policy.IsAdTimeAvailable());
    }

    // Berlin's clocks go forward at 01:00 UTC on 28 March 2027 and back at 01:00 UTC on 31 October.
    [Theory]
    [InlineData("2027-03-27T23:30Z")]
    [InlineData("2027-10-30T23:30Z")]
    public void The_stores_ad_rests_for_its_real_time_across_a_clock_change(string watchedAt)
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        Boot();
        // Both moments lie 90 minutes before the change of clocks. A rest reckoned in local time
        // would seem an hour longer in March and an hour shorter in October.
        Clock.SetUtcNow(DateTimeOffset.Parse(watchedAt, System.Globalization.CultureInfo.InvariantCulture));
        Policy.StoreAdWatched();

        Clock.Advance(TimeSpan.FromSeconds(Config.RewardAdStore_TimeNextReward - 60));
        Assert.False(Policy.IsAdTimeAvailable());
        // 60 seconds short and then 1 second past the configured rest, so the rest may end neither
        // early nor late.
        Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.True(Policy.IsAdTimeAvailable());
    }
}
