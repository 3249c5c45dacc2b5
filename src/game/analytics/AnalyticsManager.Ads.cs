/*
 * Reports ad showings, the steps of a rewarded ad, offer-wall steps, ad revenue and the findings
 * of the ad-quality monitor as analytics events. The public methods turn their arguments into
 * LoggerParameter values and end, directly or through a private helper, in the static LogEvent,
 * which names the values and passes them to the back-ends of the registered hub. Nothing is
 * remembered between calls, so the caller alone decides the order and avoids duplicates. One call
 * may send several events.
 */
using static Ravelkit.Analytics.AnalyticsParam;

namespace Ravelkit.Analytics;

// Ads, their revenue and the ad-quality monitor.
public sealed partial class AnalyticsManager
{
    public void LogShowBanner() => LogEvent(EVENT_AD, [new(TYPE, $"{ADS.BANNER}")]);

    /// <summary>
    /// Sends two events for one showing: the general ad event with the format, and a dedicated one
    /// with the session count and level as texts. Adding the two together would count the ad twice.
    /// </summary>
    public void LogShowInterstitial(int sessionCount, int level, string origin)
    {
        LogEvent(EVENT_AD, [new(TYPE, $"{ADS.INTERSTITIAL}"), new(ORIGIN, origin)]);
        LogEvent(EVENT_ADS_INTERSTITIAL_SHOWN, [new(VALUE, Text(sessionCount)), new(LEVEL_ID, Text(level)), new(ORIGIN, origin)]);
    }

    /// <summary>
    /// Sends three events, the last through LogFirebaseRewardedOptIn, so a caller must not report
    /// the opt-in again for the same start. The level is a number in the first event, absent from
    /// the second and a text in the third.
    /// </summary>
    public void LogShowRewarded(string origin, int levelNumber)
    {
        LogEvent(EVENT_REWARDED, [new(TYPE, $"{ADS.REWARDED}_STARTED"), new(ORIGIN, origin), new(PARAM_LEVEL, levelNumber)]);
        LogEvent(EVENT_AD, [new(TYPE, $"{ADS.REWARDED}_STARTED"), new(ORIGIN, origin)]);
        LogFirebaseRewardedOptIn(origin, levelNumber);
    }

    /// <summary>The reports carry neither the origin nor the level.</summary>
    public void LogRewardedCanceled(string origin, int levelNumber)
    {
        // Start and cancel share their event names, so the suffix in "REWARDED_CANCELED" is what
        // tells them apart.
        LogEvent(EVENT_REWARDED, [new(TYPE, $"{ADS.REWARDED}_CANCELED")]);
        LogEvent(EVENT_AD, [new(TYPE, $"{ADS.REWARDED}_CANCELED")]);
    }

    public void LogFirebaseRewardAvailable(string placement, int levelNumber) =>
        LogPlacement(FIREBASE_EVENT_REWARDED_AVAILABLE, placement, levelNumber);

    /// <summary>Unlike its neighbours, this one carries the level as a text.</summary>
    public void LogFirebaseRewardedOptIn(string placement, int levelNumber) =>
        LogEvent(
            FIREBASE_EVENT_REWARDED_OPT_IN,
            new(FIREBASE_PARAM_PLACEMENT, placement),
            new(FIREBASE_PARAM_LEVEL_NUMBER, Text(levelNumber)));

    public void LogFirebaseRewardedCompleted(string placement, int levelNumber) =>
        LogPlacement(FIREBASE_EVENT_REWARDED_COMPLETED, placement, levelNumber);

    public void LogFirebaseRewardedFailed(string placement, int levelNumber) =>
        LogPlacement(FIREBASE_EVENT_REWARDED_FAILED, placement, levelNumber);

    public void LogRewardedIAPAction(REWARDED_IAP action) => LogEvent(EVENT_REWARDED_IAP, [new(TYPE, $"{action}")]);

