/*
 * Lists the choices that callers pass to the logging methods, which mostly write them into texts
 * by member name, alone or joined as in "SHOW_GAME_REWARD". The numeric values are not sent by
 * those methods.
 */
namespace Ravelkit.Analytics;

// The member names of these enumerations are sent as parameter values: renaming one changes the reports.
public sealed partial class AnalyticsManager
{
    public enum ADS { INTERSTITIAL, BANNER, REWARDED }

    /// <summary>
    /// The name also serves as item and currency name when a hint is reported as spending.
    /// </summary>
    public enum HINTS { HINT, MULTI_HINT, TARGET, SHUFFLE }

    public enum BUTTON
    {
        END_REWARD,
        END_BONUS_STAMP,
        GAME_REWARD,
        END_CROSS_SELLING,
        END_DAILY_CHALLENGE,
        END_CATEGORY_DEFAULT,
        END_CATEGORY_LOW_VALUE,
    }

    public enum BUTTON_MODE { SHOW, CLICKED }

    public enum SETTINGS { MUSIC, SOUND, LANGUAGE }

    /// <summary>
    /// Selects which event LogAppRater sends; the member name itself is not written into a
    /// parameter.
    /// </summary>
    public enum APPRATER { CLOSED, STARS, OPEN_STORE, FEEDBACK }

    public enum CONTACT_US_ORIGIN { SETTINGS, REPORT_ISSUE }

    public enum PUSH_PERMISSION { POPUP_SHOWN, INTENTION_YES, INTENTION_NO, PERMISSION_GRANTED, PERMISSION_DENIED }

    /// <summary>
    /// Selects one of three events in LogTapjoy instead of being sent as a text.
    /// </summary>
    public enum TAPJOY { SHOW, ENTER, COLLECTED }

    public enum PROFILE_CHANGES { NICKNAME, AVATAR, COUNTRY }

    public enum REWARDED_IAP { CANCELED, REWARDED_CLICKED, IAP_CLICKED }

    public enum PIGGY_BANK_FROM { FIRST_TIME, HOME, END_SCREEN, FULL }

    public enum SEASON_EVENT_FROM { FIRST_TIME, HOME, END_SCREEN, END_SCREEN_PRIZE_AVAILABLE, UNAVAILABLE_LEVEL, UNAVAILABLE_TIME }

    public enum REWARD_ORIGIN { DAILY_REWARD, GAME_END, GAME_HELP, STORE, NOT_ENOUGH_COINS, PUSH_NOTIFICATION }
}
