namespace Ravelkit.GameServices;

/// <summary>Sends the oldest saved request again every few seconds, until the server takes it or refuses it for good.</summary>
public sealed class OfflineManager
{
    private const double RetrySeconds = 5;

    private readonly NetworkManager networkManager;
    private readonly OfflinePersistentData offlineData;
    private IServiceRequest? activeRequest;
    private bool active = true;

    public OfflineManager(NetworkManager networkManager, OfflinePersistentData offlineData)
    {
        this.networkManager = networkManager;
        this.offlineData = offlineData;
        _ = UpdateAsync();
    }

    public void Stop() => active = false;

    /// <summary>Whether the server has turned the request down for good. Other client errors concern the credentials or the moment.</summary>
    internal static bool IsFinalRefusal(int status) => status is >= 400 and < 500 and not (401 or 403 or 407 or 408 or 425 or 429);

    private async Task UpdateAsync()
    {
        while (active)
        {
            if (activeRequest is null && offlineData.GetRequest() is { } request)
                networkManager.Dispatch(activeRequest = request, OnActiveRequestComplete);
            await Time.Delay(RetrySeconds);
        }
    }

    private void OnActiveRequestComplete(IServiceRequest request)
    {
        activeRequest = null;
        var refused = IsFinalRefusal(request.ResponseCode);
        if (refused)
            EngineLog.Warning($"[GameServices] A saved {request.GetType().Name} was refused ({request.ResponseCode}) and is dropped.");
        if (refused || request.Successful)
            offlineData.RemoveRequest();
    }
}
