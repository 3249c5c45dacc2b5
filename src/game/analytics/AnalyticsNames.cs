namespace Ravelkit.Analytics;

/// <summary>The wire names behind the identifiers. Every member has one, so that a new member can never be dropped unnoticed.</summary>
public static class AnalyticsNames
{
    /// <summary>The game's own events go out under their member names, the back-end's standard ones under the names it knows.</summary>
    public static Dictionary<AnalyticsEvent, string> Events() => new(Enum.GetValues<AnalyticsEvent>().ToDictionary(e => e, e => $"{e}"))
    {
        [AnalyticsEvent.FIREBASE_SPEND_VIRTUAL_CURRENCY] = "spend_virtual_currency",
        [AnalyticsEvent.FIREBASE_EARN_VIRTUAL_CURRENCY] = "earn_virtual_currency",
        [AnalyticsEvent.FIREBASE_LEVEL_START] = "level_start",
        [AnalyticsEvent.FIREBASE_LEVEL_END] = "level_end",
        [AnalyticsEvent.FIREBASE_TUTORIAL_START] = "tutorial_begin",
        [AnalyticsEvent.FIREBASE_TUTORIAL_END] = "tutorial_complete",
        [AnalyticsEvent.PAID_AD_IMPRESSION] = "paid_ad_impression",
        [AnalyticsEvent.LanguageChanged] = "LANGUAGE_CHANGED",
        [AnalyticsEvent.EVENT_RIDDLE_START] = "RIDDLE_START",
    };

    /// <summary>A parameter goes out under its member name in lower case, without the back-end's prefix.</summary>
    public static Dictionary<AnalyticsParam, string> Parameters() =>
        Enum.GetValues<AnalyticsParam>().ToDictionary(p => p, p => $"{p}".Replace("FIREBASE_", "").ToLowerInvariant());
}
