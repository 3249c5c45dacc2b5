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

    private static GameState Claim(Playtest game, int day)
    {
        game.Until("gift");
        Assert.Contains($"day{day}", game.Tap("gift").Buttons);
        game.Tap("claim");
        return game.Until("PUSH_REWARD");
    }
}
