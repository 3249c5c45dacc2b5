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
        game.Wait(SecondsLeft(game) - (70 - 33));
        Assert.True(game.State.Shows("+71"));

        game.Solve();
        game.Until("thumbs_up");
        Assert.Equal(271, game.Tap("thumbs_up").Wallet.Coins);
        game.Wait(2);
        Assert.Equal(["1"], game.OnServer("SELECT vote FROM riddles"));

        game.Restart();
        game.Until("riddle");
        Assert.True(game.Tap("riddle").Shows("Next riddle in 4 days"));
        game.Tap("play");
        game.Solve();
        Assert.Equal(271, game.Until("LEVEL_COMPLETED").Wallet.Coins);
    }

    [Fact]
    public void An_extra_word_pays_a_coin_a_popup_stops_the_clock_and_a_time_out_pays_nothing()
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        PlayFirstRiddle(game, answer => answer == "SPIDER");
        Assert.Equal(201, game.Spell("RIDE").Wallet.Coins);

        game.Tap("dictionary");
        var left = SecondsLeft(game);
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

        for (var visit = 0; visit < 3; visit++)
        {
            var left = SecondsLeft(game);
            game.Back();
            if (visit == 2)
                game.Restart();
            game.Until("riddle");
            game.Tap("riddle");
            Assert.Equal(["RIDE"], game.Tap("play").Found);
            game.Wait(2);
            Assert.InRange(SecondsLeft(game), left - 6, left - 1);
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

    /// <summary>A player of Turkish and Russian, with the results of an older game: every riddle done the day before.</summary>
    private static void SolvedEverywhereBefore(string folder)
    {
        Saves.AtLevel(28, language: "tr")(folder);
        var yesterday = new LaunchOptions().Now.AddDays(-1).ToUniversalTime().ToFileTimeUtc();
        Write("game_data", new
        {
            _Migrated = true,
            _Migrated_bugFix394 = true,
            _Migrated_progressPerLanguage = true,
            _campaignCompletedLastLevelNumber = new { keys = new[] { "tr", "ru" }, values = new[] { 27, 27 } },
        });
        Write("riddles_data", new { record = Enumerable.Range(1, 60).Select(id => new { week = id, time = 30f, date = yesterday }) });

        void Write(string key, object record) =>
            SavedDataFile.Write(Path.Join(folder, $"{key}.dat"), JsonSerializer.Serialize(record));
    }

    /// <summary>The kill comes at a given change to the data folder as the answer is spelled.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(99)]
    public void A_riddle_solved_as_the_game_is_killed_pays_once(int fatalChange)
    {
        using var game = Playtest.Launch(Undisturbed.Player);
        var before = OpenRiddle(game).Wallet.Coins;
        KillPoint.AssertAt(fatalChange, game.KillAtChange("solve", fatalChange));

        game.Restart();
        OpenRiddle(game);
        var paid = SolveRiddle(game) - before;
        Assert.InRange(paid, 1, 100);
        game.Restart();
        OpenRiddle(game);
        Assert.Equal(before + paid, SolveRiddle(game));
    }

    private static void Choose(Playtest game, string language)
    {
        game.Until("settings");
        game.Tap("settings");
        game.Tap("language");
        if (!game.State.Buttons.Contains($"language_{language}"))
            game.Scroll(-1000);
        game.Tap($"language_{language}");
        game.Wait(1);
        Assert.Equal(language, game.State.Language);
        for (var presses = 0; game.State.Popups.Length > 0 && presses < 5; presses++)
            game.Back();
    }

    private static GameState OpenRiddle(Playtest game)
    {
        game.Until("riddle");
        game.Tap("riddle");
        game.Tap("play");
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

    private static double SecondsLeft(Playtest game) =>
        TimeSpan.Parse("00:" + game.State.Texts.Single(text => text is [_, _, ':', _, _]), CultureInfo.InvariantCulture).TotalSeconds;
}
