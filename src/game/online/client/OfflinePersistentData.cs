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

    [Saved("_Requests")] private List<string> requests = [];

    public bool HasRequests => requests.Count > 0;

    public void AddRequest(IOfflineService service)
    {
        requests.Add($"{service.GetType().FullName};{service.GetData()}");
        Save();
    }

    /// <summary>The oldest entry as a request, which stays in the queue. Entries before it that cannot be read are dropped.</summary>
    public IServiceRequest? GetRequest()
    {
        while (HasRequests)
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
