/*
 * Holds the numbers and switches that features are tuned by, each starting from the default given
 * here. The name in a Saved attribute sits on the backing field and is independent of the
 * property's name, so a property can be renamed while its saved name stays. A feature is often
 * described by a switch, an Availability gate and some amounts, and the gate knows nothing of the
 * switch. Gates and progressive amounts are mutable objects that can be changed in place, so code
 * holding one sees the change. Initialize works on the objects present when it is called, so it
 * belongs after loading.
 */
namespace Brindlecast.Lexiweave;

/// <summary>
/// The saved tunables and a few per-player flags. Remote configuration overwrites most of these defaults on the first launch.
/// Members that nothing reads any more stay, in this order, because they are part of the file.
/// </summary>
public sealed class ConfigData : PersistentDataHelper<ConfigData>
{
    public const string SaveKey = "config";

    /// <summary>A lower-case code such as "en-us".</summary>
    [field: Saved("_currentLanguage")]
    public string CurrentLanguage { get; set; } = "en";

    /// <summary>
    /// At the default prices this pays for 20 hints, 8 target hints or 4 multi hints.
    /// </summary>
    [field: Saved("_coinsToStart")]
    public int CoinsToStart { get; set; } = 200;

    /// <summary>Paid when a completed level finishes its category.</summary>
    [field: Saved("_coinsPerCategory")]
    public int CoinsPerCategory { get; set; } = 100;

    /// <summary>
    /// At the defaults, ten extra words earn the price of one plain hint.
    /// </summary>
    [field: Saved("_coinsPerExtraWord")]
    public int CoinsPerExtraWord { get; set; } = 1;

    /// <summary>
    /// The default equals CoinCostPerHint, so one completed level pays for one plain hint; changing
    /// either number alone shifts that balance.
    /// </summary>
    [field: Saved("_coinsPerLevel")]
    public int CoinsPerLevel { get; set; } = 10;

    /// <summary>
    /// Separate from the reward lists of the three InviteFriends places. They start at the same
    /// 100, but a change here does not reach them.
    /// </summary>
    [field: Saved("_coinsPerInvitation")]
    public int CoinsPerInvitation { get; set; } = 100;

    [field: Saved("_coinsPerGameInstall")]
    public int CoinsPerGameInstall { get; set; } = 30;

    /// <summary>The player has been asked for the notification permission.</summary>
    [field: Saved("_push_shown")]
    public bool Push_Shown { get; set; }

    /// <summary>
    /// The first number is sessions, the second completed levels, and both must be met: two
    /// sessions and four levels. When the caller counts the level about to be played, three
    /// completed levels are enough.
    /// </summary>
    [field: Saved("_push_minGames")]
    public Availability Push_MinGames { get; set; } = new(2, 4);

    [field: Saved("_useSeasonsBackground")]
    public bool UseSeasonsBackground { get; set; } = true;

    [field: Saved("_autoNextLevel_Seconds")]
    public int AutoNextLevel_Seconds { get; set; }

    /// <summary>
    /// A session minimum of 0 acts as 1, because Availability raises it with Math.Max. The gate
    /// therefore stays shut until the statistics have counted a session, even for a player with ten
    /// completed levels.
    /// </summary>
    [field: Saved("_autoNextLevel_Availability")]
    public Availability AutoNextLevel_Availability { get; set; } = new(0, 10);

    /// <summary>
    /// The gate above does not look at this switch, so a caller that needs both conditions has to
    /// ask for both. With this default the feature is off whatever the gate answers.
    /// </summary>
    [field: Saved("_autoNextLevel_IsAvailable")]
    public bool AutoNextLevel_IsAvailable { get; set; }

    [field: Saved("_useExitConfirmation")]
    public bool UseExitConfirmation { get; set; } = true;

    [field: Saved("_showExitConfirmationAd")]
    public bool ShowExitConfirmationAd { get; set; } = true;

    /// <summary>The first session opens the language screen instead of level 1.</summary>
    [field: Saved("_initLanguage_IsAvailable")]
    public bool InitLanguage_IsAvailable { get; set; } = true;

    /// <summary>Stands in for a device language that the game does not offer.</summary>
    [field: Saved("_initLanguage_DefaultLanguage")]
    public string InitLanguage_DefaultLanguage { get; set; } = "en";

