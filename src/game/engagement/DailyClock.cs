using System.Globalization;
using static Ravelkit.Localization.LocalizationKeyEnum;

namespace Brindlecast.Lexiweave;

/// <summary>
/// The local days that the daily features live by. A step opens at a local midnight and lasts until the next one; its
/// countdowns are counted in real time, so that a clock change makes a day of 23 or 25 hours.
/// </summary>
public static class DailyClock
{
    public static DateTime Today => Time.Now.Date;

    public static DateTime NextMidnight => Today.AddDays(1);

    private const string DatePattern = "yyyyMMdd";
    private const int DatesKept = 366;

    /// <summary>A local date as it is saved and named in grants, whatever the machine's calendar.</summary>
    public static string DateKey(DateTime day) => day.ToString(DatePattern, CultureInfo.InvariantCulture);

    public static bool TryParseDateKey(string? text, out DateTime day) =>
        DateTime.TryParseExact(text, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    /// <summary>The minimum date for a text that is no time.</summary>
    public static DateTime FromSaved(string text) => SavedTime.TryParse(text, out var time) ? time : DateTime.MinValue;

    /// <summary>Whether the whole local day that began at the opening has passed.</summary>
    public static bool IsMissed(DateTime opening) => opening != DateTime.MinValue && Time.Now > opening.AddDays(1);

    /// <summary>
    /// For an opening beyond the next midnight, set by a clock that was later put back: the first local midnight after now whose
    /// date has not been taken, so that the step is neither locked for as long as the clock went back nor paid again on a date that
    /// paid it. Null when the opening can stay.
    /// </summary>
    /// <param name="isTaken">Whether a gift was paid, or a ladder started, on that date.</param>
    public static DateTime? BroughtBack(DateTime opening, Func<DateTime, bool> isTaken)
    {
        for (var midnight = NextMidnight; midnight < opening; midnight = midnight.AddDays(1))
        {
            if (!isTaken(midnight))
                return midnight;
        }
        return null;
    }

    /// <summary>Notes a date in a saved list of dates, which keeps those of the last year.</summary>
    public static void Remember(List<string> dates, DateTime day)
    {
        var key = DateKey(day);
        if (!dates.Contains(key))
            dates.Add(key);
        dates.RemoveRange(0, Math.Max(dates.Count - DatesKept, 0));
    }

    /// <summary>The real wait until the opening.</summary>
    public static string TimeUntil(DateTime opening) => Countdown(Time.Until(opening).TotalSeconds);

    /// <summary>The real time until the day that began at the opening ends; a day that has ended gives way to today.</summary>
    public static string TimeLeft(DateTime opening)
    {
        var end = opening.AddDays(1);
        return Countdown(Time.Until(end > Time.Now ? end : NextMidnight).TotalSeconds);
    }

    /// <summary>Hours, minutes and seconds, as in "07:05:09".</summary>
    public static string Countdown(double seconds)
    {
        var whole = Math.Max((int)seconds, 0);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    /// <summary>The two largest units of a time, in the player's language, as in "2d 5h", "5h 3m" or "3m 9s"; none below zero.</summary>
    public static string Units(TimeSpan left) => left switch
    {
        { Days: > 0 } => $"{left.Days}{TIME_DAYS.Text()} {left.Hours}{TIME_HOURS.Text()}",
        { Hours: > 0 } => $"{left.Hours}{TIME_HOURS.Text()} {left.Minutes}{TIME_MINUTES.Text()}",
        _ => $"{Math.Max(left.Minutes, 0)}{TIME_MINUTES.Text()} {Math.Max(left.Seconds, 0)}{TIME_SECONDS.Text()}",
    };

    /// <summary>A routine that never ends.</summary>
    public static IEnumerator EverySecond(Action check)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            EngineLog.Guard(check);
        }
    }
}
