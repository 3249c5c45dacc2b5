/*
 * Tells the ad-quality service which ad units are in use and turns its findings into analytics.
 * Initialize hooks up the service's events, starts it, and then registers for banner and
 * interstitial state changes, which lead to Watch and Unwatch. Just before an interstitial shows,
 * DropIfBlocked asks for a verdict and destroys a blocked one. Watching, unwatching and verdicts
 * all go through Call, which reports an exception instead of passing it on.
 */
namespace Ravelkit.Ads;

/// <summary>The ad-quality monitor: has the units in use watched, drops blocked interstitials and reports findings.</summary>
public sealed class AppHarbrManager : ManagedSingleton<AppHarbrManager>
{
    private const string USER_PRP_APPHARBR_BANNER = "APPHARBR_BANNERS_STATE";
    private const string USER_PRP_APPHARBR_INTER = "APPHARBR_INTER_STATE";
    private const string AM_KEY_CREATIVE_ID = "app_harbr_creative_id";
    private const string AM_KEY_AD_UNIT_ID = "app_harbr_ad_unit_id";
    private const string AM_KEY_AD_NETWORK = "app_harbr_ad_network";
    private const string AM_KEY_AD_FORMAT = "app_harbr_ad_format";
    private const string AM_KEY_AD_STATE = "app_harbr_ad_state";
    private const string AM_KEY_BLOCK_REASONS = "app_harbr_block_reasons";
    private const string AM_KEY_REPORT_REASONS = "app_harbr_report_reasons";

    /// <summary>
    /// Holds at most one unit per format. An entry is written before the service is asked to watch
    /// the unit, and Unwatch removes it only after the service's call has returned.
    /// </summary>
    private readonly Dictionary<AdFormat, string> watchedUnits = [];
    private bool reportAdIncidents, reportAdBlocks;

    /// <summary>
    /// The shape that the incident log and the block log have in common, so that Report can serve
    /// both. Every parameter is a string, so the compiler will not notice two that are swapped.
    /// </summary>
    private delegate void FindingLog(
        string network, string adUnit, string creativeId, string format, string blockReasons, string reportReasons, string result);

    private static IAdQualityService Monitor => Services.AdQuality;

    public void Initialize(AppHarbrInitParams? appParams, bool watchBanners, bool watchInter)
    {
        // Null means the defaults: both kinds of report on, sounds muted and a limit of 20
        // seconds.
        appParams ??= new AppHarbrInitParams();
        SetReportAdIncidents(appParams.ReportAdIncidents);
        SetReportAdBlocks(appParams.ReportAdBlocks);
        // Subscribed, with the report flags already set, before the service starts, so that a
        // finding raised during the start is handled too.
        Monitor.IncidentFound += OnAdIncident;
        Monitor.AdBlocked += OnAdBlocked;

        AnalyticsManager.SetUserProperty(USER_PRP_APPHARBR_BANNER, $"{watchBanners}");
        AnalyticsManager.SetUserProperty(USER_PRP_APPHARBR_INTER, $"{watchInter}");
        // The callback gets an empty string on success, which is why error == "" is logged as the
        // outcome.
        Monitor.Initialize(
            new AdQualityOptions(Services.Settings.Get("ad_quality_key"), appParams.MuteSounds, appParams.InterstitialAdTimeLimit),
            error => AnalyticsManager.LogAppHarbrInitialization(error == "", error));

        if (watchBanners)
            AdsManager.RegisterBannerCallback(OnBannerStateChanged);
        // Without this flag, blocked interstitials are not dropped either, since the pre-show
        // check is registered here as well.
        if (watchInter)
        {
            AdsManager.RegisterInterstitialCallback(OnInterstitialStateChanged);
            AdsManager.RegisterInterstitialPreShowCallback(DropIfBlocked);
        }
    }

    public void SetReportAdIncidents(bool on) => reportAdIncidents = on;

    public void SetReportAdBlocks(bool on) => reportAdBlocks = on;

    protected override void OnDestroy()
    {
        AdsManager.UnRegisterBannerCallback(OnBannerStateChanged);
        AdsManager.UnRegisterInterstitialCallback(OnInterstitialStateChanged);
        AdsManager.UnRegisterInterstitialPreShowCallback(DropIfBlocked);
    }

