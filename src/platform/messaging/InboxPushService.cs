using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>
/// Stands in for push messaging: a file such as {"COINS": 50} dropped into the inbox as NAME.json is delivered once and removed.
/// One that cannot be read is renamed to NAME.json.rejected.
/// </summary>
public sealed class InboxPushService(string inbox, IDevice device) : StandIn("push"), IPushService
{
    private const float PollSeconds = 0.5f;
    private const long MaxMessageBytes = 4096;

    // A file may be met while it is still being written, so it is rejected only at the second try.
    private readonly HashSet<string> failedOnce = [];
    private bool registered;

    public event Action<string>? TokenReceived;

    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    public void Register()
    {
        if (registered)
            return;
        registered = true;
        Later(() =>
        {
            if (!Fails)
                TokenReceived?.Invoke($"local-{device.InstallationId}");
        });
        Every(PollSeconds, Poll);
    }

    private void Poll()
    {
        Dictionary<string, string>? message;
        try
        {
            message = Attempt(TakeNext);
        }
        catch (ServiceException)
        {
            return;
        }

        if (message is not null)
            MessageReceived?.Invoke(message);
    }

    private Dictionary<string, string>? TakeNext()
    {
        if (Directory.CreateDirectory(inbox).EnumerateFiles("*.json").MinBy(file => file.Name, StringComparer.Ordinal) is not { } next)
            return null;
        try
        {
            var message = next.Length <= MaxMessageBytes ? JsonFile.ReadObject(next.FullName) : throw new IOException("It is too large.");
            next.Delete();
            failedOnce.Remove(next.Name);
            return JsonFile.ToTexts(message);
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            if (failedOnce.Add(next.Name))
                return null;
            failedOnce.Remove(next.Name);
            EngineLog.Warning($"The push message {next.FullName} was rejected: {error.Message}");
            next.MoveTo(next.FullName + ".rejected", overwrite: true);
            return null;
        }
    }
}
