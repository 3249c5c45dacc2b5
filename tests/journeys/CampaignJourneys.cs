/*
 * Plays the campaign as a player would, from the first launch to level 30, and checks lessons,
 * payments, progress for each language and what survives a kill. Progress and Saves.AtLevel jump
 * ahead where playing every level is not the point. CloseInterruptions clears popups on the way to
 * a screen and SwitchLanguage goes through the settings, and both hand back the state they end in.
 * Expected amounts build on a new wallet of 200 coins.
 */
namespace Brindlecast.Lexiweave.Journeys;

public sealed class CampaignJourneys
{
    /// <summary>
    /// Button names of the helps; the one that is offered beside "ok" tells which help a lesson is
    /// about.
    /// </summary>
    private static readonly string[] Helps = ["shuffle", "hint", "target", "multi"];

    [Fact]
    public void A_new_player_plays_thirty_levels_is_taught_each_help_and_is_paid_once_for_each_sub_category()
    {
        using var game = Playtest.Launch(new() { Interruptions = true });
        game.Until("INIT_LANGUAGE");
        game.Tap("play");
        Assert.Equal(new Wallet(Coins: 200, Hint: 1, Target: 1, Multi: 1), game.Until("GAME").Wallet);
        Assert.True(game.State.Shows($"spell {game.State.Words[0]}"));

        List<(int, string)> lessons = [];
        List<(int, int)> payments = [];
        for (var level = 1; level <= 30; level++)
        {
            if (CloseInterruptions(game, "GAME").Buttons.Contains("ok"))
            {
                // Single fails if a lesson shows no help or more than one, so each lesson is tied
                // to exactly one button.
                lessons.Add((level, game.State.Buttons.Intersect(Helps).Single()));
                game.Tap("ok");
            }

            // Read after the lesson and before solving, so the difference is what the level paid:
            // 200 to 300 at level 4 is recorded as (4, 100).
            var coins = game.State.Wallet.Coins;
            Assert.Equal(level, game.Solve().Completed);
            if (game.State.Wallet.Coins != coins)
                payments.Add((level, game.State.Wallet.Coins - coins));

            // The first ad break is followed by a word about removing the ads.
            if (CloseInterruptions(game, "LEVEL_COMPLETED").Buttons.Contains("ok"))
                game.Tap("ok");
            Assert.Empty(game.State.Overflows);
            game.Tap("next");
        }

        Assert.Equal([(2, "shuffle"), (3, "hint"), (10, "target"), (22, "multi")], lessons);
        Assert.Equal([(4, 100), (8, 100), (13, 100), (18, 100), (24, 100)], payments);
        // The loop ends by tapping next after level 30, so the total is looked for on the level
        // that follows.
        Assert.Contains($"{game.State.Wallet.Coins}", CloseInterruptions(game, "GAME").Texts);
    }

    /// <summary>Levels 4 and 8 end a landscape and pay its prize, 24 the last landscape of a set; level 3 pays nothing.</summary>
    [Theory]
    [InlineData(3, 2100)]
    [InlineData(4, 2200)]
    [InlineData(8, 2200)]
    [InlineData(24, 2200)]
    public void The_coin_counter_of_a_level_complete_screen_shows_the_wallet_once_its_coins_have_landed(int level, int coins)
    {
        using var game = Playtest.Launch(new() { Prepare = Saves.AtLevel(level, coins: 2100) });
        game.Until("play");
        game.Tap("play");
        CloseInterruptions(game, "GAME");
        game.Solve();
        CloseInterruptions(game, "LEVEL_COMPLETED");
        var done = game.Wait(5);

        Assert.Equal(coins, done.Wallet.Coins);
        // Keeps only the digits, so a counter that groups them, such as 2,200, compares equal to
        // 2200.
        Assert.Equal($"{coins}", string.Concat(done.Counter!.Where(char.IsAsciiDigit)));
    }

    [Fact]
    public void The_first_lesson_takes_only_its_word_and_goes_on_with_the_second_after_a_restart()
    {
        using var game = Playtest.Launch();
        game.Until("INIT_LANGUAGE");
        game.Tap("play");
        var words = game.Until("GAME").Words;
        // The second word is refused while the lesson asks for the first.
        Assert.Empty(game.Spell(words[1]).Found);
        game.Spell(words[0]);

        // A kill gives the game no orderly exit, so the first word must have been saved when it
        // was found.
        game.Kill();
        game.Restart();
        game.Until("play");
        game.Tap("play");

        Assert.True(game.Until("GAME").Shows($"Now spell {words[1]}"));
        Assert.Equal(1, game.Spell(words[1]).Completed);
        Assert.Contains("next", game.Until("LEVEL_COMPLETED").Buttons);
    }

