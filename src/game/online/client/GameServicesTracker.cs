namespace Ravelkit.GameServices;

// TODO(backend)
/// <summary>The client of the game's server.</summary>
public sealed class GameServicesTracker
{
    public static void Initialize(string locale, string deviceID, string appID, string appVersion, string origin, string pushToken) { }

    public static void OnPushTokenChanged(string token) { }
}