    /// <summary>Layout of the language screen: 0 is the short one.</summary>
    [field: Saved("_initLanguage_Type")]
    public int InitLanguage_Type { get; set; }

    [field: Saved("coinCostPerHint")]
    public int CoinCostPerHint { get; set; } = 10;

    [field: Saved("coinCostPerTargetHint")]
    public int CoinCostPerTargetHint { get; set; } = 25;

    /// <summary>
    /// With NumToShowForMultiHint at 5 this comes to 10 coins a letter, the same figure as
    /// CoinCostPerHint. Change the two together to keep the price per letter.
    /// </summary>
    [field: Saved("coinCostPerMultiHint")]
    public int CoinCostPerMultiHint { get; set; } = 50;

    /// <summary>Letters that one multi hint reveals.</summary>
    [field: Saved("numToShowForMultiHint")]
    public int NumToShowForMultiHint { get; set; } = 5;

    /// <summary>
    /// The three hint gates open one after another, at 2, 12 and 24 levels. ShouldBeAvailable stays
    /// true beyond that level, while ShouldBeAvailableExactLevel is true only when the count equals
    /// it, which suits something that happens on the level of the unlocking.
    /// </summary>
    [field: Saved("_hintAvalilability")]
    public Availability HintAvailability { get; set; } = new(1, 2);

    [field: Saved("_targetAvailability")]
    public Availability TargetAvailability { get; set; } = new(1, 12);

    [field: Saved("_multiHintAvailability")]
    public Availability MultiHintAvailability { get; set; } = new(1, 24);

    [field: Saved("isDailyChallengeAvailable")]
    public bool IsDailyChallengeAvailable { get; set; }

    /// <summary>
    /// Needs three counted sessions as well as four levels, so a player who finishes many levels in
    /// the first session still finds this gate shut.
    /// </summary>
    [field: Saved("_dailyChallengeAvailability")]
    public Availability DailyChallengeAvailability { get; set; } = new(3, 4);

    [field: Saved("_dailyChallengeUseWeekCycle")]
    public bool DailyChallengeUseWeekCycle { get; set; }

    [field: Saved("isDailyRewardAvailable")]
    public bool IsDailyRewardAvailable { get; set; } = true;

    [field: Saved("_dailyRewardAvailability")]
    public Availability DailyRewardAvailability { get; set; } = new(2, 4);

    /// <summary>
    /// Has no setter, so code cannot assign it through the property as it can the others. It still
    /// belongs to the saved record, because the attribute is on the backing field.
    /// </summary>
    [field: Saved("dailyRewardAdMultiplier")]
    public int DailyRewardAdMultiplier { get; } = 2;

    /// <summary>
    /// The nested defaults give coins a range of 50 to 100 and each hint kind 1 to 2. Each of the
    /// four has a probability of 0.25, which adds up to 1; keep the sum in mind when changing one
    /// of them.
    /// </summary>
    [field: Saved("dailyReward")]
    public ConfigDailyReward DailyReward { get; set; } = new();

    /// <summary>The player has bought ad removal.</summary>
    [field: Saved("_ads_disabled")]
    public bool Ads_Disabled { get; set; }

    /// <summary>Null until remote configuration has been applied once.</summary>
    [field: Saved("_ads_Cascade")]
    public AdCascade? Ads_Cascade { get; set; }

    /// <summary>
    /// Interstitials have their own gate and interval, apart from Ads_MinGames and Ads_Interval.
    /// The two gates start with equal numbers but are different objects, so calling Set on one
    /// leaves the other as it was.
    /// </summary>
    [field: Saved("_ads_availability_interstitial")]
    public Availability Ads_Interstitial_Availability { get; set; } = new(1, 10);

    [field: Saved("_ads_interval_interstitial")]
    public int Ads_Interstitial_Interval { get; set; } = 1;

    [field: Saved("_ads_firstInterstitial")]
    public bool Ads_Interstitial_FirstShow { get; set; } = true;

    [field: Saved("_ads_DelayFetchInterstitial")]
    public bool Ads_Interstitial_DelayFetch { get; set; } = true;

    [field: Saved("_ads_Interstitial_ShowOnLevelStart")]
    public bool Ads_Interstitial_ShowOnLevelStart { get; set; }

    /// <summary>Its levels count games played, not levels completed.</summary>
    [field: Saved("_ads_availability_banner")]
    public Availability Ads_Availability_Banner { get; set; } = new(1, 5);

