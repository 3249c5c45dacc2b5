namespace Ravelkit.Platform;

/// <summary>
/// The game's one way to everything outside it. The host fills it before the first scene loads, usually through
/// <see cref="LocalServices.Install"/>. Call on the main thread; answers and events arrive there unless a member says otherwise.
/// </summary>
public static class Services
{
    public static Settings Settings { get; set; } = null!;

    public static IDevice Device { get; set; } = null!;

    public static IPreferences Preferences { get; set; } = null!;

    public static IOpener Opener { get; set; } = null!;

    public static IShareSheet Sharing { get; set; } = null!;

    public static IAnalyticsService Analytics { get; set; } = null!;

    public static ICrashReporter Crashes { get; set; } = null!;

    public static ICloudPlatform Cloud { get; set; } = null!;

    public static IRemoteConfigService RemoteConfig { get; set; } = null!;

    public static IDocumentStore Documents { get; set; } = null!;

    public static ILoginProvider Login { get; set; } = null!;

    public static IAccountService Accounts { get; set; } = null!;

    public static IBillingService Billing { get; set; } = null!;

    public static IAdService Ads { get; set; } = null!;

    public static IConsentService Consent { get; set; } = null!;

    public static IBiddingService Bidding { get; set; } = null!;

    public static IAdQualityService AdQuality { get; set; } = null!;

    public static IAttributionService Attribution { get; set; } = null!;

    public static IPushService Push { get; set; } = null!;

    public static INotificationService Notifications { get; set; } = null!;
}
