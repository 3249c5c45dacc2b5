using Brindlecast.Lexiweave;

namespace Ravelkit.GameServices;

/// <summary>The saved queue of failed requests, oldest first. An entry is a request's class name, ";" and its data.</summary>
public sealed class OfflinePersistentData : PersistentDataHelper<OfflinePersistentData>
{
    public const string FileName = "OfflineData";

    // A name in the file chooses among these and can bring no other type to life.
    private static readonly Dictionary<string, Func<OfflineServiceRequest>> KnownRequests = new()
    {
        ["Brindlecast.Lexiweave.GameScoreService"] = () => new GameScoreService(),
        ["Brindlecast.Lexiweave.RiddleScoreService"] = () => new RiddleScoreService(),
        ["Brindlecast.Lexiweave.RiddleFeedbackService"] = () => new RiddleFeedbackService(),
    };

    // The entries whose first sending is under way: they are not sent again from here unless that fails.
    private readonly List<string> held = [];

    [Saved("_Requests")] private List<string> requests = [];

    public bool HasRequests => requests.Count > 0;

    /// <summary>Saves a request that is about to be sent for the first time, and returns its entry for <see cref="Release"/>.</summary>
    public string Hold(IOfflineService service)
    {
        var entry = $"{service.GetType().FullName};{service.GetData()}";
        requests.Add(entry);
        held.Add(entry);
        Save();
        return entry;
    }

    /// <summary>Ends the first sending of a held entry: one that was delivered leaves the queue, any other waits in it.</summary>
    public void Release(string entry, bool delivered)
    {
        held.Remove(entry);
        if (delivered && requests.Remove(entry))
            Save();
    }

    /// <summary>
    /// The oldest entry as a request, which stays in the queue; none while that one is still being sent for the first time.
    /// Entries before it that cannot be read are dropped.
    /// </summary>
    public IServiceRequest? GetRequest()
    {
        while (HasRequests && !held.Contains(requests[0]))
        {
            if (Rebuild(requests[0]) is { } request)
                return request;

            EngineLog.Warning("[GameServices] An offline entry cannot be read and is dropped.");
            RemoveRequest();
        }

        return null;
    }

    public void RemoveRequest()
    {
        if (!HasRequests)
            return;

        requests.RemoveAt(0);
        Save();
    }

    private static OfflineServiceRequest? Rebuild(string entry)
    {
        if (entry.Split(';') is not [var name, var data] || !KnownRequests.TryGetValue(name, out var create))
            return null;

        try
        {
            var request = create();
            request.SetData(data);
            return request;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