    [field: Saved("_ads_banner_always")]
    public bool Ads_Banner_Always { get; set; } = true;

    [field: Saved("_Ads_Banner_ForceRefresh")]
    public bool Ads_Banner_ForceRefresh { get; set; }

    /// <summary>
    /// Equal to the interstitial gate only by default; the matching interval is 2 here and 1 there.
    /// </summary>
    [field: Saved("_ads_availability")]
    public Availability Ads_MinGames { get; set; } = new(1, 10);

    [field: Saved("_ads_interval")]
    public int Ads_Interval { get; set; } = 2;

    [field: Saved("_AppHarbr_IsAvailable")]
    public bool AppHarbr_IsAvailable { get; set; } = true;

    /// <summary>In seconds.</summary>
    [field: Saved("_AppHarbr_InterstitialTimeLimit")]
    public int AppHarbr_InterstitialTimeLimit { get; set; } = 15;

    [field: Saved("_AppHarbr_MuteSounds")]
    public bool AppHarbr_MuteSounds { get; set; } = true;

    [field: Saved("_AppHarbr_ReportBlocks")]
    public bool AppHarbr_ReportBlocks { get; set; }

    [field: Saved("_AppHarbr_ReportIncidents")]
    public bool AppHarbr_ReportIncidents { get; set; }

    /// <summary>Its levels count games played, not levels completed.</summary>
    [field: Saved("_appRater_minGames")]
    public Availability AppRater_MinGames { get; set; } = new(1, 9);

    [field: Saved("_appRater_dontShowAgain")]
    public bool AppRater_DontShowAgain { get; set; }

    [field: Saved("_appRater_gamesWhenShown")]
    public int AppRater_GamesWhenShown { get; set; }

    [field: Saved("_appRater_gamesUntilShowAgain")]
    public int AppRater_GamesUntilShowAgain { get; set; } = 10;

    [field: Saved("_isRewardAdGameAvailable")]
    public bool IsRewardAdGameAvailable { get; set; } = true;

    /// <summary>
    /// Starts as a one-entry list, so GetValue returns 100 however often the counter advances. With
    /// the amounts 100, 50 and 25, counters 0, 1 and 2 pick them in turn, and any higher counter
    /// stays on 25.
    /// </summary>
    [field: Saved("_rewardAdGame_Coins")]
    public ProgressiveValue<int> RewardAdGame_Coins { get; set; } = new(100);

    [field: Saved("_rewardAdGame_Avalilability")]
    public Availability RewardAdGame_Availability { get; set; } = new(2, 16);

    /// <summary>Seconds without a found word before the button shows.</summary>
    [field: Saved("_rewardAdGame_TimeShowButton")]
    public int RewardAdGame_TimeShowButton { get; set; } = 60;

    [field: Saved("_isRewardAdStoreAvailable")]
    public bool IsRewardAdStoreAvailable { get; set; } = true;

    /// <summary>
    /// Each placement of a rewarded ad has its own ProgressiveValue and so its own counter.
    /// Advancing the store's amount does not move the one in the game.
    /// </summary>
    [field: Saved("_rewardAdStore_Coins")]
    public ProgressiveValue<int> RewardAdStore_Coins { get; set; } = new(100);

    /// <summary>Seconds between two rewarded ads of the store.</summary>
    [field: Saved("_rewardAdStore_TimeNextReward")]
    public int RewardAdStore_TimeNextReward { get; set; } = 14400;

    [field: Saved("_isRewardAdLevelCompletedAvailable")]
    public bool IsRewardAdLevelCompletedAvailable { get; set; } = true;

    [field: Saved("_rewardLevelCompleteAd_Coins")]
    public ProgressiveValue<int> RewardLevelCompleteAd_Coins { get; set; } = new(100);

    /// <summary>
    /// Opens at eight completed levels, or at seven when the caller counts the level about to be
    /// played.
    /// </summary>
    [field: Saved("_rewardLevelCompletedAd_Availability")]
    public Availability RewardLevelCompleteAd_Availability { get; set; } = new(1, 8);

    [field: Saved("_rewardedLevelCompleted_BonusStamp_IsAvailable")]
    public bool RewardedLevelCompleted_BonusStamp_IsAvailable { get; set; } = true;

    /// <summary>A fraction: 0.5 is 50 %.</summary>
    [field: Saved("_rewardedLevelCompleted_BonusStampPercentage")]
    public float RewardedLevelCompleted_BonusStamp_Percentage { get; set; } = 0.5f;

