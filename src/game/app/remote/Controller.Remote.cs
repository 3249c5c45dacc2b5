/*
 * Spreads the current remote configuration over config and the running managers.
 * OnRemoteConfigUpdated is the entry point: it records the version, runs the listed update methods
 * one after another, each behind EngineLog.Guard, and saves config once at the end. The update
 * methods are public and can also be run singly, but the ones here change config without saving
 * it, so that is left to the caller. Most of them write to config alone; the label test goes to
 * its manager instead.
 */
namespace Brindlecast.Lexiweave;

// Each Update operation applies one key and does nothing when the key has no readable value.
// A manager that has not started yet is left alone: it runs its own operation when it starts.
public sealed partial class Controller
{
    /// <summary>
    /// Looked up anew on each use and not kept in a field, so it follows the current instance.
    /// </summary>
    private static RemoteConfig Remote => RemoteConfig.Instance;

    /// <summary>Copies the remote values into the configuration and the running managers. A failing key stops no other.</summary>
    public void OnRemoteConfigUpdated()
    {
        // The result of the parse is not looked at: the version is overwritten even when the key
        // is unreadable, with whatever the out parameter then holds. This happens before the
        // updates, so they run with the new version in place.
        Remote.ParseVersion(out var version);
        RemoteConfig.Version = version;

        // A method must be listed here, or be called by one that is, to run on a refresh.
        // UpdateRewardedAdCategoryFinished is reached through UpdateRewardedAdsInfo, and
        // UpdateStoreOptions and UpdateStoreIAPPopups through UpdateStore.
        Action[] updates =
        [
            UpdateGameSetupInfo, UpdateInitialLanguage, UpdateHintsInfo, UpdateAdsInfo, UpdateAppRaterInfo, UpdateDailyRewardInfo,
            UpdateRewardedAdsInfo, UpdateLeaderboardsInfo, UpdateIDFAInfo, UpdateInviteFriends, UpdateCrossSelling,
            UpdateLocalPushNotifications, UpdateStore, UpdateLevelSettings, UpdateDictionaries, UpdateLogin, UpdateExtraHelps,
            UpdateRewardedAdsToIAP, UpdateUserClassification, UpdatePiggyBank, UpdatePushNotification, UpdateMotivation, UpdateRiddles,
            UpdateLabelABTesting, UpdateSeasonEvents, UpdateCMPConsent, UpdateAppHarbr,
        ];
        foreach (var update in updates)
            EngineLog.Guard(update);

        // Comes after the loop, so one save covers the whole list. What a method had assigned
        // before it failed is saved as well, since nothing rolls it back.
        config.Save();
    }

    public void UpdateGameSetupInfo()
    {
        if (!Remote.ParseGameSetup(out var setup))
            return;

        config.UseSeasonsBackground = setup.use_season_background;
        config.CoinsToStart = setup.start_coins;
        config.Push_MinGames.Set(setup.push_notification_availability);
        config.CoinsPerCategory = setup.coins_per_category;
        config.CoinsPerExtraWord = setup.coins_per_extra_word;
        config.CoinsPerGameInstall = setup.coins_per_game_installed;
        config.AutoNextLevel_IsAvailable = setup.auto_next_level.is_available;
        config.AutoNextLevel_Availability.Set(setup.auto_next_level.availability);
        config.AutoNextLevel_Seconds = setup.auto_next_level.time_in_seconds;
        config.UseExitConfirmation = setup.use_exit_confirmation;
        config.ShowExitConfirmationAd = setup.show_exit_confirmation_ad;
    }

    public void UpdateInitialLanguage()
    {
        if (!Remote.ParseInitialLanguage(out var language))
            return;

        config.InitLanguage_IsAvailable = language.is_available;
        config.InitLanguage_Type = language.layout_type;
        // An empty text leaves the earlier default language in place instead of erasing it.
        if (language.default_language.Length > 0)
            config.InitLanguage_DefaultLanguage = language.default_language;
    }

