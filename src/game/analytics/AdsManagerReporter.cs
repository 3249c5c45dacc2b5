/*
 * Turns the state changes of four ad formats into analytics events. OnStart registers one handler
 * per format; each handler maps a state to a Report, or to null for a state that is not reported,
 * and Send logs what is left. Reports that need the time since the request or the last error are
 * built by Funnel from the static members of the format's ad unit. The not-ready reports are not
 * driven by states: the code that wanted to show an ad calls them directly.
 */
using static Ravelkit.Analytics.AnalyticsEvent;
using static Ravelkit.Analytics.AnalyticsManager;
using static Ravelkit.Analytics.AnalyticsParam;

namespace Ravelkit.Ads;

/// <summary>Reports each format's funnel (request, load, show, outcome) to analytics, and each ad that was not ready.</summary>
public sealed class AdsManagerReporter : ManagedSingleton<AdsManagerReporter>
{
    /// <summary>
    /// The four switches are read in OnStart only, so a later change has no effect. They do not
    /// hold back the not-ready reports.
    /// </summary>
    public bool ReportBanners = true;
    public bool ReportInterstitials = true;
    public bool ReportRewarded = true;
    public bool ReportAppOpen = true;

    /// <summary>The names are wire values, the misspelt one too.</summary>
    public enum AD_REQUEST_STATUS { RESQUESTED, SUCCESS, FAILED }

    /// <summary>
    /// These names are sent as text too, so renaming one changes the reported data. STARTED,
    /// FINISHED and CANCELED are used for rewarded ads, while interstitials and app-open ads report
    /// a show as SUCCESS.
    /// </summary>
    public enum AD_SHOW_STATUS { NOT_READY, SUCCESS, FAILED, STARTED, CANCELED, FINISHED }

    /// <summary>
    /// The time is how long ago the format's last request was made, given under the key for
    /// failures because no ad came of it in time.
    /// </summary>
    public void ReportInterstitialNotReady(string origin) => LogEvent(
        INTERSTITIAL_SHOW_STATUS, Status(AD_SHOW_STATUS.NOT_READY), Took(TIME_FAILED, Interstitial.SinceLastRequest), new(ORIGIN, origin));

    public void ReportAppOpenNotReady(string origin) => LogEvent(
        APPOPEN_SHOW_STATUS, Status(AD_SHOW_STATUS.NOT_READY), Took(TIME_FAILED, AppOpenAdvert.SinceLastRequest), new(ORIGIN, origin));

    /// <summary>
    /// The origin is the placement that wanted the ad. Both the button checks and the show itself
    /// call this, so one missing ad can be reported more than once.
    /// </summary>
    public void ReportRewardedNotReady(string origin) => LogEvent(
        REWARDED_SHOW_STATUS, Status(AD_SHOW_STATUS.NOT_READY), new(ORIGIN, origin), Took(TIME_FAILED, Rewarded.SinceLastRequest));

    protected override void OnStart()
    {
        if (ReportBanners)
            AdsManager.RegisterBannerCallback(OnBannerStateChanged);
        if (ReportInterstitials)
            AdsManager.RegisterInterstitialCallback(OnInterstitialStateChanged);
        if (ReportRewarded)
            AdsManager.RegisterRewardedCallback(OnRewardedStateChanged);
        if (ReportAppOpen)
            AdsManager.RegisterAppOpenAdCallback(OnAppOpenStateChanged);
    }

