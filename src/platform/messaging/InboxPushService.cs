using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>
/// Stands in for push messaging: a file such as {"COINS": 50} dropped into the inbox as NAME.json is delivered and removed.
/// Before delivery it is renamed to an id of its own, NAME.json.ID.claimed, and it is removed once the handlers have returned:
/// a message cut short by a kill or by a handler that threw comes again at the next launch, under the same id. One that cannot be
/// read is set aside as NAME.json.rejected, or a numbered name beside it.
/// </summary>
public sealed class InboxPushService(string inbox, IDevice device) : StandIn("push"), IPushService
{
    private const float PollSeconds = 0.5f;
    private const long MaxMessageBytes = 4096;
    private const string ClaimedEnding = ".claimed";

    // A file may be met while it is still being written, so it is rejected only at the second try.
    private readonly HashSet<string> failedOnce = [];

    // Messages whose handlers threw wait for the next launch, rather than failing again at every poll.
    private readonly HashSet<string> cutShort = [];
    private bool registered;

    public event Action<string>? TokenReceived;

    public event Action<string, IReadOnlyDictionary<string, string>>? MessageReceived;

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
        (FileInfo File, Dictionary<string, string> Data)? message;
        try
        {
            message = Attempt(TakeNext);
        }
        catch (ServiceException)
        {
            return;
        }

        if (message is not var (claimed, data))
            return;
        try
        {
            MessageReceived?.Invoke(Path.GetFileNameWithoutExtension(claimed.Name), data);
        }
        catch
        {
            cutShort.Add(claimed.Name);
            throw;
        }
        claimed.Delete();
    }

    private (FileInfo, Dictionary<string, string>)? TakeNext()
    {
        var folder = Directory.CreateDirectory(inbox);
        var next = folder.EnumerateFiles("*" + ClaimedEnding).Where(file => !cutShort.Contains(file.Name))
            .MinBy(file => file.Name, StringComparer.Ordinal);
        var wasClaimed = next is not null;
        next ??= folder.EnumerateFiles("*.json").MinBy(file => file.Name, StringComparer.Ordinal);
        if (next is null)
            return null;
        try
        {
            if (wasClaimed)
                return (next, JsonFile.ToTexts(JsonFile.ReadObject(next.FullName)));

            var message = next.Length <= MaxMessageBytes ? JsonFile.ReadObject(next.FullName) : throw new IOException("It is too large.");
            failedOnce.Remove(next.Name);
            next.MoveTo(Path.Join(folder.FullName, $"{next.Name}.{Guid.NewGuid():N}{ClaimedEnding}"));
            return (next, JsonFile.ToTexts(message));
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            if (!wasClaimed && failedOnce.Add(next.Name))
                return null;
            failedOnce.Remove(next.Name);
            EngineLog.Warning($"The push message {next.FullName} was rejected: {error.Message}");
            ReplacedFile.SetAside(next.FullName, ".rejected");
            return null;
        }
    }
}
