using System.Globalization;

namespace Brindlecast.Lexiweave;

// The actions that leave the game: sharing, the support mail and privacy.
public sealed partial class Controller
{
    public static void ShareRiddle(int id, string riddle, bool isNewRiddle)
    {
        AnalyticsManager.LogShareRiddle(id.ToString(CultureInfo.InvariantCulture), isNewRiddle);
        SocialManager.Instance.ReportSharedGame();
        var title = LocalizationManager.Format("SHARE_RIDDLE_TITLE");
        EngineLog.Info($"Share App: {title}");
        _ = Services.Sharing.ShareAsync(title, $"{riddle}\n\n{LocalizationManager.Format("SHARE_RIDDLE_CONTENT")}\n\n{AppInfo.ShareLink}");
    }

    public static void ContactUs() => SendEmail(AnalyticsManager.CONTACT_US_ORIGIN.SETTINGS);

    public static void ContactUs_Issue() => SendEmail(AnalyticsManager.CONTACT_US_ORIGIN.REPORT_ISSUE);

    public static void OpenPrivacySettings()
    {
        AnalyticsManager.LogPrivatySetting();
        AdsManager.Instance.ShowPrivacyOptionsForm("Settings", null);
    }

    public static void PrivacyPolicy()
    {
        AnalyticsManager.LogPrivatySetting();
        Services.Opener.Open(Services.Settings.Get("privacy_policy_url"));
    }

    private static void SendEmail(AnalyticsManager.CONTACT_US_ORIGIN origin)
    {
        AnalyticsManager.LogContactUs(origin);
        var platform = Services.Device.PlatformName;
        var account = AuthManager.Instance.GetUserID() is { } userId ? $"\nUserID: {userId}" : "";
        SupportMail.Compose(
            $"[Lexiweave] Platform:{platform} - Version: {Application.Version}",
            $"Some information to help us get to your issue:\n\nGame Language: {ConfigData.CurrentLanguage}\nPlatform: {platform}"
            + $"\nApp Version: {Application.Version}\nDeviceID: {NativeTools.GetUDIDCode()}{account}\nSystem Info: {AppInfo.SystemInfo}");
    }
}
