namespace Brindlecast.Lexiweave;

/// <summary>The key "game_setup": coin amounts and the game's general switches.</summary>
public sealed class RC_GameSetup
{
    public int start_coins;
    public bool use_season_background;
    public RC_AvailabilityConditions push_notification_availability = new();
    public int coins_per_category;
    public int coins_per_level;
    public int coins_per_extra_word;
    public int coins_per_friend_invite;
    public int coins_per_game_installed;
    public RC_AskInitialLanguage ask_initial_language = new();
    public RC_AutoNextLevel auto_next_level = new();
    public bool use_exit_confirmation;
    public bool show_exit_confirmation_ad;
    public RC_EndScreen end_screen = new();
    public RC_FreeCoins free_coins = new();
    public RC_Tapjoy tapjoy = new();
}

/// <summary>The older form of <see cref="RC_InitialLanguage"/>; read but not applied.</summary>
public sealed class RC_AskInitialLanguage
{
    public bool is_available;
    public string default_language = "";
}

/// <summary>The countdown that starts the next level by itself.</summary>
public sealed class RC_AutoNextLevel
{
    public bool is_available;
    public RC_AvailabilityConditions availability = new();
    public int time_in_seconds;
}

/// <summary>Promotions on the level-complete screen; read but not applied.</summary>
public sealed class RC_EndScreen
{
    public RC_PromoteDailyChallenge promote_daily_challenge = new();
}

/// <summary>When the level-complete screen points to the daily challenge.</summary>
public sealed class RC_PromoteDailyChallenge
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public int games_in_session;
}

/// <summary>The one-time gift that level offers have replaced; read but not applied.</summary>
public sealed class RC_FreeCoins
{
    public bool is_available = true;
    public RC_AvailabilityConditions availability_conditions = new();
    public int coins = 700;
}

/// <summary>The offerwall's switch; read but not applied.</summary>
public sealed class RC_Tapjoy
{
    public bool is_available;
}

/// <summary>The key "init_language": the first-run language screen.</summary>
public sealed class RC_InitialLanguage
{
    public bool is_available;
    public string default_language = "";
    public int layout_type;
}

/// <summary>The key "app_rater": when to ask for a rating, and after how many games to ask again.</summary>
public sealed class RC_AppRater
{
    public RC_AvailabilityConditions availability_conditions = new();
    public int next_show;
}

/// <summary>The key "user_classification": what counts as a fast or a slow player.</summary>
public sealed class RC_UserClassification
{
    public RC_UserClassification_AdjustLevel5 adjust_level_5 = new();
}

/// <summary>Thresholds on the seconds spent on the first five levels.</summary>
public sealed class RC_UserClassification_AdjustLevel5
{
    public int time_user_fast = 50;
    public int time_user_slow = 130;
}

/// <summary>The key "_label_testing": wordings under test.</summary>
public sealed class RC_LabelABTesting
{
    public RC_RewardedAdText rewarded_ad_text = new();
}

/// <summary>The text key to try on the rewarded-ad offer.</summary>
public sealed class RC_RewardedAdText
{
    public bool is_available;
    public string translation_key = "";
}