    private static void Report(AdIncident incident, FindingLog log)
    {
        var blockReasons = string.Join(',', incident.BlockReasons);
        var reportReasons = string.Join(',', incident.ReportReasons);
        (string Key, string Value)[] keys =
        [
            (AM_KEY_CREATIVE_ID, incident.CreativeId),
            (AM_KEY_AD_UNIT_ID, incident.UnitId),
            (AM_KEY_BLOCK_REASONS, blockReasons),
            (AM_KEY_REPORT_REASONS, reportReasons),
            (AM_KEY_AD_NETWORK, incident.Network),
            (AM_KEY_AD_FORMAT, $"{incident.Format}"),
        ];
        // Reasons that are an empty list join to an empty string and set no key, though the log
        // call below still receives them.
        foreach (var (key, value) in keys.Where(pair => pair.Value != ""))
            AnalyticsManager.SetCustomKey(key, value);
        log(incident.Network, incident.UnitId, incident.CreativeId, $"{incident.Format}", blockReasons, reportReasons, incident.Result);
    }

    /// <summary>
    /// If the service throws, there is no verdict and the interstitial stays as it is.
    /// </summary>
    private static void DropIfBlocked(string unitId) => Call(AdFormat.Interstitial, unitId, "get interstitial AHAdStateResult", () =>
    {
        if (Monitor.GetInterstitialVerdict(unitId) == AdVerdict.Blocked)
            Interstitial.Destroy();
    });

    /// <summary>A failure of the service goes to the crash reporter and never reaches the ads.</summary>
    private static void Call(AdFormat format, string unitId, string purpose, Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            // The keys are set before the exception is logged, so that they are in place when its
            // report is made.
            AnalyticsManager.SetCustomKey(AM_KEY_AD_FORMAT, $"{format}");
            AnalyticsManager.SetCustomKey(AM_KEY_AD_STATE, format == AdFormat.Banner ? $"{Banner.State}" : $"{Interstitial.State}");
            AnalyticsManager.SetCustomKey(AM_KEY_AD_UNIT_ID, unitId);
            AnalyticsManager.LogException(
                new AppHarbrException($"[AppHarbrManager] Failed to {purpose}.Message: \n{error.Message}", error.StackTrace));
        }
    }

    private static string NameOf(AdFormat format) => $"{format}".ToLowerInvariant();

    private void OnAdIncident(AdIncident incident)
    {
        // The flag is read at each finding, so a change through its setter takes effect without
        // subscribing again.
        if (reportAdIncidents)
            Report(incident, AnalyticsManager.LogAppHarbrIncident);
    }

    private void OnAdBlocked(AdIncident incident)
    {
        if (reportAdBlocks)
            Report(incident, AnalyticsManager.LogAppHarbrBlock);
    }

    /// <summary>
    /// Only two states matter: None ends the watch, and Requesting starts one on the current unit.
    /// The others leave it alone.
    /// </summary>
    private void OnBannerStateChanged(BannerState state)
    {
        if (state == BannerState.None)
            Unwatch(AdFormat.Banner);
        else if (state == BannerState.Requesting)
            Watch(AdFormat.Banner, Banner.Current!.Code);
    }

    /// <summary>
    /// Unlike a banner, an interstitial that falls back to None is not unwatched: the same unit is
    /// handed to the service again. If none has been watched yet, None does nothing.
    /// </summary>
    private void OnInterstitialStateChanged(InterstitialState state)
    {
        if (state == InterstitialState.None && watchedUnits.TryGetValue(AdFormat.Interstitial, out var watched))
            Watch(AdFormat.Interstitial, watched);
        else if (state == InterstitialState.Requesting)
            Watch(AdFormat.Interstitial, Interstitial.Current!.Code);
    }

    private void Watch(AdFormat format, string unitId)
    {
        // Moving from unit A to unit B unwatches A first. With no entry the lookup gives null,
        // which differs as well, but Unwatch then returns at once.
        if (watchedUnits.GetValueOrDefault(format) != unitId)
            Unwatch(format);
        watchedUnits[format] = unitId;
        Call(format, unitId, $"set watch to {NameOf(format)}", () => Monitor.Watch(format, unitId));
    }

    private void Unwatch(AdFormat format)
    {
        if (!watchedUnits.TryGetValue(format, out var unitId))
            return;
        Call(format, unitId, $"unwatch {NameOf(format)}", () =>
        {
            // The order counts: if the service throws here, the entry is not removed.
            Monitor.Unwatch(format, unitId);
            watchedUnits.Remove(format);
        });
    }

    /// <summary>What the monitor is started with. The time limit is in seconds.</summary>
    public sealed class AppHarbrInitParams
    {
        public bool ReportAdIncidents = true;
        public bool ReportAdBlocks = true;
        public int InterstitialAdTimeLimit = 20;
        public bool MuteSounds = true;
    }

    /// <summary>A failure of the service, with the stack trace of the error that it threw.</summary>
    public sealed class AppHarbrException(string message, string? stackTrace) : Exception(message)
    {
        /// <summary>
        /// An exception that is created but not thrown has no stack trace of its own, so the given
        /// one is returned instead.
        /// </summary>
        public override string? StackTrace => stackTrace;
    }
}
