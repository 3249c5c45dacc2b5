/*
 * Handles the player's actions that lead out of the game, each logged to analytics before anything
 * opens. Both riddle and app sharing end in Share, and both support entries end in ContactSupport,
 * which differ only in the texts or the origin they pass. The two escaping helpers at the end are
 * public, and SupportMail uses MyEscapeURL for its subject and body.
 */
using System.Globalization;

namespace Brindlecast.Lexiweave;

// The actions that leave the game: sharing, the support mail and privacy.
public sealed partial class Controller
{
    public static void ShareRiddle(int id, string riddle, bool isNewRiddle)
    {
        // The invariant culture keeps the logged id the same in every player's locale.
        AnalyticsManager.LogShareRiddle(id.ToString(CultureInfo.InvariantCulture), isNewRiddle);
        Share("SHARE_RIDDLE_TITLE", $"{riddle}\n\n{LocalizationManager.Format("SHARE_RIDDLE_CONTENT")}\n\n{AppInfo.ShareLink}");
    }

    public static void ShareApp()
    {
        AnalyticsManager.LogShareApp();
        Share("SHARE_LEVEL_TITLE", $"{LocalizationManager.Format("SHARE_LEVEL_CONTENT")}\n\n {AppInfo.ShareLink}");
    }

    public static void ContactUs() => ContactSupport(AnalyticsManager.CONTACT_US_ORIGIN.SETTINGS);

    public static void ContactUs_Issue() => ContactSupport(AnalyticsManager.CONTACT_US_ORIGIN.REPORT_ISSUE);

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

    public static void SendEmail()
    {
        var platform = Services.Device.PlatformName;
        // A null user id leaves the whole UserID line out of the mail.
        var account = AuthManager.Instance.GetUserID() is { } userId ? $"\nUserID: {userId}" : "";
        SupportMail.Compose(
            $"[Lexiweave] Platform: {platform} - Version: {Application.Version}",
            $"Some information to help us get to your issue:\n\nGame Language: {ConfigData.CurrentLanguage}\nPlatform: {platform}"
            + $"\nApp Version: {Application.Version}\nDeviceID: {NativeTools.GetUDIDCode()}{account}{AppInfo.SystemInfo}");
    }

    /// <summary>Percent-escapes the text as UTF-8, a space as "%20".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>Escapes the names and values of the address's query, and drops whatever there is not one name and one value.</summary>
    public static string SmartEscapeURL(string url)
    {
        // Without a "?" the address comes back unchanged; with more than one, everything from the
        // second on is dropped.
        if (url.Split('?') is not [var address, var query, ..])
            return url;

        // "page?a=b c&d&e=1=2" becomes "page?a=b%20c": "d" splits into one part and "e=1=2" into
        // three, so both go. Pass unescaped text, since a "%" already there becomes "%25".
        var pairs = query.Split('&').Select(piece => piece.Split('=')).Where(pair => pair.Length == 2);
        return $"{address}?{string.Join('&', pairs.Select(pair => $"{MyEscapeURL(pair[0])}={MyEscapeURL(pair[1])}"))}";
    }

    private static void ContactSupport(AnalyticsManager.CONTACT_US_ORIGIN origin)
    {
        AnalyticsManager.LogContactUs(origin);
        SendEmail();
    }

    private static void Share(string titleKey, string text)
    {
        SocialManager.Instance.ReportSharedGame();
        var title = LocalizationManager.Format(titleKey);
        EngineLog.Info($"Share App: {title}");
        // The task is not awaited, so the caller goes on at once and the outcome of the share is
        // not looked at here.
        _ = Services.Sharing.ShareAsync(title, text);
    }
}
