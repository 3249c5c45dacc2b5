using System.Globalization;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class DailyGiftJourneys
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void The_gift_goes_on_day_by_day_doubles_by_ad_and_starts_over_after_a_missed_one()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        Claim(game, day: 1);
        game.Tap("collect");
        Assert.Equal(225, game.Until("MAIN").Wallet.Coins);
        Assert.Equal("MAIN", game.Tap("gift").Screen);

        game.Skip(Day);
        game.Wait(2);
        Claim(game, day: 2);
        game.Tap("ad");
        game.Wait(7);
        Assert.Equal(225 + 2 * 40, game.Tap("collect").Wallet.Coins);

        const string opensGift = """{ "season_events_v2": { "is_available": false }, "daily_reward_v2": { "show_on_startup": true } }""";
        game.Restart(after: 2 * Day, options => options with { RemoteConfig = opensGift });
        Assert.Contains("day1", game.Until("DAILY_REWARD").Buttons);
    }

    [Fact]
    public void A_gift_is_paid_once_whether_the_game_is_killed_or_quit_or_the_popup_is_backed_out_of()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        Claim(game, day: 1);
        game.Kill();
        game.Restart();
        Assert.Equal(200, Claim(game, day: 1).Wallet.Coins);

        game.Restart();
        game.Until("gift");
        Assert.Equal(("MAIN", 225), (game.Tap("gift").Screen, game.State.Wallet.Coins));

        game.Restart(after: Day);
        Claim(game, day: 2);
        Assert.Equal(265, game.Back().Wallet.Coins);
        Assert.DoesNotContain("claim", game.State.Buttons);
    }

    /// <summary>
    /// Day 1 is claimed at 23:58:30 and paid after midnight: by Collect, by an ad that ends after midnight, or by a Collect that a kill
    /// cuts short. It belongs to the day of the claim, so on the next day a gift is still to claim: day 2 once day 1 was paid, else day 1.
    /// </summary>
    [Theory]
    [InlineData("collect", 0)]
    [InlineData("ad", 0)]
    [InlineData("collect", 1)]
    [InlineData("collect", 2)]
    [InlineData("collect", 3)]
    [InlineData("collect", 4)]
    [InlineData("collect", KillPoint.AfterAll)]
    public void A_gift_claimed_before_midnight_and_paid_after_it_leaves_a_gift_to_claim_the_next_day(string payment, int fatalChange)
    {
        using var game = Playtest.Launch(new() { Now = ClockJourneys.Moment("2026-12-29T23:58:30") });
        var before = game.Progress(5).Wallet.Coins;
        game.Tap("gift");
        game.Tap("claim");
        game.Until("PUSH_REWARD");
        if (payment == "ad")
        {
            game.Wait(84);
            game.Tap("ad");
            game.Wait(7);
            Assert.Equal(new DateTime(2026, 12, 30), game.State.Now.Date);
            game.Tap("collect");
        }
        else if (fatalChange == 0)
        {
            game.Wait(100);
            game.Tap("collect");
        }
        else
        {
            game.Wait(100);
            KillPoint.AssertAt(fatalChange, game.KillAtChange("tap collect", fatalChange));
            game.Restart();
        }

        var paid = game.Until("gift").Wallet.Coins - before;
        Assert.Contains(paid, payment == "ad" ? new[] { 50 } : [0, 25]);
        var next = game.Tap("gift");
        Assert.Equal(new DateTime(2026, 12, 30), next.Now.Date);
        Assert.Contains(paid == 0 ? "day1" : "day2", next.Buttons);
        game.Tap("claim");
        game.Until("PUSH_REWARD");
        Assert.True(game.State.Shows(paid == 0 ? "25" : "40"));
        game.Tap("collect");
        Assert.Equal(before + (paid == 0 ? 25 : paid + 40), game.Until("MAIN").Wallet.Coins);
        Assert.Equal("MAIN", game.Tap("gift").Screen);
    }

    /// <summary>
    /// Day 2 is claimed and its popup left up as the game loses focus, before the reminder's hour, in the evening or just before
    /// midnight. The next morning's reminder names the day that the game then offers: day 3 once the popup has paid day 2, and day 1
    /// after a kill took the popup away unpaid and the day went by.
    /// </summary>
    [Theory]
    [InlineData("09:00", false)]
    [InlineData("20:00", false)]
    [InlineData("23:59:30", false)]
    [InlineData("20:00", true)]
    public void The_reminder_of_a_gift_left_in_its_popup_names_the_day_that_the_calendar_then_offers(string claimedAt, bool killed)
    {
        var claimedOn = new DateTime(2026, 9, 9);
        var nextMorning = claimedOn.AddDays(1).AddHours(10).AddMinutes(1);
        using var game = Playtest.Launch(Undisturbed.Player with
        {
            Now = claimedOn.AddDays(-1) + TimeSpan.Parse(claimedAt, CultureInfo.InvariantCulture),
            Settings = """{ "notifications_allowed": true }""",
        });
        Claim(game, day: 1);
        game.Tap("collect");
        game.Skip(TimeSpan.FromDays(1));
        Claim(game, day: 2);
        game.Focus(false);
        if (killed)
        {
            game.Kill();
            game.Restart(after: claimedOn.AddDays(1).AddHours(9) - game.State.Now);
            game.Until("gift");
            game.Focus(false);
        }

        game.Skip(nextMorning - game.State.Now);
        var reminder = game.Wait(1).Texts.Where(text => text.StartsWith("Your gift for day"));
        var offered = killed ? 1 : 3;
        Assert.Equal([$"Your gift for day {offered} is here"], reminder);
        game.Focus(true);
        if (!killed)
            game.Tap("collect");
        game.Until("gift");
        Assert.Contains($"day{offered}", game.Tap("gift").Buttons);
    }

    private static GameState Claim(Playtest game, int day)
    {
        game.Until("gift");
        Assert.Contains($"day{day}", game.Tap("gift").Buttons);
        game.Tap("claim");
        return game.Until("PUSH_REWARD");
    }
}
