namespace Brindlecast.Lexiweave;

/// <summary>The key "leaderboards_v3" and its three predecessors.</summary>
public sealed class RC_Leaderboards
{
    public bool is_available;
    public bool send_user_scores;
    public bool use_local_achievements;
    public RC_AvailabilityConditions availability_conditions = new();
}

/// <summary>The key "login": sign-in rewards and the invitation to sign in.</summary>
public sealed class RC_Login
{
    public List<RC_LoginPlatform> platforms = [];
    public RC_LoginPopup popup = new();
}

/// <summary>A sign-in provider and its one-time reward. Only "FACEBOOK" is recognised.</summary>
public sealed class RC_LoginPlatform
{
    public string provider = "";
    public bool is_available;
    public int coins;
}

/// <summary>The levels at which the player is invited to sign in.</summary>
public sealed class RC_LoginPopup
{
    public bool is_available;
    public int first_level;
    public int repeat_delta;
}

/// <summary>The key "invite_friends".</summary>
public sealed class RC_InviteFriends
{
    public RC_InviteFriends_MainPage main_page = new();
    public RC_InviteFriends_Settings settings = new();
    public RC_InviteFriends_LevelEnded level_ended = new();
}

/// <summary>A place to invite friends from, with the coins for each invitation in turn.</summary>
public abstract class RC_InviteFriends_Source
{
    public bool is_available;
    public RC_AvailabilityConditions availability_conditions = new();
    public List<int> coins = [];
}

/// <summary>Invitations from the home screen.</summary>
public sealed class RC_InviteFriends_MainPage : RC_InviteFriends_Source;

/// <summary>Invitations from the settings.</summary>
public sealed class RC_InviteFriends_Settings : RC_InviteFriends_Source;

/// <summary>Invitations from the level-complete screen.</summary>
public sealed class RC_InviteFriends_LevelEnded : RC_InviteFriends_Source
{
    public string button_label = "";
    public RC_ButtonColor button_color = new();
}

/// <summary>Red, green and blue from 0 to 255; alpha as a percentage.</summary>
public sealed class RC_ButtonColor
{
    public int r;
    public int g;
    public int b;
    public int a;
}

/// <summary>The key "push_notifications": when to ask for the notification permission.</summary>
public sealed class RC_PushNotification
{
    public bool is_available = true;
    public bool use_custom_popup = true;
    public List<int> ask_permission_levels = [];
    public int repeat_interval = 20;
    public RC_AvailabilityConditions availability_conditions = new() { session = 1, levels = 13 };
}

/// <summary>The key "local_push"; read but not applied.</summary>
public sealed class RC_LocalPush
{
    public RC_LocalPush_CompleteLevel complete_level = new();
    public RC_LocalPush_DailyReward daily_reward = new();
    public RC_LocalPush_DailyChallenge daily_challenge = new();
}

/// <summary>A reminder's timing and text keys.</summary>
public abstract class RC_LocalPush_Reminder
{
    public bool is_available;
    public int time_before_ending;
    public string title_key = "";
    public string text_key = "";
}

/// <summary>The reminder of an unfinished level.</summary>
public sealed class RC_LocalPush_CompleteLevel : RC_LocalPush_Reminder;

/// <summary>The reminder of the daily gift.</summary>
public sealed class RC_LocalPush_DailyReward : RC_LocalPush_Reminder;

/// <summary>The reminder of the daily challenge.</summary>
public sealed class RC_LocalPush_DailyChallenge : RC_LocalPush_Reminder;
