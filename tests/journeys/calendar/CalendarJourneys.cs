using static Brindlecast.Lexiweave.Journeys.ClockJourneys;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class CalendarJourneys
{
    private static readonly LaunchOptions Berliner = WeekCyclePlayer with { TimeZone = "Europe/Berlin" };

    // The game stays open from the evening before over two midnights: New Year's Eve, and the nights before the days on which the
    // clocks go forward and back, which last 23 and 25 hours.
    [Theory]
    [InlineData("2026-12-31T23:50", 24)]
    [InlineData("2027-03-27T23:50", 23)]
    [InlineData("2027-10-30T23:50", 25)]
    public void Over_midnight_with_the_window_open_every_prize_is_paid_once_and_every_countdown_is_true(string evening, int hours)
    {
        using var game = Playtest.Launch(Berliner with { Now = Moment(evening) });
        var start = GoHome(game).Wallet;
        ClaimGift(game);
        WinStep(game);
        Assert.Equal(start with { Coins = start.Coins + 25 + 10 }, game.State.Wallet);
        Assert.True(game.State.Shows("00:0"));

        game.Skip(TimeSpan.FromMinutes(10) + TimeSpan.FromSeconds(30));
        game.Wait(1.5);
        ClaimGift(game);
        Assert.True(game.State.Shows($"{hours - 1}:5"));
        WinStep(game, step: 2);
        Assert.True(game.Tap("daily").Shows($"Next challenge in {hours - 1}:5"));
        game.Back();
        Assert.Equal(start with { Coins = start.Coins + 25 + 10 + 40 + 20 }, game.Until("MAIN").Wallet);

        game.Skip(TimeSpan.FromHours(hours - 1));
        game.Wait(1.5);
        Assert.True(game.State.Shows("00:5"));
        Assert.Equal("MAIN", game.Tap("gift").Screen);

        game.Skip(TimeSpan.FromHours(1));
        game.Wait(1.5);
        ClaimGift(game);
        WinStep(game, step: 3);
        Assert.Equal(start with { Coins = start.Coins + 25 + 10 + 40 + 20 + 30, Hint = start.Hint + 1 }, game.State.Wallet);
        Assert.Equal("MAIN", game.Tap("gift").Screen);
        Assert.DoesNotContain("play", game.Tap("daily").Buttons);
    }

    // A returning player may be greeted by an offer.
    private static GameState GoHome(Playtest game)
    {
        game.Wait(5);
        return game.State is { Screen: "MAIN", Popups: [] } ? game.State : game.Back();
    }
}