    /// <summary>Counts only when above 1.</summary>
    [field: Saved("_rewardedLevelCompleted_BonusStamp_Multiplier")]
    public int RewardedLevelCompleted_BonusStamp_Multiplier { get; set; } = -1;

    [field: Saved("_rewardedLevelCompleted_BonusStamp_ShowAfterXGames")]
    public int RewardedLevelCompleted_BonusStamp_ShowAfterXGames { get; set; } = 3;

    /// <summary>
    /// One gate stands beside three pairs of switch and ShowOn number, for Game, End and Global. By
    /// default the first two are switched on and Global is off.
    /// </summary>
    [field: Saved("_RewardedIAP_Availability")]
    public Availability RewardedIAP_Availability { get; set; } = new(1, 20);

    [field: Saved("_RewardedIAP_Game_IsAvailable")]
    public bool RewardedIAP_Game_IsAvailable { get; set; } = true;

    [field: Saved("_RewardedIAP_Game_ShowOn")]
    public int RewardedIAP_Game_ShowOn { get; set; } = 3;

    [field: Saved("_RewardedIAP_End_IsAvailable")]
    public bool RewardedIAP_End_IsAvailable { get; set; } = true;

    [field: Saved("_RewardedIAP_End_ShowOn")]
    public int RewardedIAP_End_ShowOn { get; set; } = 3;

    [field: Saved("_RewardedIAP_Global_IsAvailable")]
    public bool RewardedIAP_Global_IsAvailable { get; set; }

    [field: Saved("_RewardedIAP_Global_ShowOn")]
    public int RewardedIAP_Global_ShowOn { get; set; } = 3;

    [field: Saved("_RewardedIAP_UseStarterPack")]
    public bool RewardedIAP_UseStarterPack { get; set; } = true;

    /// <summary>
    /// A new progressive value given to this property or its three siblings starts at counter 0.
    /// SetValues on the existing one keeps the counter, so new amounts continue from the step
    /// already reached.
    /// </summary>
    [field: Saved("_rewardedNotEnoughCoins_Coins")]
    public ProgressiveValue<int> RewardedNotEnoughCoins_Coins { get; set; } = new(100);

    [field: Saved("_cloudSaveTimestamp")]
    public long CloudSaveTimestamp { get; set; }

    [field: Saved("_isLeaderboardAvailable")]
    public bool IsLeaderboardAvailable { get; set; }

    /// <summary>
    /// The property and its saved name disagree: one says achievements, the other leaderboards. The
    /// saved name is the one that ties it to existing records, so leave it when touching the
    /// property.
    /// </summary>
    [field: Saved("_useLocalLeaderboards")]
    public bool UseLocalAchievements { get; set; } = true;

    [field: Saved("_leaderboards_SendScores")]
    public bool Leaderboards_SendScores { get; set; }

    [field: Saved("_leaderboard_Availability")]
    public Availability Leaderboard_Availability { get; set; } = new(1, 4);

    [field: Saved("_IDFA_ShouldShowOnStartup")]
    public bool IDFA_ShouldShowOnStartup { get; set; } = true;

    [field: Saved("_IDFA_ShouldShowPopupFirst")]
    public bool IDFA_ShouldShowPopupFirst { get; set; }

    /// <summary>
    /// Both minimums are 10000, which in practice keeps this gate shut until other values are set.
    /// IDFA_ShouldShowOnStartup is a separate switch and is on by default.
    /// </summary>
    [field: Saved("_IDFA_Availability")]
    public Availability IDFA_Availability { get; set; } = new(10000, 10000);

    [field: Saved("_inviteFriends_MainPage_IsAvailable")]
    public bool InviteFriends_MainPage_IsAvailable { get; set; } = true;

    /// <summary>
    /// Even with two zeros the gate waits for the first counted session; after that it is open at
    /// any level. The misspelling is part of the saved name as well.
    /// </summary>
    [field: Saved("_inviteFriends_MainPage_Availabiliy")]
    public Availability InviteFriends_MainPage_Availabiliy { get; set; } = new(0, 0);

    /// <summary>Coins for the first, second, … invitation; the last entry repeats.</summary>
    [field: Saved("_inviteFriends_MainPage_Reward")]
    public List<int> InviteFriends_MainPage_Reward { get; set; } = [100];

