/*
 * Gives remote settings a typed way in: a constant holds the key's text, and a method turns that
 * key's JSON into a record. Apart from the version, the methods hand their constant to Parse,
 * which reads the value in force, replaces refused numbers with those of the same key's shipped
 * record, and answers false with a null record when nothing can be read. Parse stores no record,
 * so each call reads the text anew. Initialize only starts the fetch, so code that needs the
 * fetched values goes through ApplyOrSubscribe.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindlecast.Lexiweave;

public sealed partial class RemoteConfig
{
    /// <summary>
    /// The text must match the server's key and the member of the default list exactly, because
    /// both lookups use it. A constant can be renamed freely, but a changed text makes the lookups
    /// miss.
    /// </summary>
    public const string VERSION = "version";
    public const string GAME_SETUP = "game_setup";
    public const string INITIAL_LANGUAGE = "init_language";
    public const string HINTS = "hints";
    public const string ADS = "ads";
    public const string APP_RATER = "app_rater";
    public const string DAILY_REWARD = "daily_reward";
    public const string DAILY_REWARD_V2 = "daily_reward_v2";
    public const string DAILY_CHALLENGE = "daily_challenge";
    public const string PIGGY_BANK = "piggy_bank";
    public const string IAPS = "iaps";
    public const string REWARDED_ADS = "rewarded_ads";
    public const string LEADERBOARDS = "leaderboards";
    public const string LEADERBOARDS_V2 = "leaderboards_v2";
    public const string LEADERBOARDS_V2_1 = "leaderboards_v2_1";
    public const string LEADERBOARDS_V3 = "leaderboards_v3";
    public const string IDFA = "IDFA";
    public const string INVITE_FRIENDS = "invite_friends";
    public const string CROSS_SELLING = "cross_selling";
    public const string LOCAL_PUSH = "local_push";
    public const string STORE = "store";
    public const string STORE_OPTIONS = "store_options";
    public const string STORE_IAP_POPUPS = "iap_popups";
    public const string LEVEL_SETTINGS = "level_settings";
    public const string DICTIONARIES = "dictionaries";
    /// <summary>
    /// ReadBuiltInList also writes under this key, replacing any listed default with an object
    /// built from the settings.
    /// </summary>
    public const string AD_UNIT_INTERSTITIAL_ANDROID = "ad_unit_interstitial_android";
    public const string LOGIN = "login";
    public const string EXTRA_HELPS = "extra_helps";
    public const string REWARDED_ADS_IAP = "rewarded_convert_to_iap";
    public const string USER_CLASSIFICATION = "user_classification";
    public const string PUSH_NOTIFICATION = "push_notifications";
    public const string MOTIVATION = "motivation";
    public const string RIDDLES = "riddles";
    public const string LABEL_AB_TESTING = "_label_testing";
    public const string SEASON_EVENTS = "season_events_v2";
    public const string CMP_CONSENT = "cmp_consent";
    public const string APP_HARBR = "app_harbr";
    public const string ONBOARDING = "onboarding";
    public const string REWARDED_AD_CATEGORY_FINISHED = "rewarded_ad_category_finished";

    /// <summary>
    /// These three name members inside a record, not keys of their own: a field of type
    /// RC_AvailabilityConditions and the two numbers in it.
    /// </summary>
    public const string VAR_AVAILABILITY = "availability_conditions";
    public const string VAR_SESSION = "session";
    public const string VAR_LEVELS = "levels";

    /// <summary>
    /// The version is taken as plain text, not JSON, so it bypasses Parse and has no success flag;
    /// without a remote value or a default it is "".
    /// </summary>
    public void ParseVersion(out string version) => version = GetValue(VERSION);

    /// <summary>
    /// Numbers are judged one by one: a remote coins_per_level of -5 lies outside 0 to 1,000,000,
    /// so the shipped amount stays while the other fields still apply. The warning for that field
    /// is logged once, however often the key is read.
    /// </summary>
    public bool ParseGameSetup([NotNullWhen(true)] out RC_GameSetup? record) => Parse(GAME_SETUP, out record);

    public bool ParseInitialLanguage([NotNullWhen(true)] out RC_InitialLanguage? record) => Parse(INITIAL_LANGUAGE, out record);

    public bool ParseHints([NotNullWhen(true)] out RC_Hints? record) => Parse(HINTS, out record);

    public bool ParseAds([NotNullWhen(true)] out RC_Ads? record) => Parse(ADS, out record);

    public bool ParseAppRater([NotNullWhen(true)] out RC_AppRater? record) => Parse(APP_RATER, out record);

    public bool ParseDailyReward([NotNullWhen(true)] out RC_DailyReward? record) => Parse(DAILY_REWARD, out record);

    /// <summary>
    /// Not interchangeable with the older key: a reward here is a day with a list of amounts, there
    /// a type with a range and a chance.
    /// </summary>
    public bool ParseDailyRewardV2([NotNullWhen(true)] out RC_DailyRewardV2? record) => Parse(DAILY_REWARD_V2, out record);

    public bool ParseDailyChallenge([NotNullWhen(true)] out RC_DailyChallenge? record) => Parse(DAILY_CHALLENGE, out record);

    public bool ParsePiggyBank([NotNullWhen(true)] out RC_PiggyBank? record) => Parse(PIGGY_BANK, out record);

    public bool ParseIAPs([NotNullWhen(true)] out RC_IAPs? record) => Parse(IAPS, out record);

    public bool ParseRewardedAds([NotNullWhen(true)] out RC_RewardedAds? record) => Parse(REWARDED_ADS, out record);

    /// <summary>
    /// The four leaderboard methods share a record type but not a key, so a refused number falls
    /// back to the shipped value of the same key, not of another generation.
    /// </summary>
    public bool ParseLeaderboards([NotNullWhen(true)] out RC_Leaderboards? record) => Parse(LEADERBOARDS, out record);

    public bool ParseLeaderboardsV2([NotNullWhen(true)] out RC_Leaderboards? record) => Parse(LEADERBOARDS_V2, out record);

    public bool ParseLeaderboardsV2_1([NotNullWhen(true)] out RC_Leaderboards? record) => Parse(LEADERBOARDS_V2_1, out record);

    public bool ParseLeaderboardsV3([NotNullWhen(true)] out RC_Leaderboards? record) => Parse(LEADERBOARDS_V3, out record);

    public bool ParseIDFA([NotNullWhen(true)] out RC_IDFA? record) => Parse(IDFA, out record);

    public bool ParseInviteFriends([NotNullWhen(true)] out RC_InviteFriends? record) => Parse(INVITE_FRIENDS, out record);

    public bool ParseCrossSelling([NotNullWhen(true)] out RC_CrossSelling? record) => Parse(CROSS_SELLING, out record);

    public bool ParseLocalPushNotification([NotNullWhen(true)] out RC_LocalPush? record) => Parse(LOCAL_PUSH, out record);

    public bool ParseStore([NotNullWhen(true)] out RC_Store? record) => Parse(STORE, out record);

    public bool ParseStoreOptions([NotNullWhen(true)] out RC_StoreOptions? record) => Parse(STORE_OPTIONS, out record);

    public bool ParseStoreIAPPopups([NotNullWhen(true)] out RC_IAPPopups? record) => Parse(STORE_IAP_POPUPS, out record);

    public bool ParseLevelSettings([NotNullWhen(true)] out RC_LevelSettings? record) => Parse(LEVEL_SETTINGS, out record);

    public bool ParseDictionaries([NotNullWhen(true)] out RC_Dictionaries? record) => Parse(DICTIONARIES, out record);

    /// <summary>
    /// The built-in default takes both ad units from the settings when the list is read. A readable
    /// defaults content file replaces that list whole, and then this key's default comes from the
    /// file alone.
    /// </summary>
    public bool ParseAdUnits([NotNullWhen(true)] out RC_AdUnit? record) => Parse(AD_UNIT_INTERSTITIAL_ANDROID, out record);

    public bool ParseLogin([NotNullWhen(true)] out RC_Login? record) => Parse(LOGIN, out record);

    public bool ParseExtraHelps([NotNullWhen(true)] out RC_ExtraHelps? record) => Parse(EXTRA_HELPS, out record);

    public bool ParseRewardedAdsIAP([NotNullWhen(true)] out RC_RewardedToIAP? record) => Parse(REWARDED_ADS_IAP, out record);

    public bool ParseUserClassification([NotNullWhen(true)] out RC_UserClassification? record) => Parse(USER_CLASSIFICATION, out record);

    public bool ParsePushNotification([NotNullWhen(true)] out RC_PushNotification? record) => Parse(PUSH_NOTIFICATION, out record);

    public bool ParseMotivation([NotNullWhen(true)] out RC_Motivation? record) => Parse(MOTIVATION, out record);

    /// <summary>
    /// Both ends of the number range are accepted: a riddle_time of 0 passes and reaches the
    /// caller, while 1,000,001 is refused and the shipped time stays.
    /// </summary>
    public bool ParseRiddles([NotNullWhen(true)] out RC_Riddles? record) => Parse(RIDDLES, out record);

    public bool ParseLabelABTesting([NotNullWhen(true)] out RC_LabelABTesting? record) => Parse(LABEL_AB_TESTING, out record);

    public bool ParseSeasonEvents([NotNullWhen(true)] out RC_SeasonEvents? record) => Parse(SEASON_EVENTS, out record);

    public bool ParseCMPConsent([NotNullWhen(true)] out RC_CMPConsent? record) => Parse(CMP_CONSENT, out record);

    public bool ParseAppHarbr([NotNullWhen(true)] out RC_AppHarbr? record) => Parse(APP_HARBR, out record);

    /// <summary>
    /// True means that the key was readable, not that a step is on: a value with "enabled" false in
    /// both steps still gives a record, so check the switches too.
    /// </summary>
    public bool ParseOnboarding([NotNullWhen(true)] out RC_Onboarding? record) => Parse(ONBOARDING, out record);

    public bool ParseRewardedAdCategoryFinished([NotNullWhen(true)] out RC_RewadedAdCategoryFinished? record) =>
        Parse(REWARDED_AD_CATEGORY_FINISHED, out record);
}
