namespace Brindlecast.Lexiweave;

/// <summary>The local days that the daily features live by. A step has one day's time, counted from the moment it opens.</summary>
public static class DailyClock
{
    public const int DAILY_CYCLE = 86400;

    public static DateTime Today => Time.Now.Date;

    /// <summary>The minimum date for a text that is no time.</summary>
    public static DateTime FromSaved(string text) => SavedTime.TryParse(text, out var time) ? time : DateTime.MinValue;

    public static bool IsMissed(DateTime opening) => SecondsSince(opening) > DAILY_CYCLE;

    public static string TimeUntil(DateTime opening) => Countdown(-SecondsSince(opening) % DAILY_CYCLE);

    public static string TimeLeft(DateTime opening) => Countdown(DAILY_CYCLE - SecondsSince(opening) % DAILY_CYCLE);

    /// <summary>Hours, minutes and seconds, as in "07:05:09".</summary>
    public static string Countdown(double seconds)
    {
        var whole = Math.Max((int)seconds, 0);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    /// <summary>A routine that never ends.</summary>
    public static IEnumerator EverySecond(Action check)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            EngineLog.Guard(check);
        }
    }

    private static double SecondsSince(DateTime time) => (Time.Now - time).TotalSeconds;
}
