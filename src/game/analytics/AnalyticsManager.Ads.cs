using static Ravelkit.Analytics.AnalyticsParam;

namespace Ravelkit.Analytics;

// Ads, their revenue and the ad-quality monitor.
public sealed partial class AnalyticsManager
{
    public void LogShowBanner() => LogEvent("ADS", [new(TYPE, $"{ADS.BANNER}")]);

    public void LogShowInterstitial(int sessionCount, int level, string origin)
    {
        LogEvent("ADS", [new(TYPE, $"{ADS.INTERSTITIAL}"), new(ORIGIN, origin)]);
        LogEvent("ADS_INTERSTITIAL_SHOWN", [new(VALUE, Text(sessionCount)), new(LEVEL_ID, Text(level)), new(ORIGIN, origin)]);
    }

    public void LogShowRewarded(string origin, int levelNumber)
    {
        LogEvent("REWARDED", [new(TYPE, $"{ADS.REWARDED}_STARTED"), new(ORIGIN, origin), new(PARAM_LEVEL, levelNumber)]);
        LogEvent("ADS", [new(TYPE, $"{ADS.REWARDED}_STARTED"), new(ORIGIN, origin)]);
        LogEvent("rewarded_opt_in", [new(FIREBASE_PARAM_PLACEMENT, origin), new(FIREBASE_PARAM_LEVEL_NUMBER, Text(levelNumber))]);
    }

    /// <summary>The reports carry neither the origin nor the level.</summary>
    public void LogRewardedCanceled(string origin, int levelNumber)
    {
        LogEvent("REWARDED", [new(TYPE, $"{ADS.REWARDED}_CANCELED")]);
        LogEvent("ADS", [new(TYPE, $"{ADS.REWARDED}_CANCELED")]);
    }

    public void LogFirebaseRewardAvailable(string placement, int levelNumber) => LogPlacement("rewarded_available", placement, levelNumber);

    public void LogFirebaseRewardedCompleted(string placement, int levelNumber) =>
        LogPlacement("rewarded_completed", placement, levelNumber);

    public void LogFirebaseRewardedFailed(string placement, int levelNumber) => LogPlacement("rewarded_failed", placement, levelNumber);

    public void LogRewardedIAPAction(REWARDED_IAP action) => LogEvent("REWARDED_IAP", [new(TYPE, $"{action}")]);

    public void LogTapjoy(TAPJOY step, int coins) => LogEvent($"TAPJOY_{step}", step == TAPJOY.COLLECTED ? [new(VALUE, coins)] : []);

    public void LogLVT(string origin, string? currency, string precision, long amount) =>
        LogEvent(AnalyticsEvent.LVT, [new(CURRENCY, currency), new(ORIGIN, origin), new(TYPE, precision), new(VALUE, amount)]);

    public void LogFirebaseLTV(long adValue, string? currencyCode, int precision, string? adUnit, string? network)
    {
        static string OrDash(string? text) => string.IsNullOrEmpty(text) ? "-" : text;

        LogEvent(
            "paid_ad_impression",
            new("valuemicros", adValue),
            new("currency", OrDash(currencyCode)),
            new("precision", precision),
            new("adunitid", OrDash(adUnit)),
            new("network", OrDash(network)));
    }

    public static void LogAppHarbrInitialization(bool success, string error) =>
        LogEvent(AnalyticsEvent.APP_HARBR_INIT, [new(STATUS, success ? "Success" : "Error"), new(ERROR, error)]);

    public static void LogAppHarbrIncident(
        string network, string adUnit, string creativeID, string adFormat, string blockReason, string reportReason, string analyzeResult) =>
        LogAdFinding(AnalyticsEvent.APP_HARBR_INCIDENT, [network, adUnit, creativeID, adFormat, blockReason, reportReason, analyzeResult]);

    public static void LogAppHarbrBlock(
        string network, string adUnit, string creativeID, string adFormat, string blockReason, string reportReason, string analyzeResult) =>
        LogAdFinding(AnalyticsEvent.APP_HARBR_BLOCK, [network, adUnit, creativeID, adFormat, blockReason, reportReason, analyzeResult]);

    private static void LogAdFinding(AnalyticsEvent id, string[] values)
    {
        AnalyticsParam[] keys = [NETWORK, AD_UNIT, CREATIVE_ID, FORMAT, BLOCK_REASON, REPORT_REASON, RESULT];
        LogEvent(id, [.. keys.Zip(values, (key, value) => new LoggerParameter(key, value))]);
    }

    private static void LogPlacement(string eventName, string placement, int levelNumber) =>
        LogEvent(eventName, [new(FIREBASE_PARAM_PLACEMENT, placement), new(FIREBASE_PARAM_LEVEL_NUMBER, levelNumber)]);
}
