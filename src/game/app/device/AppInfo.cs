namespace Brindlecast;

/// <summary>The app's version, its public addresses and a description of the machine for support mails.</summary>
public static class AppInfo
{
    /// <summary>The platform as the backend knows it.</summary>
    public const string AppPlatform = "ANDROID";

    public const int AppPlatformID = 0;
    public const int ServerPlatform = 0;

    // The game asks the player for none of these.
    public const string? UserCountry = null;
    public const string? UserCity = null;
    public const int UserAgeRange = 0;

    public static string BuildNumber { get; set; } = "-";

    public static string CurrentVersion { get; set; } = "1.0";

    public static string AppVersionMajorMinor => string.Join('.', Application.Version.Split('.').Take(2));

    /// <summary>The address of the store listing.</summary>
    public static string AppID => Services.Settings.Get("store_page_url");

    public static string ShareLink => Services.Settings.Get("share_link");

    public static string InviteLink => Services.Settings.Get("invite_link");

    public static string Locale => $"{NativeTools.GetLanguageCode()}-{NativeTools.GetCountryCode()}";

    public static string SystemInfo =>
        $"\n\n\nSystem Info:\r\n\nDevice Model: {Services.Device.Model}\nDevice Name: {Services.Device.Name}"
        + $"\nOS: {Services.Device.SystemDescription}\nMemory Size: {Services.Device.MemoryMegabytes}"
        + $"\nGraphics: {Services.Device.Graphics}";
}
