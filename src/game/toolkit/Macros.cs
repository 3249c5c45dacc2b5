/// <summary>The riddle colours and the calendar arithmetic of the weekly features. All times are local.</summary>
public static partial class Macros
{
    public static readonly SKColor[] Colors =
    [
        .. new[] { "69C5F5", "66DA6A", "DA7866", "E57F42", "E542D9", "9D42E5", "E5424D", "424DE5", "429BE5", "E6C124" }
            .Select(ColorHelper.HexToColor),
    ];

    public static string privacyPolicyUrl => Services.Settings.Get("privacy_policy_url");

    /// <summary>The same seed always gives the same colour; seed -1 gives any.</summary>
    public static SKColor GetRandomColor(int seed = -1) => Colors[(seed == -1 ? Application.Random : new Random(seed)).Next(Colors.Length)];

    public static int GetCurrentWeekOfYear() => WeekOfYear(Time.Now);

    public static int GetNextWeekOfYear() => WeekOfYear(Time.Now.AddDays(7));

    /// <summary>The number of the week that holds that local time.</summary>
    public static int GetWeekOfYear(DateTime date) => WeekOfYear(date);

    /// <summary>The real time until that weekday next has that time of day; a clock change on the way makes it longer or shorter.</summary>
    public static TimeSpan GetTimeUntilNextDay(DayOfWeek day, int hours, int minutes, int seconds) =>
        Time.Until(GetNextDay(day, hours, minutes, seconds));

    /// <summary>The local time at which that weekday next has that time of day: now, or later.</summary>
    public static DateTime GetNextDay(DayOfWeek day, int hours, int minutes, int seconds)
    {
        var now = Time.Now;
        var target = now.Date.AddDays((day - now.DayOfWeek + 7) % 7) + new TimeSpan(hours, minutes, seconds);
        return target < now ? target.AddDays(7) : target;
    }

    /// <summary>The real time until the clock next shows that time of day.</summary>
    public static TimeSpan GetTimeUntilHour(int hours, int minutes, int seconds)
    {
        var now = Time.Now;
        var target = now.Date + new TimeSpan(hours, minutes, seconds);
        return Time.Until(target < now ? target.AddDays(1) : target);
    }

    // Weeks run from Sunday to Saturday, whole, and the first of a year is the first with four of its days. A week across the new year
    // so belongs to the year that holds its Wednesday, and keeps that one number from Sunday to Saturday.
    private static int WeekOfYear(DateTime date)
    {
        var wednesday = date.Date.AddDays(DayOfWeek.Wednesday - date.DayOfWeek);
        return (wednesday.DayOfYear - 1) / 7 + 1;
    }
}
