/*
 * Checks the weekly riddle: its award that falls with time, the order of riddles, payment once a
 * week, reminders, decoy letters and the shipped texts. RiddleTests boots a game and sets 70
 * seconds and 100 coins, which the expected numbers rest on; a riddle lasts from Sunday to
 * Saturday, so advancing the clock by seven days brings the next one. Tests either ask the manager
 * directly or play through the screen with TransitionScreen_PlayClicked and Spell.
 * RiddleContentTests needs no booted game and looks at the riddles themselves.
 */
using System.Globalization;
using Brindlecast.LocalPush;
using Brindlecast.Utils;
using static Brindlecast.Lexiweave.ScreenManager;
using static Brindlecast.LocalPush.LOCAL_PUSH_TYPE;

namespace Brindlecast.Lexiweave.Tests;

public sealed class RiddleTests : LevelTest
{
    public RiddleTests()
    {
        Boot();
        Screens.Home();
        Riddles.SetData(isEnabled: true, minLevel: 1, minSession: 1, time: 70, coins: 100, disabledLanguages: []);
    }

    private static RiddlesManager Riddles => RiddlesManager.Instance;

    [Fact]
    public void The_award_falls_two_seconds_after_each_letter_whose_slot_has_ended()
    {
        // The figures below hold for seven letters only, so weeks are skipped until such an answer
        // comes up.
        while (Riddles.GetCurrentRiddle()!.answer.Length != 7)
            Clock.Advance(TimeSpan.FromDays(7));

        float[] seconds = [0, 14, 21.9f, 22, 30, 33, 69.9f, 70];
        // The values fit a first loss at 22 seconds and another every 8 seconds: 22, 30 and so on
        // up to 22 + 6 * 8 = 70, when all seven are gone.
        Assert.Equal([0, 0, 0, 1, 2, 2, 6, 7], seconds.Select(Riddles.GetLettersLost));
        // The award is the share of letters left, rounded down: with one lost, 100 * 6 / 7 gives
        // 85, and with six lost 14.
        Assert.Equal([100, 100, 100, 85, 71, 71, 14, 0], seconds.Select(Riddles.GetLettersLost).Select(Riddles.GetCoinsAwardFor));
        // The same awards come two seconds later by the game's time: the first letter is lost at
        // 22, but the payment drops to 85 only at 24.
        Assert.Equal([100, 100, 100, 85, 71, 71, 14, 0], seconds.Select(second => Riddles.GetCoinsAward(second + 2)));
    }

    // The label counts a lost letter down only after a second; the answer must still pay at least what it shows, at every step.
    [Fact]
    public void The_answer_never_pays_less_than_the_label_shows_and_the_label_comes_down_to_each_award()
    {
        Riddles.TransitionScreen_PlayClicked();
        RunUntil(() => Game.GameState == GameManager.GAME_STATE.PLAYING);
        var shown = new HashSet<int>();
        // The condition doubles as the check, so label and award are compared at each step and not
        // just at the end. It stops in the last second, before the riddle times out.
        RunUntil(() =>
        {
            var label = int.Parse(TextsIn(Screens.CurrentScreen!.Node).Single(text => text.StartsWith('+'))[1..], CultureInfo.InvariantCulture);
            var award = Riddles.GetCoinsAward(Game.GameTime);
            Assert.True(label <= award, $"+{label} shown, {award} paid at {Game.GameTime} s.");
            shown.Add(label);
            return Game.GetTimeLeft_Riddle() < 1;
        }, seconds: 80);

        var length = Riddles.GetCurrentRiddle()!.answer.Length;
        // Each award from no letter lost to all but one must have been on the label at some time.
        // The award of 0 is left out, as the loop ends before it.
        Assert.Superset(Enumerable.Range(0, length).Select(Riddles.GetCoinsAwardFor).ToHashSet(), shown);
    }

    [Fact]
    public void A_failed_riddle_is_used_up_until_it_comes_round_again_and_the_order_outlasts_a_restart()
    {
        var (id, next) = (Riddles.GetCurrentRiddleID(), Riddles.GetNextRiddleID());
        // The negative result stands for a failure; it uses the riddle up for this week just as a
        // solution would.
        Riddles.SetRiddleCompleted(-10000);
        Restart();
        Boot();
        Assert.Equal((id, false), (Riddles.GetCurrentRiddleID(), Riddles.IsNewRiddleAvailable()));

        Clock.Advance(TimeSpan.FromDays(7));
        // The next riddle was read before the restart, so finding it here shows that the order was
        // saved and not drawn anew.
        Assert.Equal((next, true), (Riddles.GetCurrentRiddleID(), Riddles.IsNewRiddleAvailable()));
        while (Riddles.GetCurrentRiddleID() != id)
            Clock.Advance(TimeSpan.FromDays(7));
        Assert.True(Riddles.IsNewRiddleAvailable());
    }

