/*
 * Decides whether and when the two weekly reminders of the running event are scheduled, and what
 * they say. The delay comes from GetPushFloatValue, and the closing reminder's text asks for that
 * same delay, so its day count fits the moment it appears. Event dates live on the shifted event
 * clock and are brought back to the wall clock before a delay is measured.
 */
using static Brindlecast.LocalPush.LOCAL_PUSH_TYPE;

namespace Brindlecast.Lexiweave.SeasonEvents;

// The two weekly reminders of a running event: an invitation on Saturday, and the days left on Wednesday.
public sealed partial class SeasonEventManager : ILocalPushManagedContent
{
    private const int TitleArgument = 1;
    private const int SaturdayHour = 14, WednesdayHour = 20;

    /// <summary>
    /// The closing reminder also needs at least one collected item, so a player who never took part
    /// gets none.
    /// </summary>
    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) =>
        Controller.Initialized && IsEventRunning() && (type != SEASON_EVENT_END || GetNCollected() > 0);

    public string GetPushTextValue(LOCAL_PUSH_TYPE type, int arg)
    {
        if (GetCurrentEvent() is not { info: var info } running)
            return "";
        // Days left are counted from when the reminder shows: with 5 days 3 hours to the end and a
        // delay of 2 days it says 3, and it never says less than 1.
        return (type, arg) switch
        {
            (SEASON_EVENT_START, TitleArgument) => LocalizationManager.Format(info.push1TitleKey, running.Title),
            (SEASON_EVENT_START, _) => LocalizationManager.Format(info.push1DescriptionKey, info.CollectibleEmojiText),
            (SEASON_EVENT_END, TitleArgument) =>
                LocalizationManager.Format(info.push2TitleKey, running.Title, GetRemainingTimeDays(running, GetPushFloatValue(type, 0))),
            (SEASON_EVENT_END, _) => LocalizationManager.Format(info.push2DescriptionKey, GetNCollected(), info.CollectibleEmojiText),
            _ => "",
        };
    }

    /// <summary>0, which schedules nothing, when the event would be over by then.</summary>
    public float GetPushFloatValue(LOCAL_PUSH_TYPE type, int arg)
    {
        if (GetCurrentEvent() is not { } running || type is not (SEASON_EVENT_START or SEASON_EVENT_END))
            return 0;
        var now = GetCurrentTime();
        // Before 14:00 on a Saturday the invitation is still due today: at 10:30 this gives 12600
        // seconds.
        if (type == SEASON_EVENT_START && now is { DayOfWeek: DayOfWeek.Saturday, Hour: < SaturdayHour })
            return (int)Time.Until(OnTheWallClock(now.Date.AddHours(SaturdayHour))).TotalSeconds;

        var delay = type == SEASON_EVENT_START
            ? Macros.GetTimeUntilNextDay(DayOfWeek.Saturday, SaturdayHour, 0, 0)
            : Macros.GetTimeUntilNextDay(DayOfWeek.Wednesday, WednesdayHour, 0, 0);
        return delay < TimeUntilEnd(running) ? (float)delay.TotalSeconds : 0;
    }

    // Whole days left when the reminder shows, its delay in seconds from now.
    private int GetRemainingTimeDays(SeasonEvent running, float delay) =>
        Math.Max((TimeUntilEnd(running) - TimeSpan.FromSeconds(delay)).Days, 1);

    private TimeSpan TimeUntilEnd(SeasonEvent running) => Time.Until(OnTheWallClock(running.GetEndDateTime()));
}
