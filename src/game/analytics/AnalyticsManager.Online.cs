/*
 * Reports settings, the first language choice, login and backup, leaderboards, push permission,
 * sharing and rating. Enumeration arguments go out under their member names and flags as fixed
 * words chosen on the spot, so these spellings are what the reports group by. The two methods that
 * describe the offered languages share LogLanguages, which builds their status text. Nothing is
 * stored, and the static methods reach the same registered hub as the instance ones.
 */
using static Ravelkit.Analytics.AnalyticsParam;

namespace Ravelkit.Analytics;

// Settings, the account, leaderboards, notifications, sharing and rating.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Turns the flag into "true" or "false" and uses the text overload, so both kinds of setting
    /// arrive in one event with a text value.
    /// </summary>
    public void LogSettingChanged(SETTINGS setting, bool value) => LogSettingChanged(setting, Text(value));

    public void LogSettingChanged(SETTINGS setting, string value) => LogEvent(EVENT_SETTINGS, [new(TYPE, $"{setting}"), new(VALUE, value)]);

    /// <summary>
    /// Layout 0 is reported as V1 and any other number as V2, so a third layout would need its own
    /// case to be told apart.
    /// </summary>
    public void LogInitialLanguageLayout(int layout, string mainLanguage, string secondLanguage) =>
        LogLanguages(layout == 0 ? AnalyticsEvent.INITIAL_LANGUAGE_V1 : AnalyticsEvent.INITIAL_LANGUAGE_V2, mainLanguage, secondLanguage);

    public void LogInitialLanguageChoice(string mainLanguage, string secondLanguage, string chosenLanguage)
    {
        // The second language is tested first: if both offered languages are equal and chosen, the
        // choice counts as the second one. With "en" and "de" offered, choosing "de" gives the
        // status "(en,de) -> de". The comparison is case-sensitive, so "DE" would count as another
        // language.
        var choice = chosenLanguage == secondLanguage ? AnalyticsEvent.INITIAL_LANGUAGE_2ND_CHOICE
            : chosenLanguage == mainLanguage ? AnalyticsEvent.INITIAL_LANGUAGE_NO_CHANGE
            : AnalyticsEvent.INITIAL_LANGUAGE_OTHER;
        LogLanguages(choice, mainLanguage, secondLanguage, " -> " + chosenLanguage);
    }

    /// <summary>
    /// Relies on the flag and does not compare the languages. A change from "en" to "de" sends the
    /// value "DE" and the status "EN -&gt; DE", while the origin keeps its own case.
    /// </summary>
    public void LogInitialLanguageSelection(bool hasChanged, string origLanguage, string language) =>
        LogEvent(
            EVENT_INITIAL_LANGUAGE,
            new(VALUE, hasChanged ? language.ToUpperInvariant() : "NO_CHANGE"),
            new(ORIGIN, origLanguage),
            new(STATUS, hasChanged ? $"{origLanguage} -> {language}".ToUpperInvariant() : "NO_CHANGE"));

    public void LogLoginClick(string platform, string origin) => LogEvent(EVENT_LOGIN_CLICK, [new(ID, platform), new(ORIGIN, origin)]);

    public void LogLogin(string platform, bool firstLogin) =>
        LogEvent(EVENT_LOGIN, [new(ORIGIN, firstLogin ? "FIRST_LOGIN" : "REFRESH"), new(ID, platform)]);

    public void LogLogout() => LogEvent(EVENT_LOGOUT);

    public void LogBackup(bool updated) => LogEvent(EVENT_BACKUP, [new(STATUS, updated ? "UPDATED" : "IGNORED")]);

    public void LogGamesCenterLogin() => LogEvent(EVENT_GAME_CENTER_LOGIN);

    public void LogShowLeaderboards() => LogEvent(EVENT_SHOW_LEADERBOARDS);

    public void LogShowAchievements() => LogEvent(EVENT_SHOW_ACHIEVEMENTS);

    public void LogLeaderboards(string type) => LogEvent(EVENT_LEADERBOARDS, [new(TYPE, type)]);

    public void LogLeaderboardProfileChange(PROFILE_CHANGES type) => LogEvent(EVENT_LEADERBOARD_PROFILE, [new(TYPE, $"{type}")]);

    /// <summary>
    /// A null former country leaves the left side empty, giving " -&gt; FR".
    /// </summary>
    public void LogLeaderboardChangeCountry(string? from, string to) =>
        LogEvent(EVENT_LEADERBOARD_CHANGE_COUNTRY, [new(TYPE, $"{from} -> {to}")]);

    public static void LogConnectionStatus(bool status) =>
        LogEvent(AnalyticsEvent.CONNECTION_STATUS, [new(FIREBASE_PARAM_VALUE, status ? "ONLINE" : "OFFLINE")]);

    public static void LogOpenFromPush(string from) => LogEvent(AnalyticsEvent.LOCAL_PUSH, [new(ID, from)]);

    /// <summary>
    /// The counts are folded into the texts: the second INTENTION_YES at level 15 sends the type
    /// "INTENTION_YES_2" and the level ID "2_15".
    /// </summary>
    public void LogPushPermission(PUSH_PERMISSION state, int count, int level) =>
        LogEvent(
            AnalyticsEvent.PUSH_PERMISSION,
            new(STATUS, $"{state}"),
            new(TYPE, $"{state}_{Text(count)}"),
            new(LEVEL_ID, $"{Text(count)}_{Text(level)}"));

    public void LogInviteFriend(string source, string status) => LogEvent(EVENT_INVITE_FRIEND, [new(ORIGIN, source), new(STATUS, status)]);

    public void LogShareApp() => LogEvent(AnalyticsEvent.SHARE);

    /// <summary>
    /// The stars matter for STARS alone; the other outcomes send their event without parameters and
    /// ignore the argument.
    /// </summary>
    public void LogAppRater(APPRATER action, int stars = 0)
    {
        // CLOSED is handled by the default arm, so a new member of APPRATER would be reported as
        // closed until it gets an arm of its own.
        var id = action switch
        {
            APPRATER.STARS => AnalyticsEvent.APPRATER_STARS,
            APPRATER.OPEN_STORE => AnalyticsEvent.APPRATER_OPENSTORE,
            APPRATER.FEEDBACK => AnalyticsEvent.APPRATER_FEEDBACK,
            _ => AnalyticsEvent.APPRATER_CLOSED,
        };
        LogEvent(id, action == APPRATER.STARS ? [new(VALUE, stars)] : []);
    }

    public void LogContactUs(CONTACT_US_ORIGIN origin) => LogEvent(AnalyticsEvent.CONTACT_US, [new(ORIGIN, $"{origin}")]);

    public void LogPrivatySetting() => LogEvent(AnalyticsEvent.PRIVACY_SETTINGS);

    /// <summary>
    /// Without an outcome the status is just the pair, such as "(en,de)"; the caller supplies the
    /// arrow along with the outcome.
    /// </summary>
    private static void LogLanguages(AnalyticsEvent id, string first, string second, string outcome = "") =>
        LogEvent(id, [new(FIRST, first), new(SECOND, second), new(STATUS, $"({first},{second}){outcome}")]);
}
