using System.Globalization;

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

    /// <summary>The time until that weekday next has that time of day; never negative.</summary>
    public static TimeSpan GetTimeUntilNextDay(DayOfWeek day, int hours, int minutes, int seconds)
    {
        var now = Time.Now;
        var span = new TimeSpan((day - now.DayOfWeek + 7) % 7, hours, minutes, seconds) - now.TimeOfDay;
        return span < TimeSpan.Zero ? span + TimeSpan.FromDays(7) : span;
    }

    /// <summary>The time until the clock next shows that time of day; never negative.</summary>
    public static TimeSpan GetTimeUntilHour(int hours, int minutes, int seconds)
    {
        var span = new TimeSpan(hours, minutes, seconds) - Time.Now.TimeOfDay;
        return span < TimeSpan.Zero ? span + TimeSpan.FromDays(1) : span;
    }

    private static int WeekOfYear(DateTime date) =>
        CultureInfo.CurrentCulture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Sunday);
}