    public void LogTapjoy(TAPJOY step, int coins)
    {
        // The coin count is sent for COLLECTED and ignored otherwise. A step that is neither
        // COLLECTED nor SHOW is reported as entering.
        if (step == TAPJOY.COLLECTED)
            LogEvent(EVENT_TAPJOY_COLLECTED, [new(VALUE, coins)]);
        else
            LogEvent(step == TAPJOY.SHOW ? EVENT_TAPJOY_SHOW : EVENT_TAPJOY_ENTER);
    }

    public static void LogIDFA(string answer) => LogEvent(AnalyticsEvent.IDFA_STATUS, [new(FIREBASE_PARAM_VALUE, answer)]);

    /// <summary>
    /// A null currency goes out as a null text here, whereas Impression replaces it with a dash.
    /// </summary>
    public void LogLVT(string origin, string? currency, string precision, long amount) =>
        LogEvent(AnalyticsEvent.LVT, [new(CURRENCY, currency), new(ORIGIN, origin), new(TYPE, precision), new(VALUE, amount)]);

    /// <summary>
    /// Gives the event name outright and so skips the event table. With the tables from
    /// AnalyticsNames, LogLVTFirebase sends the same name and values, so an impression reported
    /// through both is counted twice.
    /// </summary>
    public void LogFirebaseLTV(long adValue, string? currencyCode, int precision, string? adUnit, string? network) =>
        LogEvent("paid_ad_impression", Impression(adValue, currencyCode, precision, adUnit, network));

    public static void LogLVTFirebase(long adValue, string? currencyCode, int precision, string? adUnit, string? network) =>
        LogEvent(AnalyticsEvent.PAID_AD_IMPRESSION, Impression(adValue, currencyCode, precision, adUnit, network));

    public static void LogAppHarbrInitialization(bool success, string error) =>
        LogEvent(AnalyticsEvent.APP_HARBR_INIT, [new(STATUS, success ? "Success" : "Error"), new(ERROR, error)]);

    /// <summary>
    /// The seven values must stand in the order of the keys in LogAdFinding, which pairs them by
    /// position.
    /// </summary>
    public static void LogAppHarbrIncident(
        string network, string adUnit, string creativeID, string adFormat, string blockReason, string reportReason, string analyzeResult) =>
        LogAdFinding(AnalyticsEvent.APP_HARBR_INCIDENT, [network, adUnit, creativeID, adFormat, blockReason, reportReason, analyzeResult]);

    public static void LogAppHarbrBlock(
        string network, string adUnit, string creativeID, string adFormat, string blockReason, string reportReason, string analyzeResult) =>
        LogAdFinding(AnalyticsEvent.APP_HARBR_BLOCK, [network, adUnit, creativeID, adFormat, blockReason, reportReason, analyzeResult]);

    /// <summary>
    /// The names are given outright, so they pass the hub without a table lookup. The set has five
    /// entries even when the currency, unit or network is unknown; those then read "-".
    /// </summary>
    private static LoggerParameter[] Impression(long adValue, string? currencyCode, int precision, string? adUnit, string? network) =>
    [
        new("valuemicros", adValue),
        new("currency", OrDash(currencyCode)),
        new("precision", precision),
        new("adunitid", OrDash(adUnit)),
        new("network", OrDash(network)),
    ];

    private static string OrDash(string? text) => string.IsNullOrEmpty(text) ? "-" : text;

    /// <summary>
    /// Zip pairs by position and stops at the shorter list: with six values the RESULT key would
    /// vanish without an error. A key added or moved here needs the same change in both callers.
    /// </summary>
    private static void LogAdFinding(AnalyticsEvent id, string[] values)
    {
        AnalyticsParam[] keys = [NETWORK, AD_UNIT, CREATIVE_ID, FORMAT, BLOCK_REASON, REPORT_REASON, RESULT];
        LogEvent(id, [.. keys.Zip(values, (key, value) => new LoggerParameter(key, value))]);
    }

    private static void LogPlacement(string eventName, string placement, int levelNumber) =>
        LogEvent(eventName, [new(FIREBASE_PARAM_PLACEMENT, placement), new(FIREBASE_PARAM_LEVEL_NUMBER, levelNumber)]);
}
