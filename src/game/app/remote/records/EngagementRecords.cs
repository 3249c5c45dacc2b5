namespace Brindlecast.Lexiweave;

/// <summary>The key "daily_reward", which "daily_reward_v2" has replaced; read but not applied.</summary>
public sealed class RC_DailyReward
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public List<RC_Reward> rewards = [];
}

/// <summary>The range and the chance of "COINS", "HINT", "TARGET" or "MULTI_HINT".</summary>
public sealed class RC_Reward
{
    public string type = "";
    public int min;
    public int max;
    public double probability;
}

/// <summary>The key "daily_reward_v2": the daily gift.</summary>
public sealed class RC_DailyRewardV2
{
    public bool is_available = true;
    public RC_AvailabilityConditions availability_conditions = new();
    public bool show_on_startup;
    public string reward_comment = "";
    public List<RC_RewardV2> rewards = [];
}

/// <summary>The gift of one day, counted from 1: coins, hints, targets and multi hints, in this order.</summary>
public sealed class RC_RewardV2
{
    public int day;
    public List<int> reward = [];
}

/// <summary>The key "daily_challenge".</summary>
public sealed class RC_DailyChallenge
{
    public bool is_available = true;
    public RC_AvailabilityConditions availability_conditions = new();
    public bool use_week_cycle;
    public List<RC_Day> days = [];
}

/// <summary>The rewards and the word length of one challenge day, counted from 1.</summary>
public sealed class RC_Day
{
    public int day;
    public int coins;
    public int hint;
    public int target;
    public int multi_hint;
    public int n_letters;
}

/// <summary>The key "piggy_bank".</summary>
public sealed class RC_PiggyBank
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public RC_Piggy_FirstPiggyFree first_piggy_free = new();
    public int coins_per_level;
    public int max_coins;
    public int initial_coins;
    public int next_purchase_add_coins;
    public int piggy_icon;
    public RC_Piggy_Saturation saturation_when_full = new();
}

/// <summary>The first piggy bank, which costs nothing to break.</summary>
public sealed class RC_Piggy_FirstPiggyFree
{
    public bool is_available;
    public int initial_coins;
    public int max_coins;
    public int coins_per_level;
}

/// <summary>How a piggy bank that stays full steps back.</summary>
public sealed class RC_Piggy_Saturation
{
    public RC_Piggy_SaturationParams hide_emotions = new();
    public RC_Piggy_SaturationParams hide_all = new();
}

/// <summary>After how many levels it hides, and at what interval.</summary>
public sealed class RC_Piggy_SaturationParams
{
    public bool is_available;
    public int after_n_levels;
    public int hide_interval;
}

/// <summary>The key "motivation": encouraging phrases.</summary>
public sealed class RC_Motivation
{
    public bool is_available;
    public int minimum_level = 30;
    public int minimum_games_played_in_session = 2;
    public int minimum_interval_between_messages = 4;
    public int time_showing_message_in_seconds = 4;
    public bool use_available_languages = true;
    public List<string> available_languages = ["en", "en-us", "pt", "pt-br"];
}

/// <summary>The key "riddles": the weekly riddle. Its time is in seconds.</summary>
public sealed class RC_Riddles
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new() { session = 3, levels = 22 };
    public int riddle_time = 45;
    public int coins_awarded = 150;
    public List<string> disabled_languages = [];
    public bool use_available_languages = true;
    public List<string> available_languages = ["en", "en-us", "pt", "pt-br", "es"];
}

/// <summary>The key "onboarding": the optional tutorial steps.</summary>
public sealed class RC_Onboarding
{
    public RC_Onboarding_RemoveAds remove_ads = new();
    public RC_Onboarding_FirstGameAdRewarded first_game_ad_rewarded = new();
}

/// <summary>The step that points to ad removal.</summary>
public sealed class RC_Onboarding_RemoveAds
{
    public bool enabled;
}

/// <summary>The step that points to the first rewarded ad of a level.</summary>
public sealed class RC_Onboarding_FirstGameAdRewarded
{
    public bool enabled;
}
