namespace Ravelkit.GameServices;

/// <summary>The game's one way to its server. Requests go out one at a time, in order, and complete on the main thread.</summary>
public sealed class GameServicesTracker
{
    private static GameServicesTracker? instance;

    private readonly NetworkManager networkManager;
    private readonly OfflineManager offlineManager;

    private GameServicesTracker(ClientIdentity identity, string? pushToken)
    {
        var offlineData = OfflinePersistentData.Load(OfflinePersistentData.FileName);
        networkManager = new NetworkManager(identity, pushToken, offlineData);
        offlineManager = new OfflineManager(networkManager, offlineData);
    }

    /// <summary>Starts the client, once. Nothing is sent until there is a request.</summary>
    public static void Initialize(string locale, string deviceID, string appID, string appVersion, string origin, string? pushToken)
    {
        if (instance is not null)
            return;

        instance = new GameServicesTracker(new ClientIdentity(locale, deviceID, appID, appVersion, origin), pushToken);
        EngineLog.Info("[GameServicesTracker] Started Successfully.");
    }

    /// <summary>The callback runs however the request ends, except before <see cref="Initialize"/>, when it is dropped.</summary>
    public static void GetService(IServiceRequest request, Action<IServiceRequest>? onComplete = null) =>
        instance?.networkManager.Dispatch(request, onComplete);

    public static void OnPushTokenChanged(string? pushToken) => instance?.networkManager.OnPushTokenChanged(pushToken);

    public static void Stop()
    {
        instance?.networkManager.Stop();
        instance?.offlineManager.Stop();
        instance = null;
    }
}

/// <summary>How the client introduces itself to the server.</summary>
public sealed record ClientIdentity(string Locale, string DeviceID, string AppID, string AppVersion, string Origin);