    [Fact]
    public void A_level_replayed_from_the_level_select_pays_and_promises_nothing_and_a_locked_one_does_not_start()
    {
        using var game = Playtest.Launch();
        var before = game.Progress(5);
        Assert.Contains("5/24", game.Tap("levels").Texts);
        game.Tap("section_5");
        // Five levels are done, so 6 is open and 7 locked: the tap must leave the player on the
        // category screen.
        Assert.Equal("CATEGORIES", game.Tap("level_7").Screen);
        // Unfolding section 1 folds section 5, which takes the button of level 5 away.
        Assert.DoesNotContain("level_5", game.Tap("section_1").Buttons);

        game.Tap("level_4");
        game.Until("GAME");
        game.Solve();
        game.Until("LEVEL_COMPLETED");
        var after = game.Wait(3);

        // The replay must leave completed levels, points and wallet exactly as they were.
        Assert.Equal((5, before.Points, before.Wallet), (after.Completed, after.Points, after.Wallet));
        Assert.DoesNotContain("collect", after.Buttons);
        Assert.DoesNotContain(after.Texts, text => text.StartsWith('+'));
    }

    [Fact]
    public void Each_language_has_its_own_progress_and_all_share_the_wallet()
    {
        using var game = Playtest.Launch();
        game.Progress(3);
        game.Tap("play");
        game.Until("GAME");
        game.Solve();
        game.Until("collect");
        game.Back();
        Assert.Contains("4/24", game.Tap("levels").Texts);
        game.Back();

        var german = SwitchLanguage(game, "de");
        // German starts at level 0, yet the wallet holds the 200 starting coins and the 100 that
        // level 4 paid in English.
        Assert.Equal((0, 300), (german.Completed, german.Wallet.Coins));
        Assert.Contains("0/24", game.Tap("levels").Texts);
        Assert.DoesNotContain("Departure", game.State.Texts);
        game.Back();

        Assert.Equal(4, SwitchLanguage(game, "en-us").Completed);
    }

    [Fact]
    public void The_first_run_screen_swaps_with_its_suggestion_and_starts_in_the_language_chosen_last()
    {
        using var game = Playtest.Launch();
        game.Until("INIT_LANGUAGE");
        // The button swaps the current language with the suggested one, so a second tap brings the
        // first back.
        Assert.Equal("en", game.Tap("second_language").Language);
        Assert.Equal("en-us", game.Tap("second_language").Language);
        game.Tap("more_languages");
        Assert.Empty(game.Tap("language_ru").Overflows);

        game.Tap("play");

        // Letters on the wheel that are all Cyrillic show that Russian, chosen last, won over the
        // earlier swaps.
        Assert.Matches(@"^\p{IsCyrillic}+$", game.Until("GAME").Wheel);
    }

    [Fact]
    public void A_language_chosen_on_the_first_run_screen_holds_after_a_kill_in_the_first_level()
    {
        using var game = Playtest.Launch();
        game.Until("INIT_LANGUAGE");
        game.Tap("more_languages");
        game.Tap("language_fr");
        game.Tap("play");
        game.Until("GAME");
        game.Kill();

        game.Restart();
        var relaunched = game.Until("MAIN");
        Assert.Equal(("fr", 0), (relaunched.Language, relaunched.Completed));
        // Visited is checked as well as the final screen, since the language screen could
        // otherwise flash by unnoticed.
        Assert.DoesNotContain("INIT_LANGUAGE", relaunched.Visited);
    }

    [Fact]
    public void A_player_moved_on_by_the_playtest_comes_back_home_like_one_who_played_that_far()
    {
        using var game = Playtest.Launch();
        game.Progress(30);
        game.Quit();

        game.Restart();
        var relaunched = game.Until("MAIN");
        Assert.Equal(30, relaunched.Completed);
        Assert.DoesNotContain("INIT_LANGUAGE", relaunched.Visited);
    }

    private static GameState SwitchLanguage(Playtest game, string code)
    {
        game.Tap("settings");
        game.Tap("language");
        game.Tap($"language_{code}");
        // The language choice leaves popups open, and these are closed one by one until the screen
        // below is free.
        while (game.State.Popups.Length > 0)
            game.Back();
        return game.State;
    }

    /// <summary>Turns down every offer, question and ad on the way to a screen, and leaves the tutorial standing.</summary>
    private static GameState CloseInterruptions(Playtest game, string screen)
    {
        for (var attempt = 0; attempt < 30; attempt++)
        {
            // Noted before the wait, so a screen counts as settled only if it was already there a
            // second earlier. This gives popups that follow an arrival time to open.
            var hadArrived = game.State.Screen == screen;
            var state = game.Wait(1);
            if (state.Buttons.Contains("close"))
                game.Tap("close");
            else if (state.Popups.Length > 0)
                game.Back();
            else if (hadArrived && game.Until(screen) is { Popups: [] } settled && !settled.Buttons.Contains("close"))
                return settled;
        }
        // After 30 attempts the last call still waits for the screen, but popups may then remain
        // on it.
        return game.Until(screen);
    }
}
