using static Ravelkit.Analytics.AnalyticsManager;

namespace Brindlecast.Lexiweave;

/// <summary>Asks for the permission to notify, and acts on the payloads of push messages and opened notifications.</summary>
public sealed partial class PushManager : Singleton<PushManager>
{
    private const int NoSession = -100, NoLevel = -111;

    private readonly PushData data = PushData.Load("push_data");
    private bool isInitialized;

    public static bool IsInitialized => Instantiated && Instance.isInitialized;

    /// <summary>Whether notifications are allowed already.</summary>
    public static bool CheckForPermissions() => Services.Notifications.IsAllowed;

    public static void CancelPendingNotifications() => Services.Notifications.CancelAll();

    public void Initialize()
    {
        DropGrantedPrizes();
        isInitialized = true;
        if (RemoteConfig.IsInitialized)
            EngineLog.Guard(Controller.Instance.UpdatePushNotification);
    }

    public void SetData(bool isEnabled, List<int> permissionLevels, bool useCustomPopup)
    {
        data.isEnabled = isEnabled;
        data.askPermissionLevels = [.. permissionLevels];
        data.useCustomPopup = useCustomPopup;
        data.Save();
        CheckForPushPermissions(NoSession, NoLevel);
    }

    public bool ShouldUseCustomPopup() => data.useCustomPopup;

    public bool WasPermissionRequested() => data.pushShown;

    /// <summary>Makes the system's request without the game's explanation, unless notifications are allowed already.</summary>
    public void CheckPermissionRequest()
    {
        if (!CheckForPermissions())
            FirebaseManager.Instance.AskForPermissions();
    }

    /// <summary>Asks when the level just completed is a listed one. The session count plays no part.</summary>
    public void CheckForPushPermissions(int session, int level)
    {
        var levels = string.Join(",", data.askPermissionLevels);
        EngineLog.Info($"ShouldRequestPermissison({data.pushShown})[Levels:{levels}][L{data.lastRequestLevel}");
        if (WasPermissionRequested() || CheckForPermissions() || !data.askPermissionLevels.Contains(level))
            return;

        if (ShouldUseCustomPopup())
            ShowPermissionPopup(level);
        else
            ShowPermissionRequest();
    }

    /// <summary>Explains what notifications are for, and makes the system's request only if the player agrees.</summary>
    public void ShowPermissionPopup(int level)
    {
        data.showCount++;
        data.lastRequestLevel = level;
        data.Save();
        Report(PUSH_PERMISSION.POPUP_SHOWN);
        PopupManager.Instance.Show(PopupManager.POPUP.PUSH_PERMISSION, null, (cancelled, _) =>
        {
            EngineLog.Info($"Push Permission Popup Closed:{cancelled}");
            Report(cancelled ? PUSH_PERMISSION.INTENTION_NO : PUSH_PERMISSION.INTENTION_YES);
            if (!cancelled)
                ShowPermissionRequest();
        });

        void Report(PUSH_PERMISSION state) => AnalyticsManager.Instance.LogPushPermission(state, data.showCount, level);
    }

    public void ShowPermissionRequest()
    {
        FirebaseManager.Instance.AskForPermissions();
        FirebaseManager.Instance.SetupMessaging();
        data.pushShown = true;
        data.Save();
        Controller.ConfigData.Push_Shown = true;
        Controller.ConfigData.Save();
    }
}
