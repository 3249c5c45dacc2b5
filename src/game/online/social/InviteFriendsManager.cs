/*
 * Runs the friend invitations and decides when they are offered and what they are worth.
 * InviteFriend opens the share sheet and passes its outcome to InviteFriendResult, which tells the
 * listeners, logs it and then counts it in the saved data. That data feeds back into the button's
 * availability and the next reward, while Rules picks the configured gate and reward list for each
 * source.
 */
namespace Brindlecast;

/// <summary>Invitations through the share sheet: one a day, each worth the next reward of the place it was sent from.</summary>
public sealed class InviteFriendsManager : Singleton<InviteFriendsManager>
{
    private readonly InviteFriendsData data = InviteFriendsData.Load("invite_friends_data");

    /// <summary>Whether it was shared. Raised before the invitation is counted, so <see cref="GetInviteReward"/> is its reward.</summary>
    public static event Action<bool>? InviteFriend_Event;

    public enum SOURCE { MAIN_PAGE, LEVEL_ENDED, SETTINGS }

    /// <summary>
    /// A source without a gate gives null, which counts as not available.
    /// </summary>
    public bool ShouldInviteButtonBeAvailable(SOURCE source) =>
        !data.WasInvitedOn(Time.Now) && Rules(source).Gate?.ShouldBeAvailable(false) == true;

    public int GetInviteReward(SOURCE source)
    {
        var rewards = Rules(source).Rewards;
        // The number of earlier invites from this source is the index, and the last entry repeats:
        // with rewards 50, 30, 10 the first invite gives 50, the second 30, the sixth 10.
        return rewards.Count == 0 ? 0 : rewards[Math.Clamp(data.InvitesFrom(source), 0, rewards.Count - 1)];
    }

    /// <summary>
    /// Callers cannot await this; they learn the outcome from InviteFriend_Event.
    /// </summary>
    public async void InviteFriend(SOURCE source)
    {
        var text = $"{LocalizationManager.Format("SHARE_LEVEL_CONTENT")}\n\n {AppInfo.InviteLink}";
        var (result, target) = await Services.Sharing.ShareAsync(LocalizationManager.Format("SHARE_LEVEL_TITLE"), text);
        EngineLog.Info($"Share Result:{result} | {target}");
        InviteFriendResult(source, result);
    }

    public void InviteFriendResult(SOURCE source, ShareResult result)
    {
        var shared = result != ShareResult.NotShared;
        InviteFriend_Event?.Invoke(shared);
        AnalyticsManager.Instance.LogInviteFriend($"{source}", $"{result}");
        // This also stores today's date, which closes the button for all sources until the date
        // changes.
        if (shared)
            data.AddInvite(source, Time.Now);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        data.Initialize();
    }

    private static (Availability? Gate, List<int> Rewards) Rules(SOURCE source)
    {
        var config = Controller.ConfigData;
        return source switch
        {
            SOURCE.MAIN_PAGE => (config.InviteFriends_MainPage_Availabiliy, config.InviteFriends_MainPage_Reward),
            SOURCE.LEVEL_ENDED => (config.InviteFriends_LevelCompleted_Availabiliy, config.InviteFriends_LevelCompleted_Reward),
            SOURCE.SETTINGS => (config.InviteFriends_Settings_Availabiliy, config.InviteFriends_Settings_Reward),
            _ => (null, []),
        };
    }
}
