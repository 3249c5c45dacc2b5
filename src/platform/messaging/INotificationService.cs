namespace Ravelkit.Platform;

/// <summary>Reminders that the system shows while the game is in the background, and the permission to show them.</summary>
public interface INotificationService
{
    /// <summary>The player opened a notification while the game was running; see <see cref="TakeOpeningPayload"/>.</summary>
    event Action? Opened;

    bool IsAllowed { get; }

    /// <summary>Asks the player, unless notifications are allowed already.</summary>
    Task RequestPermissionAsync();

    void Schedule(Notification notification, TimeSpan delay);

    /// <summary>The payload of the notification that brought the player here, once; otherwise null.</summary>
    string? TakeOpeningPayload();

    /// <summary>Removes every scheduled and every shown notification.</summary>
    void CancelAll();
}

/// <summary>A reminder as the player sees it, with the name of its icon and the payload that comes back when it is opened.</summary>
public sealed record Notification(string Title, string Text, string Icon, string Payload);
