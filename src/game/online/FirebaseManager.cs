/*
 * Starts the cloud platform once, then opens the way for user properties and crash keys. OnStart
 * awaits StartPlatform and sets the status field, which the static setters check before they hand
 * anything to the analytics or crash service. Push messaging is separate: SetupMessaging runs at
 * the end of a successful start or when other code calls it, and the token arrives later through
 * an event. Connection changes are reported again for as long as the manager lives.
 */
using System.Globalization;

namespace Brindlecast;

/// <summary>When this installation first ran, as a Windows file time in UTC; -1 when that was never recorded.</summary>
public sealed class FirebaseData : PersistentDataHelper<FirebaseData>
{
    public long timestamp = -1;
}

/// <summary>Starts the cloud platform and push messaging. User properties and crash keys are dropped until it is ready.</summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    private STATUS status;
    private string token = "";
    private bool isMessagingSetUp;

    public enum STATUS { INITIALIZING, OK, ERROR }

    /// <summary>Leaves INITIALIZING once, and only when the manager exists.</summary>
    public static STATUS Status => Instantiated ? Instance.status : STATUS.INITIALIZING;

    /// <summary>The push registration token; empty until messaging has delivered one.</summary>
    public static string Token => Instantiated ? Instance.token : "";

    /// <summary>False when the platform is not ready, so that the caller can try again later.</summary>
    public static bool SetUserProperty(string property, string value)
    {
        if (Status != STATUS.OK)
            return false;
        Services.Analytics.SetUserProperty(property, value);
        return true;
    }

    public static bool SetUserPropertyLVT(long value) => SetUserProperty("LVT", Text(value));

    public static bool SetUserPropertyCoins(long value) => SetUserProperty("COINS", Text(value));

    public static bool SetUserPropertyLevel(long value) => SetUserProperty("LEVEL", Text(value));

    public static bool SetUserPropertyTimestamp(string timestamp) => SetUserProperty("FIRST_SESSION_TIMESTAMP", timestamp);

    public static bool SetUserPropertyIDFA(bool enabled) => SetUserProperty("IDFA_STATUS", enabled ? "ENABLED" : "DISABLED");

    /// <summary>How long the remote configuration took to arrive; it is reported in milliseconds.</summary>
    public static bool SetUserPropertyRemoteConfig(float seconds) => SetUserProperty("RC_TIME", Text((long)MathF.Round(seconds * 1000)));

    /// <summary>
    /// Also refuses a null or empty key or value, so false does not always mean that a later try
    /// will succeed.
    /// </summary>
    public static bool SetCustomKey(string? key, string? value)
    {
        if (Status != STATUS.OK || string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value))
            return false;
        Services.Crashes.SetCustomKey(key, value);
        EngineLog.Info($"Crashlytics.SetCustomKey({key}, {value})");
        return true;
    }

    public static bool SetCustomKey(string key, int value) => SetCustomKey(key, Text(value));

    /// <summary>
    /// Not gated by Status, so exceptions reach the crash service even while the platform is
    /// starting or after it failed.
    /// </summary>
    public static void LogException(Exception exception) => Services.Crashes.LogException(exception);

    public static void LogMessage(string message) => Services.Crashes.Log(message);

    public void AskForPermissions() => _ = Services.Notifications.RequestPermissionAsync();

    public void SetupMessaging()
    {
        if (isMessagingSetUp)
            return;
        isMessagingSetUp = true;
        // The handlers are attached before Register, so that a token delivered during registration
        // is not missed.
        Services.Push.TokenReceived += OnTokenReceived;
        Services.Push.MessageReceived += OnMessageReceived;
        Services.Push.Register();
    }

    protected override async void OnStart()
    {
        // A change that comes while the platform is starting is dropped by the setters; the last
        // call of this method reports the state that holds by then.
        InternetChecker.OnConnectionStatusChanged += OnConnectionStatusChanged;
        if (!await StartPlatform())
        {
            // Nothing here tries again: from now on the gated setters return false until the
            // manager is created anew.
            status = STATUS.ERROR;
            return;
        }

        EngineLog.Info("[Firebase] Enabling Firebase data collection.");
        Services.Analytics.EnableCollection();
        Services.Crashes.SetUserId(NativeTools.GetUDIDCode());
        // Has to precede the reports below, which SetUserProperty would otherwise drop.
        status = STATUS.OK;

        ReportFirstSession();
        if (PushManager.CheckForPermissions() || (Controller.Initialized && Controller.ConfigData.Push_Shown))
            SetupMessaging();
        SetUserPropertyConnection();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        InternetChecker.OnConnectionStatusChanged -= OnConnectionStatusChanged;
        Services.Push.TokenReceived -= OnTokenReceived;
        Services.Push.MessageReceived -= OnMessageReceived;
    }

    private static async Task<bool> StartPlatform()
    {
        // Logged when StartAsync returns false; an exception puts its own message here instead.
        var problem = "Unavailable";
        try
        {
            if (await Services.Cloud.StartAsync())
                return true;
        }
        catch (Exception error)
        {
            problem = error.Message;
        }

        EngineLog.Error($"[Firebase] Could not resolve all Firebase dependencies: {problem}");
        return false;
    }

    private static void ReportFirstSession()
    {
        var data = FirebaseData.Load("firebase");
        // A session count of 0 or 1 stamps the current time and saves it. Later sessions send the
        // stored value, which is "-1" if no first session was recorded.
        if (StatisticsManager.Instantiated && StatisticsManager.Instance.StatsData.TotalSessions <= 1)
        {
            data.timestamp = Time.UtcNow.ToFileTimeUtc();
            data.Save();
        }

        SetUserPropertyTimestamp(Text(data.timestamp));
    }

    private static void SetUserPropertyConnection()
    {
        // The same word goes to analytics and to the crash keys, so that both describe the
        // connection alike.
        var connection = InternetChecker.Instance.HasInternet ? "ONLINE" : "OFFLINE";
        SetUserProperty("USER_CONNECTION_STATUS", connection);
        SetCustomKey("connection", connection);
    }

    /// <summary>
    /// The invariant culture keeps the digits and the minus sign the same whatever the player's
    /// language.
    /// </summary>
    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    private void OnConnectionStatusChanged(object? sender, bool online) => SetUserPropertyConnection();

    private void OnTokenReceived(string received)
    {
        token = received;
        EngineLog.Info("[Firebase] Received a registration token");
        GameServicesTracker.OnPushTokenChanged(received);
    }

    /// <summary>
    /// A message without data entries is only logged; PushManager gets the others.
    /// </summary>
    private void OnMessageReceived(string id, IReadOnlyDictionary<string, string> message)
    {
        EngineLog.Info("[Firebase] Received a new message");
        if (message.Count > 0)
            PushManager.Instance.ReceiveMessage(id, message);
    }
}
