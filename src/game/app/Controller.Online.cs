namespace Brindlecast.Lexiweave;

public sealed partial class Controller
{
    /// <summary>Whether the device is on any network. No probe is made.</summary>
    public static bool HasConnection() => Services.Device.HasNetwork;

    /// <summary>The points that the player's leaderboard row should show, or -1 when it needs no correction.</summary>
    public static int CorrectUserPoints(LeaderboardUserSimple? user)
    {
        var points = GameManager.Instance.GamePoints;
        return user is null || user.points == points ? -1 : points;
    }

    /// <summary>Shows the notification-permission prompt when it is due at the level just completed.</summary>
    public static void CheckForPushPermissions() =>
        PushManager.Instance.CheckForPushPermissions(Statistics.TotalSessions, GameManager.Instance.LastCompletedLevelNumber);

    private void OnConnectionStatusChanged(object? sender, bool online) => AnalyticsManager.LogConnectionStatus(online);
}
