/*
 * Applies the remote settings for leaderboards, friend invitations, login and push notifications.
 * Leaderboards and invitations are copied into config and need no running manager, while login and
 * push settings go straight to their managers and are skipped until those have started. The key
 * for local reminders is parsed, but its result is discarded.
 */
namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    public void UpdateLeaderboardsInfo()
    {
        if (!Remote.ParseLeaderboardsV3(out var leaderboards))
            return;

        config.IsLeaderboardAvailable = leaderboards.is_available;
        config.UseLocalAchievements = leaderboards.use_local_achievements;
        config.Leaderboards_SendScores = leaderboards.send_user_scores;
        config.Leaderboard_Availability.Set(leaderboards.availability_conditions);
    }

    public void UpdateInviteFriends()
    {
        if (!Remote.ParseInviteFriends(out var invites))
            return;

        config.InviteFriends_MainPage_IsAvailable = invites.main_page.is_available;
        config.InviteFriends_MainPage_Availabiliy.Set(invites.main_page.availability_conditions);
        config.InviteFriends_MainPage_Reward = invites.main_page.coins;

        config.InviteFriends_Settings_IsAvailable = invites.settings.is_available;
        config.InviteFriends_Settings_Availabiliy.Set(invites.settings.availability_conditions);
        config.InviteFriends_Settings_Reward = invites.settings.coins;

        var color = invites.level_ended.button_color;
        config.InviteFriends_LevelCompleted_IsAvailable = invites.level_ended.is_available;
        config.InviteFriends_LevelCompleted_Availabiliy.Set(invites.level_ended.availability_conditions);
        config.InviteFriends_LevelCompleted_Reward = invites.level_ended.coins;
        config.InviteFriends_LevelCompleted_ButtonLabel = invites.level_ended.button_label;
        // The colour channels arrive on a scale of 0 to 255 and alpha as a percentage, while
        // RgbaColor gets fractions: r 255 becomes 1 and a 50 becomes 0.5. Dividing alpha by 255 as
        // well would turn a full 100 into about 0.39.
        config.InviteFriends_LevelCompleted_ButtonColor =
            new RgbaColor { r = color.r / 255f, g = color.g / 255f, b = color.b / 255f, a = color.a / 100f };
    }

    public void UpdateLogin()
    {
        if (!AuthManager.IsInitialized || !Remote.ParseLogin(out var login))
            return;

        // The provider must equal the enum member's name exactly, including case. Because nameof
        // supplies the text, renaming the member would also change what the remote value has to
        // contain. Entries for other providers are passed over.
        foreach (var platform in login.platforms.Where(entry => entry.provider == nameof(AuthManager.PLATFORMS.FACEBOOK)))
            AuthManager.Instance.SetPlatformReward(AuthManager.PLATFORMS.FACEBOOK, platform.is_available, platform.coins);

        AuthManager.Instance.SetPopupInfo(login.popup.is_available, login.popup.first_level, login.popup.repeat_delta);
    }

    public void UpdatePushNotification()
    {
        if (PushManager.IsInitialized && Remote.ParsePushNotification(out var push))
            PushManager.Instance.SetData(push.is_available, push.ask_permission_levels, push.use_custom_popup);
    }

    /// <summary>Only checks that the value is readable: the reminders keep their built-in schedule.</summary>
    public void UpdateLocalPushNotifications()
    {
        if (LocalPushManager.IsInitialized)
            Remote.ParseLocalPushNotification(out _);
    }
}
