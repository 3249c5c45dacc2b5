/*
 * Plays journeys that carry the game's clock across the start and end of a season event, or kill
 * the game while a prize is being claimed. Each one launches its own installation, solves one
 * level to reach the first step, then restarts on the same data folder to see what was kept. The
 * two about payment compare the wallet with one read after the level and before the prize, so the
 * prize alone may make the difference.
 */
using static Brindlecast.Lexiweave.Journeys.ClockJourneys;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class SeasonEventClockJourneys
{
    // One level reaches the first step.
    private const string ShortFirstStep = """
        {
          "piggy_bank": null, "push_notifications": null,
          "season_events_v2": { "steps": [
            { "index": 0, "total_collectibles": [2, 2], "collectibles_per_level": [6, 6], "prize": { "coins": 70, "hint": 2 } }
          ] }
        }
        """;

    /// <summary>
    /// The save is written once, before the first launch; the remote configuration is laid over
    /// again at each restart.
    /// </summary>
    private static readonly LaunchOptions Player = new() { Prepare = Saves.AtLevel(21), RemoteConfig = ShortFirstStep };

    [Fact]
    public void An_event_that_starts_while_the_game_is_open_runs_and_one_that_ends_stops()
    {
        using var game = Playtest.Launch(Player with { Now = Moment("2026-12-30T23:58") });
        Assert.True(GoHome(game).Shows("1M "));
        Assert.Empty(game.Tap("season_event").Popups);

        // From 23:58 this leads to 00:01 the next day, so the running game has to notice the start
        // without a relaunch.
        game.Skip(TimeSpan.FromMinutes(3));
        game.Wait(1);
        Assert.True(game.Tap("season_event").Shows("Collect 2 more"));
        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        Assert.Contains("claim", game.Until("claim").Buttons);

        // Replaces the default of a minute after the last answer. One minute before midnight
        // leaves room for the five seconds that GoHome waits.
        game.Restart(change: options => options with { Now = Moment("2027-01-09T23:59") });
        Assert.Contains("season_event", GoHome(game).Buttons);
        game.Skip(TimeSpan.FromMinutes(2));
        game.Wait(1);
        Assert.DoesNotContain("season_event", game.State.Buttons);
    }

    /// <summary>The player comes back just after the end, or after an absence in which another run of the event began and ended.</summary>
    [Theory]
    [InlineData("2027-01-10T00:05")]
    [InlineData("2028-02-19T12:00")]
    [InlineData("2029-02-19T12:00")]
    public void A_step_reached_but_not_claimed_is_paid_once_when_home_is_first_seen_after_the_end(string back)
    {
        using var game = Playtest.Launch(Player with { Now = Moment("2027-01-09T23:00") });
        game.Until("SEASON_EVENT");
        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        game.Until("claim");
        var before = game.Back().Wallet;

        game.Restart(change: options => options with { Now = Moment(back) });
        Assert.True(game.Until("SEASON_EVENT_PRIZE_CLAIM").Shows("70"));
        // The prize is in the wallet before "ok" is tapped, and the other hints are unchanged.
        Assert.Equal(before with { Coins = before.Coins + 70, Hint = before.Hint + 2 }, game.State.Wallet);
        game.Tap("ok");

        game.Restart();
        Assert.DoesNotContain("SEASON_EVENT_PRIZE_CLAIM", game.Wait(5).Visited);
        Assert.Equal(before.Coins + 70, game.State.Wallet.Coins);
    }

    /// <summary>The kill comes at a given change to the data folder while the prize is claimed.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(99)]
    public void A_claim_cut_short_by_a_kill_at_any_moment_pays_its_step_once(int fatalChange)
    {
        using var game = Playtest.Launch(Player with { Now = Moment("2027-01-05T10:00") });
        game.Until("SEASON_EVENT");
        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        var before = game.Until("claim").Wallet;
        // With 99, which is KillPoint.AfterAll, the kill comes after two seconds instead of at a
        // change.
        KillPoint.AssertAt(fatalChange, game.KillAtChange("tap claim", fatalChange));

        game.Restart();
        // Whether the kill left the claim to be made again or already recorded, the wallet must
        // end up the same.
        if (!GoHome(game).Buttons.Contains("claim") && game.Tap("season_event").Buttons.Contains("claim"))
            game.Tap("claim");
        var paid = before with { Coins = before.Coins + 70, Hint = before.Hint + 2 };
        Assert.Equal(paid, game.Wait(3).Wallet);
        // A second launch shows that the payment was saved and is not repeated.
        game.Restart();
        Assert.Equal(paid, game.Wait(3).Wallet);
    }

    // A returning player may be greeted by an offer or the daily gift.
    private static GameState GoHome(Playtest game)
    {
        game.Wait(5);
        return game.State is { Screen: "MAIN", Popups: [] } ? game.State : game.Back();
    }
}