    public void UpdateHintsInfo()
    {
        if (!Remote.ParseHints(out var remote))
            return;

        foreach (var hint in remote.hints)
        {
            // The names must match exactly, including case, and a hint with another name is
            // ignored. A kind missing from the list keeps its present cost and conditions, and
            // when a name appears twice the later cost wins.
            switch (hint.name)
            {
                case "HINT":
                    config.CoinCostPerHint = hint.cost;
                    config.HintAvailability.Set(hint.availability_conditions);
                    break;
                case "TARGET":
                    config.CoinCostPerTargetHint = hint.cost;
                    config.TargetAvailability.Set(hint.availability_conditions);
                    break;
                case "MULTI_HINT":
                    config.CoinCostPerMultiHint = hint.cost;
                    config.MultiHintAvailability.Set(hint.availability_conditions);
                    break;
            }
        }
    }

    public void UpdateAppRaterInfo()
    {
        if (!Remote.ParseAppRater(out var rater))
            return;

        config.AppRater_MinGames.Set(rater.availability_conditions);
        config.AppRater_GamesUntilShowAgain = rater.next_show;
    }

    public void UpdateLevelSettings()
    {
        if (!Remote.ParseLevelSettings(out var settings))
            return;

        var stamp = settings.difficult_stamp;
        // Builds a new list that replaces the earlier offers whole, so an empty remote list leaves
        // no offers.
        config.LevelOffers = settings.coin_offer.ConvertAll(offer => new LevelOffers { coins = offer.coins, level = offer.level });
        config.LevelDifficultStamp_UseOutliers = stamp.use_outliers;
        // Turns a percentage into a fraction: 150 becomes 1.5. Without the f suffix an integer 150
        // would be cut to 1.
        config.LevelDifficultStamp_OutlierThreashold = stamp.outlier_threashold / 100f;
        config.LevelDifficultStamp_LastLevels_Enabled = stamp.last_levels.enabled;
        config.LevelDifficultStamp_LastLevel_MinLevel = stamp.last_levels.from_level;
        config.LevelDifficultStamp_LevelList = stamp.other_levels;
    }

    public void UpdateDictionaries()
    {
        if (!Remote.ParseDictionaries(out var dictionaries))
            return;

        config.Dictionaries_IsAvailable = dictionaries.is_available;
        config.Dictionaries_Availability.Set(dictionaries.availability_conditions);
        config.Dictionaries_LanguagesEnabled = dictionaries.languages_enabled.ConvertAll(code => code.ToLowerInvariant());
        config.Dictionaries_LanguagesDisabled = dictionaries.languages_disabled;
    }

    public void UpdateExtraHelps()
    {
        if (!Remote.ParseExtraHelps(out var helps))
            return;

        var surprise = helps.extra_help_1;
        config.IsExtraHelp1Available = surprise.is_available;
        config.ExtraHelp1_Avaliability.Set(surprise.availability_conditions);
        config.ExtraHelp1_Time = surprise.time;
        config.ExtraHelp1_AutoReveal = surprise.auto_reveal;
    }

    public void UpdateUserClassification()
    {
        if (!Remote.ParseUserClassification(out var classification))
            return;

        config.UserClassification_Level5_TimeFast = classification.adjust_level_5.time_user_fast;
        config.UserClassification_Level5_TimeSlow = classification.adjust_level_5.time_user_slow;
    }

    public void UpdateLabelABTesting()
    {
        if (!ABTestingManager.Initialized || !Remote.ParseLabelABTesting(out var tests))
            return;

        var test = tests.rewarded_ad_text;
        // The rewarded-ad label is the one test passed on here; a further label needs a call of
        // its own.
        ABTestingManager.Instance.UpdateTextTest(ABTestingManager.LABEL_TESTS.REWARDED_AD_LABEL, test.translation_key, test.is_available);
    }
}
