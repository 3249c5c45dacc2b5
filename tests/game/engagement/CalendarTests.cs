using System.Globalization;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>The date arithmetic of the daily and weekly features, on a clock in a zone with daylight saving.</summary>
public sealed class CalendarTests : GameTest
{
    public CalendarTests() => Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));

    // Berlin goes to summer time at 01:00 UTC on 28 March 2027 and back at 01:00 UTC on 31 October.
    [Theory]
    [InlineData("2027-03-27T23:00Z", "2027-03-28T00:00", "00:00:00", "23:00:00")]
    [InlineData("2027-10-30T22:00Z", "2027-10-31T00:00", "00:00:00", "25:00:00")]
    [InlineData("2027-10-30T23:30Z", "2027-11-01T00:00", "23:30:00", "-")]
    [InlineData("2027-06-10T08:00Z", "2027-06-08T00:00", "00:00:00", "14:00:00")]
    public void Countdowns_give_the_real_wait_across_a_clock_change(string utcNow, string opening, string until, string left)
    {
        Clock.SetUtcNow(DateTimeOffset.Parse(utcNow, CultureInfo.InvariantCulture));
        var moment = DateTime.Parse(opening, CultureInfo.InvariantCulture);

        Assert.Equal(until, DailyClock.TimeUntil(moment));
        if (left != "-")
            Assert.Equal(left, DailyClock.TimeLeft(moment));
    }

    [Theory]
    [InlineData("2026-01-17", 2)]
    [InlineData("2026-01-18", 3)]
    [InlineData("2026-12-26", 51)]
    [InlineData("2026-12-27", 52)]
    [InlineData("2027-01-02", 52)]
    [InlineData("2027-01-03", 1)]
    [InlineData("2028-12-30", 52)]
    [InlineData("2028-12-31", 1)]
    [InlineData("2029-01-01", 1)]
    [InlineData("2029-01-06", 1)]
    [InlineData("2032-01-01", 53)]
    [InlineData("2032-01-03", 53)]
    [InlineData("2032-01-04", 1)]
    public void A_week_runs_from_Sunday_to_Saturday_and_keeps_its_number_across_the_new_year(string day, int week)
    {
        Clock.SetUtcNow(new DateTimeOffset(DateTime.Parse(day, CultureInfo.InvariantCulture).AddHours(12), TimeSpan.Zero));
        Assert.Equal(week, Macros.GetCurrentWeekOfYear());
    }

    // Offers of an hour, a level offer started at 01:30 on the night the clocks go forward and one whose start the clock was put back
    // behind, and a date window of three days from Friday midnight across the night they go back.
    [Theory]
    [InlineData("2027-03-28T01:15Z", "2027-03-28T01:30", false, 60, "00:15:00")]
    [InlineData("2027-06-10T08:00Z", "2027-06-10T10:30", false, 60, "01:00:00")]
    [InlineData("2027-10-30T10:00Z", "2027-10-29T00:00", true, 4320, "1.13:00:00")]
    public void An_offer_counts_real_time_and_never_more_than_its_duration(string utcNow, string start, bool isDate, int minutes, string left)
    {
        Clock.SetUtcNow(DateTimeOffset.Parse(utcNow, CultureInfo.InvariantCulture));
        var condition = new StoreProductCondition
        {
            startDate = isDate ? DateTime.Parse(start, CultureInfo.InvariantCulture) : DateTime.MinValue,
            duration = minutes,
        };
        Assert.Equal(left, condition.TimeLeft(DateTime.Parse(start, CultureInfo.InvariantCulture)).ToString());
    }
}
