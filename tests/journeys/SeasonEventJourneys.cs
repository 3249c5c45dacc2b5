/*
 * Moves the game's clock through the turn of the year to see when a season event starts, pays and
 * ends. Restart adds its time span to the clock that the game had reached, so the dates within a
 * test build on each other. GoHome and Goal take the player back to the event's button and read
 * the remaining count from its popup.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class SeasonEventJourneys
{
    /// <summary>
    /// One level brings 6 collectibles and the step needs 2, so a single level completes it. Equal
    /// bounds fix both amounts. The piggy bank is switched off so that its popup does not come in
    /// between.
    /// </summary>
    private const string ShortFirstStep = """
        {
          "piggy_bank": null,
          "season_events_v2": { "steps": [
            { "index": 0, "total_collectibles": [2, 2], "collectibles_per_level": [6, 6], "prize": { "coins": 70, "hint": 2 } }
          ] }
        }
        """;

    [Fact]
    public void An_event_pays_its_step_once_and_keeps_its_count_over_New_Year_but_not_until_the_next()
    {
        var eve = new DateTime(2026, 12, 31, 22, 0, 0);
        using var game = Playtest.Launch(new() { Now = eve, Prepare = Saves.AtLevel(21), RemoteConfig = ShortFirstStep });
        Assert.True(game.Until("SEASON_EVENT").Shows("Collect 2 more"));
        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        var coins = game.Until("claim").Wallet.Coins;
        Assert.Equal(new Wallet(coins + 70, Hint: 2, 0, 0), game.Tap("claim").Wallet);
        game.Back();
        Assert.Contains($"{coins + 70}", game.Wait(1).Texts);
        // Read after the prize is paid, so it is the count for what follows. The restart must show
        // it unchanged and offer no second claim.
        var stillNeeded = Goal(game);

        game.Kill();
        // From 22:00 on New Year's Eve, four hours lead to two in the morning of the new year.
        game.Restart(after: TimeSpan.FromHours(4));
        Assert.Equal(stillNeeded, Goal(game));
        Assert.DoesNotContain("claim", game.State.Buttons);

        // A year later the count begins again at "Collect 2 more", with nothing carried over.
        game.Restart(after: TimeSpan.FromDays(365));
        Assert.True(game.Until("SEASON_EVENT").Shows("Collect 2 more"));
    }

    [Fact]
    public void The_button_is_locked_for_a_beginner_counts_down_to_the_next_event_and_is_away_in_between()
    {
        using var game = Playtest.Launch(new() { Now = new(2026, 12, 26, 10, 0, 0), Prepare = Saves.AtLevel(3) });
        GoHome(game);
        Assert.True(game.Tap("season_event").Shows("Finish level 18"));
        game.Back();
        game.Progress(20);

        game.Restart(after: TimeSpan.FromDays(4));
        // The clock now stands just after 10:00 on 30 December. The seconds already played make
        // the 14 hours to midnight read as 13H 59M.
        Assert.True(GoHome(game).Shows("13H 59M"));
        Assert.Empty(game.Tap("season_event").Popups);

        // Eleven days on from there it is 10 January, and the button is gone altogether.
        game.Restart(after: TimeSpan.FromDays(11));
        Assert.DoesNotContain("season_event", GoHome(game).Buttons);
    }

    // A returning player may be greeted by an offer or the daily gift.
    private static GameState GoHome(Playtest game)
    {
        game.Wait(5);
        // One press back is enough for a single greeting; with two of them the state returned
        // would not be the clear home screen.
        return game.State is { Screen: "MAIN", Popups: [] } ? game.State : game.Back();
    }

    private static string Goal(Playtest game)
    {
        // The level's end screen has the event button too, so there is no need to go home from it
        // first.
        if (game.State.Screen != "LEVEL_COMPLETED")
            GoHome(game);
        return game.Tap("season_event").Texts.Single(text => text.StartsWith("Collect ", StringComparison.Ordinal));
    }
}
