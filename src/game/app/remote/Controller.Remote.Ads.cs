/*
 * Applies the remote settings for advertising and for the consent prompts around it. Each Update
 * method parses a key, returns at once when that fails, and otherwise copies the fields into
 * config or hands them to a manager. The interstitial, app-open and rewarded managers are touched
 * only after an IsInitialized check. UpdateAdsInfo also starts header bidding and may schedule a
 * banner, and UpdateRewardedAdsInfo goes on to the separate category-finished key.
 */
namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    /// <summary>
    /// The banner attempt comes this long after UpdateAdsInfo has run, not within it.
    /// </summary>
    private const float FirstBannerDelay = 5;

    public void UpdateAdsInfo()
    {
        if (!Remote.ParseAds(out var ads))
            return;

        // A new cascade replaces the old one whole, so nothing from the previous cascade fills a
        // gap in the new value.
        config.Ads_Cascade = new AdCascade
        {
            Banners = ads.cascade.Banners,
            Interstitials = ads.cascade.Interstitials,
            Rewarded = ads.cascade.Rewarded,
            AppOpenAds = ads.cascade.AppOpenAds,
        };

        var banners = ads.availability.banners;
        config.Ads_Availability_Banner.Set(banners.availability_conditions);
        config.Ads_Banner_Always = banners.show_always;
        config.Ads_Banner_ForceRefresh = banners.force_show_hide_refresh;

        // The manager checks stand here and not at the top of the method, because the cascade and
        // banner settings must reach config even when these managers have not started.
        if (InterstitialManager.IsInitialized)
            SetupInterstitials(ads.availability.interstitials);

        if (AppOpenAdManager.IsInitialized)
            SetupAppOpenAds(ads.availability.app_open);

        // Has to come before StartHeaderBidding, which asks IsAvailable before it initialises the
        // bidder.
        AmazonManager.Instance.SetIsAvailable(ads.use_amazon);
        StartHeaderBidding();

        // Each run with the flag set schedules one more call, so TryToShowBanner has to bear being
        // called again.
        if (config.Ads_Banner_Always)
            this.DelayedInvoke(TryToShowBanner, FirstBannerDelay);
    }

    public void UpdateRewardedAdsInfo()
    {
        if (!Remote.ParseRewardedAds(out var ads))
            return;

        config.IsRewardAdGameAvailable = ads.game.is_available;
        config.RewardAdGame_Coins.SetValues(ads.game.coins_v2);
        config.RewardAdGame_TimeShowButton = ads.game.seconds_show_button;
        config.RewardAdGame_Availability.Set(ads.game.availability_conditions);

        config.IsRewardAdStoreAvailable = ads.store.is_available;
        config.RewardAdStore_Coins.SetValues(ads.store.coins_v2);
        config.RewardAdStore_TimeNextReward = ads.store.seconds_next_reward;

        config.IsRewardAdLevelCompletedAvailable = ads.level_completed.is_available;
        config.RewardLevelCompleteAd_Availability.Set(ads.level_completed.availability_conditions);
        config.RewardLevelCompleteAd_Coins.SetValues(ads.level_completed.coins_v2);

        var stamp = ads.level_completed.promo_stamp;
        // The remote value is a percentage and config holds a fraction: 25 becomes 0.25. The f
        // suffix keeps the division in floating point; an integer division would turn 25 into 0.
        config.RewardedLevelCompleted_BonusStamp_Percentage = stamp.percentage / 100f;
        config.RewardedLevelCompleted_BonusStamp_IsAvailable = stamp.is_available;
        config.RewardedLevelCompleted_BonusStamp_Multiplier = stamp.multiplier;
        config.RewardedLevelCompleted_BonusStamp_ShowAfterXGames = stamp.show_after_X_games;

        config.RewardedNotEnoughCoins_Coins.SetValues(ads.not_enouch_coins.coins_v2);

        if (RewardedManager.IsInitialized)
        {
            RewardedManager.Instance.SetupShowLimit(ads.game.use_limit_to_show, ads.game.limit_to_show);
            UpdateRewardedAdCategoryFinished();
        }
    }

    /// <summary>
    /// These values have a key of their own, but OnRemoteConfigUpdated reaches them through
    /// UpdateRewardedAdsInfo and not through its list. An unreadable rewarded-ads key therefore
    /// leaves them unchanged in that pass too. The manager check is repeated here for direct
    /// callers.
    /// </summary>
    public void UpdateRewardedAdCategoryFinished()
    {
        if (!RewardedManager.IsInitialized || !Remote.ParseRewardedAdCategoryFinished(out var ad))
            return;

        // The arguments go by position: session comes before levels here, the reverse of
        // SetupInterstitials.
        RewardedManager.Instance.SetupCategoryFinishedConf(
            ad.is_available, ad.availability_conditions.session, ad.availability_conditions.levels,
            ad.default_value.coins, ad.default_value.switch_buttons,
            ad.low_value_users.coins, ad.low_value_users.switch_buttons);
    }

    public void UpdateRewardedAdsToIAP()
    {
        if (!Remote.ParseRewardedAdsIAP(out var offer))
            return;

        config.RewardedIAP_Availability.Set(offer.availability_conditions);
        config.RewardedIAP_Game_IsAvailable = offer.game_help.is_available;
        config.RewardedIAP_Game_ShowOn = offer.game_help.show_on_X_reward;
        config.RewardedIAP_End_IsAvailable = offer.level_end.is_available;
        config.RewardedIAP_End_ShowOn = offer.level_end.show_on_X_reward;
        config.RewardedIAP_Global_IsAvailable = offer.use_global_counter.is_available;
        config.RewardedIAP_Global_ShowOn = offer.use_global_counter.show_on_X_reward;
        config.RewardedIAP_UseStarterPack = offer.use_starter_pack;
    }

    public void UpdateIDFAInfo()
    {
        if (!Remote.ParseIDFA(out var prompt))
            return;

        config.IDFA_ShouldShowOnStartup = prompt.ask_on_startup;
        config.IDFA_ShouldShowPopupFirst = prompt.show_popup_first;
        config.IDFA_Availability.Set(prompt.availability_conditions);
    }

    public void UpdateCMPConsent()
    {
        if (!Remote.ParseCMPConsent(out var consent))
            return;

        config.CMP_Enabled = consent.enabled;
        // Copied without conversion, so the value in config is in minutes as well.
        config.CMP_TimeSinceLastPopup = consent.time_since_last_popup_minutes;
    }

    public void UpdateAppHarbr()
    {
        if (!Remote.ParseAppHarbr(out var monitor))
            return;

        config.AppHarbr_IsAvailable = monitor.enabled;
        config.AppHarbr_InterstitialTimeLimit = monitor.interstitial_time_limit;
        config.AppHarbr_MuteSounds = monitor.mute_sounds;
        config.AppHarbr_ReportBlocks = monitor.report_blocks;
        config.AppHarbr_ReportIncidents = monitor.report_incidents;
    }

    internal static void StartHeaderBidding()
    {
        if (AmazonManager.Instance.IsAvailable())
            AmazonManager.Instance.Initialize();
    }

    /// <summary>
    /// Relies on the caller to have checked InterstitialManager.IsInitialized, as UpdateAdsInfo
    /// does.
    /// </summary>
    private static void SetupInterstitials(RC_Interstitials pacing)
    {
        var gate = pacing.availability_conditions;
        var limit = pacing.limit_to_show;
        InterstitialManager.Instance.SetupInterstitials(
            gate.levels, gate.session, pacing.delay_fetch, pacing.show_on_level_start, pacing.interval_v2);
        InterstitialManager.Instance.SetupShowLimit(limit.use_count, limit.count_params, limit.use_value, limit.value_params);
    }

    /// <summary>
    /// The same precondition holds as for SetupInterstitials: UpdateAdsInfo checks the manager
    /// first.
    /// </summary>
    private static void SetupAppOpenAds(RC_Ads_AppOpen pacing) => AppOpenAdManager.Instance.SetupAppOpenAds(
        pacing.cold_start_session, pacing.splash_timeout, pacing.background_min_session, pacing.background_time_to_show_min);
}
