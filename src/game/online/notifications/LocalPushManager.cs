using static Brindlecast.LocalPush.LOCAL_PUSH_TYPE;

namespace Brindlecast.LocalPush;

/// <summary>Schedules the reminders that are due when the game loses focus, and cancels them all when the player is back.</summary>
public sealed class LocalPushManager : Singleton<LocalPushManager>
{
    private const int ShortestDelay = 2;

    private bool isInitialized;

    public static bool IsInitialized => Instantiated && Instance.isInitialized;

    public void Initialize()
    {
        Services.Notifications.Opened += OnPlayerReturned;
        OnPlayerReturned();
        isInitialized = true;
        if (RemoteConfig.IsInitialized)
            Controller.Instance.UpdateLocalPushNotifications();
    }

    protected override void OnFocus(bool focused)
    {
        if (!isInitialized)
            return;
        if (focused)
            OnPlayerReturned();
        else
            CreateAllPush();
    }

    private static LocalPush[] Reminders() => []; // TODO(online)

    private static void CreateAllPush()
    {
        foreach (var reminder in Reminders())
            EngineLog.Guard(() => CreatePush(reminder));
    }

    private static void CreatePush(LocalPush reminder)
    {
        if (!reminder.IsEnabled() || reminder.GetTimeUntilPush() is not (>= ShortestDelay and var seconds))
            return;
        var notification = new Notification(reminder.GetTitle(), reminder.GetText(), reminder.smallImage, reminder.GetPayload());
        Services.Notifications.Schedule(notification, TimeSpan.FromSeconds(seconds));
    }

    private static void OnPlayerReturned()
    {
        ProcessInitPayload(Services.Notifications.TakeOpeningPayload());
        PushManager.CancelPendingNotifications();
    }

    private static void ProcessInitPayload(string? payload)
    {
        EngineLog.Info($"Raw Payload [{payload}]");
        if (string.IsNullOrEmpty(payload))
            return;

        AnalyticsManager.LogOpenFromPush(payload);
        var screen = payload switch
        {
            nameof(RIDDLE_NEW) or nameof(RIDDLE_TIMEOUT) => Macros.SCREEN_RIDDLE,
            nameof(DAILY_CHALLENGE) => Macros.SCREEN_DAILY_CHALLENGE,
            _ => null,
        };
        if (screen is not null)
            PushManager.Instance.ProcessPushData(new Dictionary<string, string> { [Macros.PUSH_SCREEN] = screen });
    }
}
