/*
 * Turns the reminders of several features into system notifications while the player is away.
 * Losing the focus runs CreateAllPush, which asks each reminder whether it is due and in how many
 * seconds, and schedules it. Gaining the focus, or opening a notification, runs OnPlayerReturned,
 * which acts on the opened payload and clears what is still pending. Focus changes do nothing
 * until Initialize has run.
 */
using static Brindlecast.LocalPush.LOCAL_PUSH_TYPE;

namespace Brindlecast.LocalPush;

/// <summary>Schedules the reminders that are due when the game loses focus, and cancels them all when the player is back.</summary>
public sealed class LocalPushManager : Singleton<LocalPushManager>
{
    /// <summary>
    /// In seconds. A reminder due sooner is dropped, not postponed, which also drops the delay of 0
    /// that an unreadable hour gives.
    /// </summary>
    private const int ShortestDelay = 2;

    private bool isInitialized;
    private LocalPush[]? localPushes;

    public static bool IsInitialized => Instantiated && Instance.isInitialized;

    // Made when first needed, because most of the features start after this manager.
    private LocalPush[] LocalPushes => localPushes ??= Reminders();

    public void Initialize()
    {
        Services.Notifications.Opened += OnPlayerReturned;
        // Handles the notification that launched the game, since OnFocus ignores everything before
        // isInitialized is set.
        OnPlayerReturned();
        isInitialized = true;
        if (RemoteConfig.IsInitialized)
            Controller.Instance.UpdateLocalPushNotifications();
    }

    /// <summary>
    /// Null for a kind without a reminder, such as OTHER, and then the setters below do nothing.
    /// The first call builds the list and so reaches for the feature managers.
    /// </summary>
    public LocalPush? GetLocalPush(LOCAL_PUSH_TYPE type) => Array.Find(LocalPushes, reminder => reminder.Type == type);

    public void SetEnabled(LOCAL_PUSH_TYPE type, bool enabled) => GetLocalPush(type)?.SetEnabled(enabled);

    /// <summary>
    /// Riddles take only the title from here, and season events neither key, because their words
    /// come from the feature.
    /// </summary>
    public void SetContentKeys(LOCAL_PUSH_TYPE type, string titleKey, string textKey) =>
        GetLocalPush(type)?.SetKeyAndText(titleKey, textKey);

    protected override void OnFocus(bool focused)
    {
        if (!isInitialized)
            return;
        if (focused)
            OnPlayerReturned();
        else
            CreateAllPush();
    }

    private static LocalPush[] Reminders() =>
    [
        new LocalPush_Level(GameManager.Instance, lastEngagement_Minutes: 60)
            { titleKey = "LOCAL_PUSH_COMPLETE_LEVEL_TITLE", textKey = "LOCAL_PUSH_COMPLETE_LEVEL_TEXT", smallImage = "Puzzle" },
        new LocalPush_DailyReward(DailyRewardManager.Instance, "10:00")
            { titleKey = "LOCAL_PUSH_REWARD_TITLE", textKey = "LOCAL_PUSH_REWARD_TEXT", smallImage = "Gift" },
        new LocalPush_DailyChallenge(DailyChallengeManager.Instance, "18:00")
            { titleKey = "LOCAL_PUSH_CHALLENGE_TITLE", textKey = "LOCAL_PUSH_CHALLENGE_TEXT", smallImage = "CalendarStar" },
        new LocalPush_EngagementHints(GameManager.Instance, "13:00")
            { titleKey = "LOCAL_PUSH_ENGAGEMENT_HINTS_TITLE", textKey = "LOCAL_PUSH_ENGAGEMENT_HINTS_TEXT", smallImage = "LightbulbOn" },
        new LocalPush_EngagementCoins(GameManager.Instance, "20:30")
            { titleKey = "LOCAL_PUSH_ENGAGEMENT_COINS_TITLE", textKey = "LOCAL_PUSH_ENGAGEMENT_COINS_TEXT", smallImage = "Coffee" },
        new LocalPush_Riddle(RIDDLE_NEW, RiddlesManager.Instance)
            { titleKey = "LOCAL_PUSH_NEW_RIDDLE_TITLE", smallImage = "HeadQuestion" },
        new LocalPush_Riddle(RIDDLE_TIMEOUT, RiddlesManager.Instance)
            { titleKey = "LOCAL_PUSH_RIDDLE_TIMEOUT_TITLE", smallImage = "TimerSand" },
        new LocalPush_SeasonEvents(SEASON_EVENT_START, SeasonEventManager.Instance) { smallImage = "PartyPopper" },
        new LocalPush_SeasonEvents(SEASON_EVENT_END, SeasonEventManager.Instance) { smallImage = "TimerSand" },
    ];

    private void CreateAllPush()
    {
        foreach (var reminder in LocalPushes)
            EngineLog.Guard(() => CreatePush(reminder));
    }

    private static void CreatePush(LocalPush reminder)
    {
        // With a 10:00 reminder, leaving at 09:59:59 gives a delay of at most 1, so nothing is
        // scheduled until the focus is lost again; leaving at 09:00 gives 3600.
        if (!reminder.IsEnabled() || reminder.GetTimeUntilPush() is not (>= ShortestDelay and var seconds))
            return;
        var notification = new Notification(reminder.GetTitle(), reminder.GetText(), reminder.GetSmallIcon(), reminder.GetPayload());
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
        // The payload is the enum member's name, so RIDDLE_NEW leads to the riddle, while
        // DAILY_REWARD is only logged and opens no screen.
        var screen = payload switch
        {
            nameof(RIDDLE_NEW) or nameof(RIDDLE_TIMEOUT) => Macros.SCREEN_RIDDLE,
            nameof(DAILY_CHALLENGE) => Macros.SCREEN_DAILY_CHALLENGE,
            _ => null,
        };
        // This only queues the link; PushManager follows it on a later frame, once the game has
        // left the bootstrapper, and only if the main screen is showing.
        if (screen is not null)
            PushManager.Instance.ProcessPushData(new Dictionary<string, string> { [Macros.PUSH_SCREEN] = screen });
    }
}