    [field: Saved("_inviteFriends_Settings_IsAvailable")]
    public bool InviteFriends_Settings_IsAvailable { get; set; } = true;

    [field: Saved("_inviteFriends_Settings_Availabiliy")]
    public Availability InviteFriends_Settings_Availabiliy { get; set; } = new(0, 0);

    /// <summary>
    /// Each of the three places has its own list, so an amount changed for one leaves the other two
    /// alone.
    /// </summary>
    [field: Saved("_inviteFriends_Settings_Reward")]
    public List<int> InviteFriends_Settings_Reward { get; set; } = [100];

    [field: Saved("_inviteFriends_LevelCompleted_IsAvailable")]
    public bool InviteFriends_LevelCompleted_IsAvailable { get; set; } = true;

    /// <summary>
    /// The only one of the three invitation gates that asks for progress: two sessions and four
    /// levels.
    /// </summary>
    [field: Saved("_inviteFriends_LevelCompleted_Availabiliy")]
    public Availability InviteFriends_LevelCompleted_Availabiliy { get; set; } = new(2, 4);

    [field: Saved("_inviteFriends_LevelCompleted_Reward")]
    public List<int> InviteFriends_LevelCompleted_Reward { get; set; } = [100];

    [field: Saved("_inviteFriends_LevelCompleted_ButtonLabel")]
    public string InviteFriends_LevelCompleted_ButtonLabel { get; set; } = "";

    [field: Saved("_inviteFriends_LevelCompleted_ButtonColor")]
    public RgbaColor InviteFriends_LevelCompleted_ButtonColor { get; set; } = RgbaColor.White;

    [field: Saved("_isCrossSellingAvailable_MainMenu")]
    public bool IsCrossSellingAvailable_MainMenu { get; set; } = true;

    [field: Saved("_isCrossSellingAvailable_EndScreen")]
    public bool IsCrossSellingAvailable_EndScreen { get; set; } = true;

    [field: Saved("_crossSelling_EndScreen_Availability")]
    public Availability CrossSelling_EndScreen_Availability { get; set; } = new(1, 4);

    /// <summary>
    /// Each entry ties an amount of coins to one campaign level. The list is empty by default, so
    /// no level carries an offer until entries are put in.
    /// </summary>
    [field: Saved("_LevelOffers")]
    public List<LevelOffers> LevelOffers { get; set; } = [];

    /// <summary>The levels whose free coins have been claimed.</summary>
    [field: Saved("_LevelOffers_Collected")]
    public List<int> LevelOffers_Collected { get; set; } = [];

    [field: Saved("_LevelDifficultStamp_LevelList")]
    public List<int> LevelDifficultStamp_LevelList { get; set; } = [];

    /// <summary>
    /// The saved name has the singular LastLevel where the property has LastLevels. Keep the
    /// difference, as the stored record goes by the saved name.
    /// </summary>
    [field: Saved("_levelDifficultStamp_LastLevel_Enabled")]
    public bool LevelDifficultStamp_LastLevels_Enabled { get; set; } = true;

    [field: Saved("_levelDifficultStamp_LastLevel_MinLevel")]
    public int LevelDifficultStamp_LastLevel_MinLevel { get; set; } = 100;

    [field: Saved("_levelDifficultStamp_OutlierThreashold")]
    public float LevelDifficultStamp_OutlierThreashold { get; set; } = 2f;

    [field: Saved("_levelDifficultStamp_UseOutliers")]
    public bool LevelDifficultStamp_UseOutliers { get; set; } = true;

    [field: Saved("_dictionaries_IsAvailable")]
    public bool Dictionaries_IsAvailable { get; set; } = true;

    [field: Saved("_dictionaries_Availability")]
    public Availability Dictionaries_Availability { get; set; } = new(0, 4);

    /// <summary>
    /// Only English is listed by default. This list and the one of disabled languages are plain
    /// data: adding a code to one does not remove it from the other.
    /// </summary>
    [field: Saved("_dictionaries_LanguagesEnabled")]
    public List<string> Dictionaries_LanguagesEnabled { get; set; } = ["en"];

    [field: Saved("_dictionaries_LanguagesDisabled")]
    public List<string> Dictionaries_LanguagesDisabled { get; set; } = [];