    /// <summary>
    /// The handlers are static and do not depend on this object, so any left registered would go on
    /// reporting after it is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        AdsManager.UnRegisterBannerCallback(OnBannerStateChanged);
        AdsManager.UnRegisterInterstitialCallback(OnInterstitialStateChanged);
        AdsManager.UnRegisterRewardedCallback(OnRewardedStateChanged);
        AdsManager.UnRegisterAppOpenAdCallback(OnAppOpenStateChanged);
    }

    /// <summary>
    /// Banners have no show event: reaching the screen is what counts as a successful request.
    /// </summary>
    private static void OnBannerStateChanged(BannerState state) => Send(state switch
    {
        BannerState.Requesting => new(BANNER_REQUEST_STATUS, Status(AD_REQUEST_STATUS.RESQUESTED)),
        BannerState.RequestFailed => BannerFunnel.RequestFailed(BANNER_REQUEST_STATUS),
        BannerState.Showing => BannerFunnel.Reached(BANNER_REQUEST_STATUS, AD_REQUEST_STATUS.SUCCESS),
        _ => null,
    });

    /// <summary>
    /// Ready and Showing are both timed from the request, so the second includes the wait before
    /// the show. An ad ready after 2 seconds and shown after 30 reports 2000 and 30000.
    /// </summary>
    private static void OnInterstitialStateChanged(InterstitialState state) => Send(state switch
    {
        InterstitialState.Requesting => new(INTERSTITIAL_REQUEST_STATUS, Status(AD_REQUEST_STATUS.RESQUESTED)),
        InterstitialState.RequestFailed => InterstitialFunnel.RequestFailed(INTERSTITIAL_REQUEST_STATUS),
        InterstitialState.Ready => InterstitialFunnel.Reached(INTERSTITIAL_REQUEST_STATUS, AD_REQUEST_STATUS.SUCCESS),
        InterstitialState.Showing => InterstitialFunnel.Reached(INTERSTITIAL_SHOW_STATUS, AD_SHOW_STATUS.SUCCESS),
        InterstitialState.ShowFailed => InterstitialFunnel.ShowFailed(INTERSTITIAL_SHOW_STATUS),
        _ => null,
    });

    /// <summary>
    /// A show is reported in two steps, STARTED and then FINISHED or CANCELED, since starting the
    /// video does not yet earn the reward. The closing step carries no time.
    /// </summary>
    private static void OnRewardedStateChanged(RewardedState state) => Send(state switch
    {
        RewardedState.Requesting => new(REWARDED_REQUEST_STATUS, Status(AD_REQUEST_STATUS.RESQUESTED)),
        RewardedState.RequestFailed => RewardedFunnel.RequestFailed(REWARDED_REQUEST_STATUS),
        RewardedState.Ready => RewardedFunnel.Reached(REWARDED_REQUEST_STATUS, AD_REQUEST_STATUS.SUCCESS),
        RewardedState.Showing => RewardedFunnel.Reached(REWARDED_SHOW_STATUS, AD_SHOW_STATUS.STARTED),
        RewardedState.ShowFailed => RewardedFunnel.ShowFailed(REWARDED_SHOW_STATUS),
        RewardedState.Rewarded => new(REWARDED_SHOW_STATUS, Status(AD_SHOW_STATUS.FINISHED)),
        RewardedState.Canceled => new(REWARDED_SHOW_STATUS, Status(AD_SHOW_STATUS.CANCELED)),
        _ => null,
    });

    /// <summary>
    /// Follows the same steps as interstitials, under the app-open event ids.
    /// </summary>
    private static void OnAppOpenStateChanged(AppOpenAdState state) => Send(state switch
    {
        AppOpenAdState.Requesting => new(APPOPEN_REQUEST_STATUS, Status(AD_REQUEST_STATUS.RESQUESTED)),
        AppOpenAdState.RequestFailed => AppOpenFunnel.RequestFailed(APPOPEN_REQUEST_STATUS),
        AppOpenAdState.Ready => AppOpenFunnel.Reached(APPOPEN_REQUEST_STATUS, AD_REQUEST_STATUS.SUCCESS),
        AppOpenAdState.Showing => AppOpenFunnel.Reached(APPOPEN_SHOW_STATUS, AD_SHOW_STATUS.SUCCESS),
        AppOpenAdState.ShowFailed => AppOpenFunnel.ShowFailed(APPOPEN_SHOW_STATUS),
        _ => null,
    });

    /// <summary>
    /// Null stands for a state without a report, which lets the handlers end their switch in a
    /// default instead of throwing on such states.
    /// </summary>
    private static void Send(Report? report)
    {
        if (report is not null)
            LogEvent(report.Id, report.Parameters);
    }

    /// <summary>
    /// Sends the member's name and not its number, so members can be reordered without changing the
    /// data.
    /// </summary>
    private static LoggerParameter Status(Enum status) => new(TYPE, $"{status}");

    private static LoggerParameter Took(AnalyticsParam key, TimeSpan time) => new(key, TicksToMilliSeconds(time.Ticks));

    /// <summary>
    /// Whole milliseconds, with the rest cut off: at 10,000 ticks each, 15,999 ticks give 1.
    /// </summary>
    private static long TicksToMilliSeconds(long value) => value / TimeSpan.TicksPerMillisecond;

    private static string FormatError(string errorCode, string errorMessage) => $"{errorCode} - {errorMessage}";

    /// <summary>
    /// The parameters are logged in the order in which they are passed here.
    /// </summary>
    private sealed record Report(AnalyticsEvent Id, params LoggerParameter[] Parameters);

    /// <summary>The reports that carry a format's timing or its last error.</summary>
    private class Funnel<TUnit, TState>
        where TUnit : AdUnit<TUnit, TState>
        where TState : struct, Enum
    {
        /// <summary>
        /// Static members of a generic type exist separately for each set of type arguments, so
        /// each format reads its own clock and its own error.
        /// </summary>
        private static TimeSpan Elapsed => AdUnit<TUnit, TState>.SinceLastRequest;

        private static LoggerParameter Error =>
            new(ERROR, FormatError(AdUnit<TUnit, TState>.ErrorCode, AdUnit<TUnit, TState>.ErrorMessage));

        /// <summary>
        /// Takes any enum, as it serves both request and show statuses. The time is read when the
        /// report is built, so this has to be called during the state change itself.
        /// </summary>
        public static Report Reached(AnalyticsEvent id, Enum status) => new(id, Status(status), Took(TIME_SUCCESS, Elapsed));

        public static Report RequestFailed(AnalyticsEvent id) =>
            new(id, Status(AD_REQUEST_STATUS.FAILED), Error, Took(TIME_FAILED, Elapsed));

        /// <summary>
        /// Carries the error but no time, unlike a failed request.
        /// </summary>
        public static Report ShowFailed(AnalyticsEvent id) => new(id, Error, Status(AD_SHOW_STATUS.FAILED));
    }

    /// <summary>
    /// This class and the three below only give a short name to a pair of type arguments, so that
    /// the handlers can call the inherited static methods through it.
    /// </summary>
    private sealed class BannerFunnel : Funnel<Banner, BannerState>;

    private sealed class InterstitialFunnel : Funnel<Interstitial, InterstitialState>;

    private sealed class RewardedFunnel : Funnel<Rewarded, RewardedState>;

    private sealed class AppOpenFunnel : Funnel<AppOpenAdvert, AppOpenAdState>;
}
