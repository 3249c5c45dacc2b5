using System.Globalization;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class ClockJourneys
{
    private const string WeekCycle =
        """{ "season_events_v2": { "is_available": false }, "piggy_bank": null, "push_notifications": null, "daily_challenge": { "use_week_cycle": true } }""";

    /// <summary>The undisturbed player, with a challenge of one step a day.</summary>
    internal static readonly LaunchOptions WeekCyclePlayer = Undisturbed.Player with { RemoteConfig = WeekCycle };

    // The clock is put back after the gift and the challenge's first step were taken. Put back a year, both open at the next midnight,
    // not a year later; put back a day, an hour or to the evening before, neither pays again on the date that paid it.
    [Theory]
    [InlineData("2028-01-05T10:00", "2027-01-05T10:00", "13:59")]
    [InlineData("2027-01-05T10:00", "2027-01-04T10:00", "37:59")]
    [InlineData("2027-01-05T00:30", "2027-01-04T23:30", "24:29")]
    [InlineData("2027-01-05T12:00", "2027-01-04T23:59", "24:00")]
    public void A_clock_put_back_opens_the_next_gift_and_challenge_at_the_first_midnight_of_a_date_not_yet_paid(string claimedAt, string launchedAt, string wait)
    {
        using var game = Playtest.Launch(WeekCyclePlayer with { Now = Moment(claimedAt) });
        ClaimGift(game);
        WinStep(game);
        var paid = game.State.Wallet.Coins;

        game.Restart(change: options => options with { Now = Moment(launchedAt) });
        Assert.True(game.Until("gift").Shows($"{wait}:"));
        Assert.Equal("MAIN", game.Tap("gift").Screen);
        Assert.DoesNotContain("play", game.Tap("daily").Buttons);
        Assert.True(game.State.Shows($"Next challenge in {wait}:"));
        game.Back();

        var hoursAndMinutes = wait.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        game.Skip(new TimeSpan(hoursAndMinutes[0], hoursAndMinutes[1] + 1, 0));
        game.Wait(2);
        Assert.Contains("day2", game.Tap("gift").Buttons);
        game.Tap("claim");
        game.Until("PUSH_REWARD");
        game.Tap("collect");
        Assert.Equal(paid + 40, game.Until("MAIN").Wallet.Coins);
        Assert.Contains("play", game.Tap("daily").Buttons);
        game.Tap("play");
        Assert.True(game.Until("GAME").Shows("Challenge 2"));
    }

    internal static DateTime Moment(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    internal static void ClaimGift(Playtest game)
    {
        game.Until("gift");
        game.Tap("gift");
        game.Tap("claim");
        game.Until("PUSH_REWARD");
        game.Tap("collect");
        game.Until("MAIN");
    }

    internal static void WinStep(Playtest game, int step = 1)
    {
        game.Tap("daily");
        game.Tap("play");
        Assert.True(game.Until("GAME").Shows($"Challenge {step}"));
        game.Solve();
        game.Until("DAILY_CHALLENGE");
        game.Back();
        game.Until("MAIN");
    }
}
