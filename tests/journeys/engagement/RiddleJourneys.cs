/*
 * Tests the weekly riddle: its 70-second clock, a prize of up to 100 coins that shrinks as time
 * passes, and the rule that a riddle pays once. The tests open a riddle through PlayFirstRiddle,
 * which looks for a week with a fitting answer, or OpenRiddle, which takes the current one.
 * SolveRiddle then answers it and returns the wallet, which starts at 200 coins, while SecondsLeft
 * reads the clock off the screen. Leaving, killing, changing language and moving the date come
 * between these steps.
 */
using System.Globalization;
using System.Text.Json;
using Ravelkit.Essentials;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class RiddleJourneys
{
    [Fact]
    public void Seven_letters_solved_at_33_seconds_pay_71_take_a_vote_and_pay_nothing_again_that_week()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        PlayFirstRiddle(game, answer => answer.Length == 7);
        // Waits until 37 of the 70 seconds are left, which is 33 seconds into the riddle.
        game.Wait(SecondsLeft(game) - (70 - 33));
        Assert.True(game.State.Shows("+71"));

        game.Solve();
        game.Until("thumbs_up");
        Assert.Equal(271, game.Tap("thumbs_up").Wallet.Coins);
        game.Wait(2);
        Assert.Equal(["1"], game.OnServer("SELECT vote FROM riddles"));

        // The solved riddle can be played again after a relaunch, but the wallet has to stay at
        // 271.
        game.Restart();
        game.Until("riddle");
        Assert.True(game.Tap("riddle").Shows("Next riddle in 4 days"));
        game.Tap("play");
        game.Solve();
        Assert.Equal(271, game.Until("LEVEL_COMPLETED").Wallet.Coins);
    }

    /// <summary>
    /// Five letters in 70 s: the first letter's slot ends at 25.2 s. Answered soon after, while the label still shows the whole prize,
    /// the riddle pays it.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.8)]
    public void An_answer_just_after_a_letter_is_lost_pays_the_prize_that_the_label_still_shows(double afterLoss)
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        PlayFirstRiddle(game, answer => answer.Length == 5);
        game.Wait(SecondsLeft(game) - 46);
        // The label drops to 44 when about 25 seconds are gone. The 0.2 seconds added below reach
        // the end of the slot at 25.2, and afterLoss goes on from there.
        while (SecondsLeft(game) > 44)
            game.Wait(0.05);
        game.Wait(0.2 + afterLoss);
        Assert.True(game.State.Shows("+100"));

        game.Solve();
        Assert.Equal(300, game.Until("LEVEL_COMPLETED").Wallet.Coins);
    }

    [Fact]
    public void An_extra_word_pays_a_coin_a_popup_stops_the_clock_and_a_time_out_pays_nothing()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        PlayFirstRiddle(game, answer => answer == "SPIDER");
        Assert.Equal(201, game.Spell("RIDE").Wallet.Coins);

        game.Tap("dictionary");
        var left = SecondsLeft(game);
        // 80 seconds is longer than the whole clock, so a clock that ran on behind the popup would
        // have timed out.
        game.Wait(80);
        Assert.Equal(left, SecondsLeft(game));

        game.Tap("close");
        game.Wait(left);
        Assert.True(game.Until("LEVEL_COMPLETED").Shows("Out of time"));
        Assert.Equal(201, game.State.Wallet.Coins);
    }

    [Fact]
    public void A_riddle_left_and_entered_again_goes_on_with_its_clock_and_its_words_each_of_which_pays_once()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        PlayFirstRiddle(game, answer => answer == "SPIDER");
        Assert.Equal(201, game.Spell("RIDE").Wallet.Coins);
        game.Wait(10);

        // The first two visits end with Back alone; the third also relaunches the game, so the
        // clock and the found words must come from the saved data.
        for (var visit = 0; visit < 3; visit++)
        {
            var left = SecondsLeft(game);
            game.Back();
            if (visit == 2)
                game.Restart();
            game.Until("riddle");
            Assert.Equal(ShowsUnderWay, TitleShown(game.Tap("riddle")));
            Assert.Equal(["RIDE"], game.Tap("play").Found);
            game.Wait(2);
            // Two seconds are waited after the return, so at least one must have gone; the lower
            // bound leaves some for the taps.
            Assert.InRange(SecondsLeft(game), left - 6, left - 1);
            // RIDE was paid before the riddle was left, so spelling it again must leave the wallet
            // at 201.
            Assert.Equal(201, game.Spell("RIDE").Wallet.Coins);
        }

        Assert.Equal(202, game.Spell("DIES").Wallet.Coins);
        game.Solve();
        Assert.Equal(202 + 100, game.Until("LEVEL_COMPLETED").Wallet.Coins);
    }

    [Fact]
    public void The_riddle_of_the_new_year_has_not_been_seen_in_the_autumn_and_pays()
    {
        var autumn = new DateTime(2027, 10, 10, 12, 0, 0);
        using var game = Playtest.Launch(Undisturbed.Player with { Locale = "de-DE", Prepare = Saves.AtLevel(28, language: "de"), Now = autumn });
        // The first word of a riddle's board is its answer, kept here to show that the later
        // riddle is a different one.
        var solved = OpenRiddle(game).Words[0];
        Assert.Equal(300, SolveRiddle(game));

        game.Restart(change: options => options with { Now = new DateTime(2028, 1, 2, 12, 0, 0) });
        var next = OpenRiddle(game);
        Assert.NotEqual(solved, next.Words[0]);
        Assert.True(next.Shows("+100"));
        Assert.Equal(400, SolveRiddle(game));
    }

    [Fact]
    public void Results_count_in_their_own_language_and_those_saved_before_in_the_language_chosen_then()
    {
        using var game = Playtest.Launch(Undisturbed.Player with { Locale = "tr-TR", Prepare = SolvedEverywhereBefore });
        // Turkish is the language chosen in the save, so the old results, which name no language,
        // count for it and its riddle pays nothing. Russian has no results of its own and pays
        // 100.
        Assert.False(OpenRiddle(game).Shows("+100"));
        Assert.Equal(200, SolveRiddle(game));

        game.Tap("next");
        Choose(game, "ru");
        Assert.True(OpenRiddle(game).Shows("+100"));
        Assert.Equal(300, SolveRiddle(game));

        game.Tap("next");
        Choose(game, "tr");
        Assert.False(OpenRiddle(game).Shows("+100"));
    }

    [Fact]
    public void A_riddle_left_in_one_language_keeps_its_clock_from_the_other_language_s_riddle()
    {
        using var game = Playtest.Launch(Undisturbed.Player with { Locale = "de-DE", Prepare = InLanguages(28, "de", "ru") });
        OpenRiddle(game);
        game.Wait(30);
        var germanLeft = SecondsLeft(game);
        game.Back();

        Choose(game, "ru");
        var russian = OpenRiddle(game);
        // A fresh clock less the two seconds that OpenRiddle waits; had the German clock carried
        // over, about 38 would be left.
        Assert.InRange(SecondsLeft(game), 66, 69);
        Assert.True(russian.Shows("+100"));
        game.Wait(20);
        var russianLeft = SecondsLeft(game);
        game.Back();

        Choose(game, "de");
        OpenRiddle(game);
        // Going back to each language in turn shows that neither clock overwrote the other.
        Assert.InRange(SecondsLeft(game), germanLeft - 4, germanLeft - 1);
        game.Back();
        Choose(game, "ru");
        OpenRiddle(game);
        Assert.InRange(SecondsLeft(game), russianLeft - 4, russianLeft - 1);
    }

    [Fact]
    public void A_kill_during_a_riddle_keeps_the_clock_and_the_prize_where_they_were()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        PlayFirstRiddle(game, answer => answer.Length == 7);
        game.Wait(SecondsLeft(game) - 36);
        var left = SecondsLeft(game);
        game.Kill();

        game.Restart();
        game.Until("riddle");
        var introduction = game.Tap("riddle");
        Assert.True(introduction.Shows("+71"), "The introduction offers what the kept clock still pays.");
        Assert.Equal(ShowsUnderWay, TitleShown(introduction));
        game.Tap("play");
        game.Wait(2);
        // The upper bound is left itself although two seconds were waited, so the kept clock may
        // be about two seconds older than the kill.
        Assert.InRange(SecondsLeft(game), left - 4, left);
        Assert.True(game.State.Shows("+71"));
        Assert.Equal(271, SolveRiddle(game));
    }

    [Fact]
    public void A_week_paid_while_the_clock_was_a_year_ahead_is_not_offered_as_new_a_year_later()
    {
        var now = new LaunchOptions().Now;
        // 364 days are 52 whole weeks, so the weekday stays the same.
        using var game = Playtest.Launch(Undisturbed.Player with { Now = now.AddDays(364) });
        OpenRiddle(game);
        Assert.Equal(300, SolveRiddle(game));

        game.Restart(change: options => options with { Now = now });
        Assert.False(OpenRiddle(game).Shows("+100"));
        Assert.Equal(300, SolveRiddle(game));

        game.Restart(change: options => options with { Now = now.AddDays(364) });
        var again = OpenRiddle(game);
        // Either outcome is allowed as long as label and payment agree: 400 coins if the prize was
        // offered, otherwise still 300.
        Assert.Equal(again.Shows("+100"), SolveRiddle(game) == 400);
    }

    /// <summary>A player who has come as far in each of the languages, the first of them chosen.</summary>
    private static Action<string> InLanguages(int level, params string[] languages) => folder =>
    {
        Saves.AtLevel(level, language: languages[0])(folder);
        // Written after AtLevel has filled the folder, so this is the content the game finds. Keys
        // and values pair up by position: level 28 gives 27 completed levels for each language.
        SavedDataFile.Write(Path.Join(folder, "game_data.dat"), JsonSerializer.Serialize(new
        {
            _Migrated = true,
            _Migrated_bugFix394 = true,
            _Migrated_progressPerLanguage = true,
            _campaignCompletedLastLevelNumber = new { keys = languages, values = languages.Select(_ => level - 1) },
        }));
    };

    /// <summary>A player of Turkish and Russian, with the results of an older game: every riddle done the day before.</summary>
    private static void SolvedEverywhereBefore(string folder)
    {
        InLanguages(28, "tr", "ru")(folder);
        var yesterday = new LaunchOptions().Now.AddDays(-1).ToUniversalTime().ToFileTimeUtc();
        // Ids 1 to 60 cover more weeks than a year has, so whichever riddle is current has a
        // result.
        var results = new { record = Enumerable.Range(1, 60).Select(id => new { week = id, time = 30f, date = yesterday }) };
        SavedDataFile.Write(Path.Join(folder, "riddles_data.dat"), JsonSerializer.Serialize(results));
    }

    /// <summary>
    /// The kill comes at a given change to the data folder as the answer is spelled, in the riddle's first year or when its result
    /// is a year old.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(0, 3)]
    [InlineData(0, 4)]
    [InlineData(0, 99)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 4)]
    [InlineData(1, 99)]
    public void A_riddle_solved_as_the_game_is_killed_pays_once(int yearsAfterItsLastResult, int fatalChange)
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        if (yearsAfterItsLastResult > 0)
        {
            OpenRiddle(game);
            SolveRiddle(game);
            game.Restart(after: TimeSpan.FromDays(364 * yearsAfterItsLastResult));
        }
        // Taken before the kill, as the measure for everything paid by the killed answer and the
        // repeated one together.
        var before = OpenRiddle(game);
        KillPoint.AssertAt(fatalChange, game.KillAtChange("solve", fatalChange));

        game.Restart();
        var relaunched = OpenRiddle(game);
        var paid = SolveRiddle(game) - before.Wallet.Coins;
        Assert.InRange(paid, 1, 100);
        // If the kill came before the payment was saved, the riddle still offers 100 and pays it
        // now. If it came after, the coins are already in the relaunched wallet and solving adds
        // none.
        Assert.Equal(relaunched.Shows("+100") ? 100 : 0, game.State.Wallet.Coins - relaunched.Wallet.Coins);
        Assert.InRange(game.State.Points, before.Points, before.Points + before.Words[0].Length + 1);
        // One more relaunch and answer must add nothing, whichever of the two answers was paid.
        game.Restart();
        OpenRiddle(game);
        Assert.Equal(before.Wallet.Coins + paid, SolveRiddle(game));
    }

    private static void Choose(Playtest game, string language)
    {
        game.Until("settings");
        game.Tap("settings");
        game.Tap("language");
        // A language further down the list has no button until the list is scrolled.
        if (!game.State.Buttons.Contains($"language_{language}"))
            game.Scroll(-1000);
        game.Tap($"language_{language}");
        game.Wait(1);
        Assert.Equal(language, game.State.Language);
        // Backs out of the popups left open; the limit of five keeps one that will not close from
        // looping for ever.
        for (var presses = 0; game.State.Popups.Length > 0 && presses < 5; presses++)
            game.Back();
    }

    /// <summary>
    /// Compared as a pair, so a title that says both new and in progress fails too.
    /// </summary>
    private static readonly (bool New, bool UnderWay) ShowsUnderWay = (false, true);

    private static (bool New, bool UnderWay) TitleShown(GameState introduction) =>
        (introduction.Texts.Contains("New Riddle"), introduction.Texts.Contains("Riddle in Progress"));

    private static GameState OpenRiddle(Playtest game)
    {
        game.Until("riddle");
        game.Tap("riddle");
        game.Tap("play");
        // The clock is already running here, so callers see about two seconds gone.
        return game.Wait(2);
    }

    /// <summary>The coins after the riddle's answer, spelled as soon as its clock runs.</summary>
    private static int SolveRiddle(Playtest game)
    {
        game.Solve();
        return game.Until("LEVEL_COMPLETED").Wallet.Coins;
    }

    /// <summary>Lets weeks pass until the riddle suits, and leaves it running.</summary>
    private static void PlayFirstRiddle(Playtest game, Func<string, bool> suits)
    {
        // Each unsuitable riddle is started and left unsolved before the week is skipped. On a
        // match the method returns at once, with the clock running.
        for (var week = 0; week < 53; week++)
        {
            game.Until("riddle");
            game.Tap("riddle");
            if (suits(game.Tap("play").Words[0]))
                return;
            game.Back();
            game.Skip(TimeSpan.FromDays(7));
        }
        Assert.Fail("No riddle of the year suits.");
    }

    /// <summary>
    /// The added hours make "01:10" parse as 70 seconds instead of an hour and ten minutes. Single
    /// throws unless exactly one text on the screen has the clock's shape, so call this only while
    /// one is shown.
    /// </summary>
    private static double SecondsLeft(Playtest game) =>
        TimeSpan.Parse("00:" + game.State.Texts.Single(text => text is [_, _, ':', _, _]), CultureInfo.InvariantCulture).TotalSeconds;
}