    /// <summary>A result a year old lets the riddle pay anew, unless its week's prize was paid without the result being saved.</summary>
    [Theory]
    [InlineData("en-US", "20270110")]
    [InlineData("th-TH", "20270110")]
    [InlineData("th-TH", "25700110")]
    public void A_week_whose_prize_was_paid_is_not_new_again_and_its_name_is_the_same_on_every_calendar(string machine, string paidWeek)
    {
        var original = CultureInfo.CurrentCulture;
        // The Thai culture counts years in the Buddhist era, 543 ahead, so 2027 is written there
        // as 2570. The grant's name must have the Gregorian year all the same, and a payment
        // already recorded under 25700110 must still be recognised.
        CultureInfo.CurrentCulture = new CultureInfo(machine);
        try
        {
            Riddles.SetRiddleCompleted(30);
            // 364 days are 52 whole weeks, so the clock is on the same weekday in the week that
            // began on Sunday, 10 January 2027.
            Clock.Advance(TimeSpan.FromDays(364));
            var name = $"riddle.{Riddles.RiddleSet}.{Riddles.GetCurrentRiddleID()}.";
            Assert.Equal((true, name + "20270110"), (Riddles.IsNewRiddleAvailable(), Riddles.CurrentGrant));

            // Pays the week's prize without recording a result, as if the game had ended between
            // the two. The grant alone must then keep the riddle from being new.
            Wallet.GrantOnce(name + paidWeek, () => Wallet.Add(WALLET_TYPE.COINS, 100, "", ""));
            Restart();
            Boot();
            Assert.False(Riddles.IsNewRiddleAvailable());
        }
        finally
        {
            // Restored even if an assertion fails, so that the culture does not leak into code
            // that runs afterwards.
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void A_riddle_finished_in_the_next_week_is_booked_as_the_one_that_was_started()
    {
        // Five seconds before the week ends on Saturday night. The eight seconds of play below
        // cross into Sunday, when the manager's current riddle is already another one.
        Clock.SetUtcNow(new DateTimeOffset(2026, 1, 17, 23, 59, 55, TimeSpan.Zero));
        var (riddle, coins) = (Riddles.GetCurrentRiddle()!, Wallet.GetCoins());
        Frames();
        Riddles.TransitionScreen_PlayClicked();
        Run(8);

        Spell(riddle.answer);
        Screens.Home();

        Assert.Equal(coins + 100, Wallet.GetCoins());
        Assert.True(Riddles.IsNewRiddleAvailable());
        Assert.Contains($"Solved riddles (1): ({riddle.ID},", Riddles.PrintDebugInfo());
    }

    [Fact]
    public void A_trip_to_the_store_leaves_the_wheel_and_the_award_as_they_were()
    {
        Riddles.TransitionScreen_PlayClicked();
        Run(3);
        // Texts with a colon are left out because the clock display changes by itself.
        var before = TextsIn(Screens.CurrentScreen!.Node).Where(text => !text.Contains(':')).ToList();

        Screens.Show(SCREENS.STORE);
        // Long enough to matter: with the three seconds already played, a seven-letter riddle
        // would be past the 24 seconds at which its award first drops.
        Run(30);
        Screens.Back();
        Run(1);

        Assert.Contains("+100", before);
        Assert.Equal(before, TextsIn(Screens.CurrentScreen!.Node).Where(text => !text.Contains(':')));
    }

    [Fact]
    public void A_reminder_opened_in_a_language_without_riddles_leaves_the_player_at_home()
    {
        Config.CurrentLanguage = "az";
        Riddles.RiddleClicked(RiddlesManager.ORIGIN.LOCAL_PUSH);

        Assert.Equal((SCREENS.MAIN, false), (Screens.CurrentScreenId, Riddles.IsRiddleModeEnabled()));
    }

    [Theory]
    [InlineData("2026-01-18T09:00:00", RIDDLE_NEW, false, 5, "7 days")]
    [InlineData("2026-01-18T14:30:00", RIDDLE_NEW, true, 167.5, "7 days")]
    [InlineData("2026-01-23T19:00:00", RIDDLE_TIMEOUT, false, 1, "2 days")]
    [InlineData("2026-01-24T22:30:00", RIDDLE_TIMEOUT, true, 141.5, "01:30:00")]
    public void Reminders_quote_the_riddle_of_the_week_they_show_in(string now, LOCAL_PUSH_TYPE type, bool isNext, float hours, string left)
    {
        // New riddles are announced on Sunday at 14:00 and the timeout on Friday at 20:00. Once
        // that hour has passed the reminder is for next week and quotes its riddle: from Sunday
        // 14:30 it is 168 - 0.5 = 167.5 hours.
        Clock.SetUtcNow(DateTimeOffset.Parse(now + "Z", System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal((isNext ? Riddles.GetNextWeekRiddle() : Riddles.GetCurrentRiddle())!.riddle, Riddles.GetPushTextValue(type, 0));
        Assert.Equal(hours * 3600, Riddles.GetPushFloatValue(type, 0));
        // Waits of a day or more are rounded up, so 1 day and 5 hours read as "2 days"; shorter
        // ones are given as hours, minutes and seconds.
        Assert.Equal(left, Riddles.GetTimeNextRiddleFormatedString());
    }

    [Fact]
    public void The_wait_for_the_next_riddle_is_real_time_across_the_night_the_clocks_go_back()
    {
        // Sunday 00:30 in Berlin, on summer time until 03:00: the week has seven days and half an hour still to run.
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        Clock.SetUtcNow(new DateTimeOffset(2027, 10, 30, 22, 30, 0, TimeSpan.Zero));

        // Seven days and half an hour round up to 8. Plain subtraction of local times would miss
        // the extra hour, get 6 days and 23.5 hours, and show 7.
        Assert.Equal("8 days", Riddles.GetTimeNextRiddleFormatedString());
    }

    [Theory]
    [InlineData("en", "")]
    [InlineData("tr", "QWX")]
    [InlineData("vi", "FJWZ")]
    [InlineData("ru", "AEKMOPCTXY")]
    public void A_decoy_is_a_letter_that_the_language_s_words_use(string code, string foreign)
    {
        Config.CurrentLanguage = code;
        // A seven-letter answer fills the wheel and gets no decoy, so a shorter one is needed.
        while (Riddles.GetCurrentRiddle()!.answer.Length >= 7)
            Clock.Advance(TimeSpan.FromDays(7));
        var answer = Riddles.GetCurrentRiddle()!.answer;
        var culture = LWDictionary.CultureOf(code);
        var words = Controller.Data.GetCurrentDictionary()!.allWords;

        // The decoy follows the answer's letters and is drawn anew on each call; 400 draws are
        // enough to see practically every letter that can come.
        var decoys = Enumerable.Range(0, 400).Select(_ => Riddles.GetCurrentRiddleLetters()[answer.Length..]).Distinct().ToList();

        Assert.All(decoys, decoy => Assert.Contains(words, word => word.Contains(decoy.ToLower(culture), StringComparison.Ordinal)));
        Assert.DoesNotContain(decoys, decoy => foreign.Contains(decoy, StringComparison.Ordinal));
        if (code == "en")
            Assert.Equal(26, decoys.Count);
    }

    [Fact]
    public void The_key_that_logs_the_answer_works_only_in_developer_mode()
    {
        // The mode is tried switched off first, because the log is searched as a whole and an
        // answer logged earlier would still be found.
        foreach (var isDeveloper in new[] { false, true })
        {
            Services.Settings.Set("developer_mode", isDeveloper);
            Input.Type("l");
            Frames();
            Assert.Equal(isDeveloper, Logged.Exists(entry => entry.Message.Contains("Answer: ")));
        }
    }
}

public sealed class RiddleContentTests : GameTest
{
    /// <summary>
    /// Seven letters are the wheel's limit: a six-letter answer gets one extra letter at the end,
    /// and one of seven stays as it is.
    /// </summary>
    [Theory]
    [InlineData("SPIDER", "^SPIDER[A-Z]$")]
    [InlineData("PENGUIN", "^PENGUIN$")]
    public void The_wheel_gets_one_more_letter_where_it_has_room(string answer, string wheel) =>
        Assert.Matches(wheel, new Riddle { answer = answer }.GetLetters(1, Riddle.LatinLetters));

    [Fact]
    public void Every_shipped_riddle_can_be_spelled_and_does_not_give_itself_away()
    {
        var data = new RiddlesData();
        Assert.Equal(data.GetRiddles("en").Select(riddle => riddle.answer), data.GetRiddles("en-us").Select(riddle => riddle.answer));
        foreach (var (code, _) in LocalizationManager.Instance.GetSupportedLanguages())
        {
            var riddles = data.GetRiddles(code);
            Assert.Distinct(riddles.Select(riddle => riddle.ID));
            Assert.All(riddles, riddle =>
            {
                Assert.Matches(@"^\p{Lu}{3,7}$", riddle.answer);
                // Only whole words count, in any case: an answer CAT would be given away by "cat"
                // but not by "catch".
                Assert.DoesNotMatch($@"(?i)\b{riddle.answer}\b", riddle.riddle);
            });
        }
    }
}
