namespace Brindlecast.Lexiweave;

/// <summary>The key "rewarded_ads". In every placement the list <c>coins_v2</c> supersedes <c>coins</c>.</summary>
public sealed class RC_RewardedAds
{
    public RC_RewardedAdsGame game = new();
    public RC_RewardedAdsStore store = new();
    public RC_RewardedAdsLevelCompleted level_completed = new();
    public RC_NotEnouchCoins not_enouch_coins = new();
}

/// <summary>The rewarded ad offered inside a level.</summary>
public sealed class RC_RewardedAdsGame
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public List<int> coins_v2 = [];
    public int coins;
    public int seconds_show_button;
    public bool use_limit_to_show;
    public List<RC_RewardedLimitToShow> limit_to_show = [];
}

/// <summary>Delays the in-level offer by the value of the session's rewarded ads.</summary>
public sealed class RC_RewardedLimitToShow
{
    public int session_value_threashold;
    public int time_multiplier;
}

/// <summary>The store's rewarded ad.</summary>
public sealed class RC_RewardedAdsStore
{
    public bool is_available;
    public List<int> coins_v2 = [];
    public int coins;
    public int seconds_next_reward;
}

/// <summary>The rewarded ad of the level-complete screen.</summary>
public sealed class RC_RewardedAdsLevelCompleted
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public List<int> coins_v2 = [];
    public RC_PromoStamp promo_stamp = new();
    public int coins;
}

/// <summary>The bonus stamp on the level-complete screen's rewarded button.</summary>
public sealed class RC_PromoStamp
{
    public bool is_available = true;
    public int percentage = 50;
    public int multiplier = -1;
    public int show_after_X_games = 3;
}

/// <summary>The rewarded ad of the not-enough-coins popup.</summary>
public sealed class RC_NotEnouchCoins
{
    public List<int> coins_v2 = [];
    public int coins;
}

/// <summary>The key "rewarded_convert_to_iap": a store offer in place of every n-th rewarded ad.</summary>
public sealed class RC_RewardedToIAP
{
    public RC_AvailabilityConditions availability_conditions = new();
    public RC_RewardedToIAP_GameHelp game_help = new();
    public RC_RewardedToIAP_LevelEnd level_end = new();
    public RC_RewardedToIAP_UseGlobalCounter use_global_counter = new();
    public bool use_starter_pack = true;
}

/// <summary>Whether, and on every how many rewarded ads, the store offer shows.</summary>
public abstract class RC_RewardedToIAP_Rule
{
    public bool is_available;
    public int show_on_X_reward;
}

/// <summary>The rule for ads started inside a level.</summary>
public sealed class RC_RewardedToIAP_GameHelp : RC_RewardedToIAP_Rule;

/// <summary>The rule for ads started at the end of a level.</summary>
public sealed class RC_RewardedToIAP_LevelEnd : RC_RewardedToIAP_Rule;

/// <summary>The rule that counts all rewarded ads of the session.</summary>
public sealed class RC_RewardedToIAP_UseGlobalCounter : RC_RewardedToIAP_Rule;

/// <summary>The key "rewarded_ad_category_finished": the ad offered when a category is finished.</summary>
public sealed class RC_RewadedAdCategoryFinished
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new() { levels = 10 };
    public RC_RewadedAdCategoryFinishedConf default_value = new();
    public RC_RewadedAdCategoryFinishedConf low_value_users = new();
}

/// <summary>That ad's reward and button order for one group of players.</summary>
public sealed class RC_RewadedAdCategoryFinishedConf
{
    public int coins = 100;
    public bool switch_buttons;
}
