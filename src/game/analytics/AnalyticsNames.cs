namespace Ravelkit.Analytics;

/// <summary>Wire names by event. An event that is missing here is not sent.</summary>
public sealed class AnalyticsEventDictionary : UDictionary<AnalyticsEvent, string>;

/// <summary>Wire names by parameter. A parameter that is missing here is dropped from its event.</summary>
public sealed class AnalyticsParamDictionary : UDictionary<AnalyticsParam, string>;

/// <summary>The wire names behind the identifiers. Every member has one, so that a new member can never be dropped unnoticed.</summary>
public static class AnalyticsNames
{
    private static readonly Dictionary<AnalyticsEvent, string> Renamed = new()
    {
        [AnalyticsEvent.FIREBASE_SPEND_VIRTUAL_CURRENCY] = AnalyticsManager.FIREBASE_EVENT_SPEND_VIRTUAL_CURRENCY,
        [AnalyticsEvent.FIREBASE_EARN_VIRTUAL_CURRENCY] = AnalyticsManager.FIREBASE_EVENT_EARN_VIRTUAL_CURRENCY,
        [AnalyticsEvent.FIREBASE_LEVEL_START] = AnalyticsManager.FIREBASE_EVENT_LEVEL_START,
        [AnalyticsEvent.FIREBASE_LEVEL_END] = "level_end",
        [AnalyticsEvent.FIREBASE_TUTORIAL_START] = AnalyticsManager.FIREBASE_EVENT_TUTORIAL_START,
        [AnalyticsEvent.FIREBASE_TUTORIAL_END] = AnalyticsManager.FIREBASE_EVENT_TUTORIAL_END,
        [AnalyticsEvent.PAID_AD_IMPRESSION] = "paid_ad_impression",
        [AnalyticsEvent.LanguageChanged] = "LANGUAGE_CHANGED",
        [AnalyticsEvent.EVENT_RIDDLE_START] = AnalyticsManager.EVENT_RIDDLE_START,
    };

    /// <summary>The game's own events go out under their member names, the back-end's standard ones under the names it knows.</summary>
    public static AnalyticsEventDictionary Events()
    {
        var names = new AnalyticsEventDictionary();
        foreach (var id in Enum.GetValues<AnalyticsEvent>())
            names[id] = Renamed.GetValueOrDefault(id, $"{id}");
        return names;
    }

    /// <summary>A parameter goes out under its member name in lower case, without the back-end's prefix.</summary>
    public static AnalyticsParamDictionary Parameters()
    {
        var names = new AnalyticsParamDictionary();
        foreach (var id in Enum.GetValues<AnalyticsParam>())
            names[id] = $"{id}".Replace("FIREBASE_", "").ToLowerInvariant();
        return names;
    }
}