    /// <summary>
    /// Read from the settings whenever an instance is constructed, so Services.Settings has to be
    /// ready before the first ConfigData is made. A later change of the setting does not reach an
    /// instance that already exists.
    /// </summary>
    [field: Saved("_AdUnit_Interstitial_Normal")]
    public string AdUnit_Interstitial_Normal { get; set; } = Services.Settings.Get("ad_unit_interstitial_normal");

    [field: Saved("_AdUnit_Interstitial_Premium")]
    public string AdUnit_Interstitial_Premium { get; set; } = Services.Settings.Get("ad_unit_interstitial_premium");

    [field: Saved("_IsExtraHelp1Available")]
    public bool IsExtraHelp1Available { get; set; } = true;

    /// <summary>
    /// The same numbers as TargetAvailability, but a separate object: moving the target hint to
    /// another level does not move this help with it.
    /// </summary>
    [field: Saved("_ExtraHelp1_Avaliability")]
    public Availability ExtraHelp1_Avaliability { get; set; } = new(1, 12);

    /// <summary>Seconds without a found word before the surprise help shows.</summary>
    [field: Saved("_ExtraHelp1_Time")]
    public int ExtraHelp1_Time { get; set; } = 60;

    [field: Saved("_ExtraHelp1_AutoReveal")]
    public bool ExtraHelp1_AutoReveal { get; set; }

    [field: Saved("_UserClassification_Level5_TimeFast")]
    public int UserClassification_Level5_TimeFast { get; set; } = 50;

    [field: Saved("_UserClassification_Level5_TimeSlow")]
    public int UserClassification_Level5_TimeSlow { get; set; } = 135;

    [field: Saved("_cmp_enabled")]
    public bool CMP_Enabled { get; set; } = true;

    /// <summary>Minutes between two consent prompts.</summary>
    [field: Saved("_cmp_timeSinceLastPopup")]
    public int CMP_TimeSinceLastPopup { get; set; } = 10080;

    [field: Saved("_levelEnd_PromoteDailyChallenge")]
    public bool LevelEnd_PromoteDailyChallenge { get; set; } = true;

    /// <summary>
    /// Goes with the switch above and the count of games below. It is also distinct from
    /// DailyChallengeAvailability, which asks for three sessions where this one asks for one.
    /// </summary>
    [field: Saved("_levelEnd_PromoteDailyChallenge_Availability")]
    public Availability LevelEnd_PromoteDailyChallenge_Availability { get; set; } = new(1, 4);

    [field: Saved("_levelEnd_PromoteDailyChallenge_GamesInSession")]
    public int LevelEnd_PromoteDailyChallenge_GamesInSession { get; set; } = 3;

    [field: Saved("_freeCoins_IsAvailable")]
    public bool FreeCoins_IsAvailable { get; set; } = true;

    [field: Saved("_freeCoins_Availability")]
    public Availability FreeCoins_Availability { get; set; } = new(0, 10);

    /// <summary>Sets only how many coins fly; the amount paid comes from the level offer.</summary>
    [field: Saved("_freeCoins_Coins")]
    public int FreeCoins_Coins { get; set; } = 700;

    /// <summary>
    /// A single flag for the player, unlike LevelOffers_Collected, which remembers claims level by
    /// level.
    /// </summary>
    [field: Saved("_freeCoins_WasCollected")]
    public bool FreeCoins_WasCollected { get; set; }

    [field: Saved("_tapjoy_IsAvailable")]
    public bool Tapjoy_IsAvailable { get; set; }

    [field: Saved("_interfaceVersion")]
    public int InterfaceVersion { get; set; } = 2;

    /// <summary>A developer switch that offers every hint whatever its gate says. It lasts for one run.</summary>
    public bool ShowAllHints { get; set; }

    /// <summary>Starts a run: rewarded-ad amounts begin again at their first step.</summary>
    public void Initialize()
    {
        // Sets only the counter back to 0; the list of amounts stays, so values taken from remote
        // configuration survive. The counter is held by the configuration object and does not
        // restart by itself.
        RewardAdGame_Coins.ResetCounter();
        RewardAdStore_Coins.ResetCounter();
        RewardLevelCompleteAd_Coins.ResetCounter();
        // A further progressive amount that should restart with each run needs its own call here,
        // since the counters are reset one by one. Calling this method in the middle of a run
        // would offer the first amounts again.
        RewardedNotEnoughCoins_Coins.ResetCounter();
    }
}
