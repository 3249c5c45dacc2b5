using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>Stands in for the system's notifications: a due one shows as a card above the game, for as long as the game runs.</summary>
public sealed class CardNotificationService(IPreferences preferences, Settings settings) : StandIn("notifications"), INotificationService
{
    private const string AllowedKey = "notifications_allowed";
    private const float PollSeconds = 0.25f;

    private static readonly StandInDialog PermissionRequest = new(
        "STANDIN_NOTIFICATIONS_TITLE",
        "STANDIN_NOTIFICATIONS_TEXT",
        [new("allow", "STANDIN_NOTIFICATIONS_ALLOW"), DialogChoice.Dismiss("deny", "STANDIN_NOTIFICATIONS_DENY")]);

    // By payload: scheduling a kind again replaces it.
    private readonly Dictionary<string, (Notification Notification, DateTime Due)> scheduled = [];
    private bool watching;
    private string? openingPayload;

    public event Action? Opened;

    public bool IsAllowed => settings.Get<bool>(AllowedKey) || preferences.GetString(AllowedKey) == "true";

    public async Task RequestPermissionAsync()
    {
        await Latency();
        if (!IsAllowed && !Fails && await Ask(PermissionRequest) is { Dismisses: false })
            preferences.SetString(AllowedKey, "true");
    }

    public void Schedule(Notification notification, TimeSpan delay)
    {
        if (!IsAllowed || Fails)
            return;
        scheduled[notification.Payload] = (notification, Time.UtcNow + delay);
        if (!watching)
            Every(PollSeconds, ShowDue);
        watching = true;
    }

    public string? TakeOpeningPayload() => Interlocked.Exchange(ref openingPayload, null);

    public void CancelAll()
    {
        scheduled.Clear();
        Presenter?.DismissCards();
    }

    private void ShowDue()
    {
        foreach (var (notification, _) in scheduled.Values.Where(entry => entry.Due <= Time.UtcNow).OrderBy(entry => entry.Due).ToList())
        {
            scheduled.Remove(notification.Payload);
            Presenter?.ShowCard(notification, () => Open(notification));
        }
    }

    private void Open(Notification notification)
    {
        openingPayload = notification.Payload;
        Opened?.Invoke();
    }
}
