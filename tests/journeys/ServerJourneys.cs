/*
 * Plays one or two installations against a backend and checks nicknames, countries, rankings,
 * scores and definitions, with the server running, failing or cut off by a kill. Tests with two
 * players call OnSharedServer and pass its options to both games, so that both talk to one server;
 * the others use the backend that the game brings along and upset it through Service. A player is
 * ranked only after finishing a level, so most tests first play one with FinishLevelAndRestart,
 * then open the boards and compare the texts. The folder and the shared server belong to one test
 * and go when it ends.
 */
using Brindlecast.Backend;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class ServerJourneys : IAsyncLifetime
{
    /// <summary>
    /// Lifts the level limits on dictionaries and leaderboards, so that one finished level is
    /// enough to use them, and turns off the choice of language at first launch, which would stand
    /// in the way of the first tap.
    /// </summary>
    private static readonly LaunchOptions EverythingOpen = new()
    {
        RemoteConfig = """
            {
              "init_language": { "is_available": false },
              "dictionaries": { "availability_conditions": { "levels": 0 } },
              "leaderboards_v3": { "availability_conditions": { "levels": 0 } }
            }
            """,
    };

    private readonly string folder = Directory.CreateTempSubdirectory("lexiweave-server-").FullName;
    /// <summary>
    /// Stays null in tests that never call OnSharedServer, hence the check in DisposeAsync.
    /// </summary>
    private LocalBackend? sharedServer;

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // The server has to stop before the folder is deleted, because files that it still has
        // open can make the deletion fail. The games are already gone by then, as their using
        // declarations end with the test.
        if (sharedServer is not null)
            await sharedServer.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Two_installations_see_each_other_ranked_and_cannot_share_a_nickname()
    {
        var shared = OnSharedServer();
        using var ana = Playtest.Launch(shared);
        // Another region than Ana's, so that the two share the world's list but not that of their
        // country.
        using var bob = Playtest.Launch(shared with { Locale = "en-CA" });
        FinishLevelAndRestart(ana);
        FinishLevelAndRestart(bob);

        OpenLeaderboards(ana);
        ana.Tap("profile");
        Assert.True(Rename(ana, "Ana").Shows("Nickname saved"));

        Assert.Contains("Ana", OpenLeaderboards(bob).Texts);
        bob.Tap("region");
        Assert.DoesNotContain("Ana", bob.Wait(1).Texts);
        bob.Tap("own_row");
        // Differs from "Ana" only in case, and still counts as taken.
        Assert.True(Rename(bob, "ana").Shows("is taken"));
        Rename(bob, "Bob");
        bob.Tap("avatar_15");
        bob.Tap("country");
        bob.Scroll(1000);
        bob.Scroll(-5);
        Assert.Contains("Canada", bob.State.Texts);
        bob.Tap(bob.State.Buttons.First(button => button.StartsWith("country_")));
        bob.Back();
        Assert.DoesNotContain("Canada", bob.Back().Texts);

        ana.Back();
        ana.Tap("week");
        // Intersect keeps the order of the board, so this checks that Ana is listed above Bob, not
        // just that both are there.
        Assert.Equal(["Ana", "Bob"], ana.Wait(1).Texts.Intersect(["Ana", "Bob"]));
    }

    [Fact]
    public void Refused_names_are_told_in_the_players_language_and_a_new_country_lists_its_own_players()
    {
        var shared = OnSharedServer();
        using var ana = Playtest.Launch(shared with { Locale = "de-DE" });
        using var bob = Playtest.Launch(shared with { Locale = "ru-RU" });
        FinishLevelAndRestart(ana);
        FinishLevelAndRestart(bob);

        OpenLeaderboards(bob);
        bob.Tap("profile");
        // A single character is under the minimum of three that the message names.
        Assert.True(Rename(bob, "x").Shows("Используйте от 3 до 20 символов."));
        bob.Tap("nickname");
        // No Enter is typed here: the limit of 20 is reported while the name is still being
        // written.
        Assert.True(bob.Type(Backspaces + new string('я', 33)).Shows("Не более 20 символов."));
        Assert.True(Rename(bob, "Cyka Blyat").Shows("Выберите имя без грубых слов."));
        Assert.True(Rename(bob, "Боб").Shows("Имя сохранено."));

        OpenLeaderboards(ana);
        ana.Tap("profile");
        // The escape is a Cyrillic letter that looks like the Latin "a", so the second word mixes
        // two alphabets although it looks plain.
        Assert.True(Rename(ana, "Nimble Sw\u0430n").Shows("Schreib jedes Wort in einem einzigen Alphabet."));
        Assert.True(Rename(ana, "小明明").Shows("Nur lateinische, griechische oder kyrillische Buchstaben."));
        // The odd capitals show that the check for rude words does not depend on case.
        Assert.True(Rename(ana, "sCHEISSE").Shows("Wähl einen Spitznamen ohne derbe Wörter."));
        Assert.True(Rename(ana, "Anita").Shows("Spitzname gespeichert."));
        Rename(ana, "Ana");
        ana.Back();
        ana.Tap("region");
        Assert.DoesNotContain("Боб", ana.Wait(1).Texts);

        ana.Tap("own_row");
        ana.Tap("country");
        // Turns pages until Russia has a button. The limit ends the search in a list without it,
        // and the tap below then fails.
        for (var page = 0; page < 60 && !ana.State.Buttons.Contains("country_RU"); page++)
            ana.Scroll(2);
        ana.Tap("country_RU");
        // The first press leaves the list of countries, the second the profile, and the board is
        // in view again.
        ana.Back();
        ana.Back();
        Assert.Equal(["Ana", "Боб"], ana.Wait(1).Texts.Intersect(["Ana", "Боб"]).Order());
    }

    [Fact]
    public void The_loser_of_a_race_for_a_nickname_is_told_and_keeps_the_name_that_the_server_holds()
    {
        var shared = OnSharedServer();
        using var ana = Playtest.Launch(shared);
        using var bob = Playtest.Launch(shared with { Locale = "en-CA" });
        RankBothAndOpenAnasProfile(ana, bob);
        // The player's own row closes the board, and its name is the last text but one.
        var bobsName = OpenLeaderboards(bob).Texts[^2];
        bob.Tap("profile");

        // The check has said yes, and the change waits its turn to be sent, when Ana takes the name.
        bob.Do("settle off");
        bob.Tap("nickname");
        // Typed by hand instead of through Rename, whose wait of 1.5 seconds would let the change
        // be sent.
        bob.Type(Backspaces + @"Zed\n");
        // The first "Zed" is the one typed; a second appears once the check has let the name
        // through. Steps of 0.02 seconds, for at most 2 seconds, stop the game close to that
        // moment.
        for (var step = 0; step < 100 && bob.State.Texts.Count(text => text == "Zed") < 2; step++)
            bob.Wait(0.02);
        Assert.True(bob.State.Texts.Count(text => text == "Zed") >= 2, "The check never let the name through.");
        // Ana's change goes through in the gap between Bob's check and his own change, so it is
        // the server that has to refuse him.
        Rename(ana, "Zed");
        bob.Do("settle on");

        var refused = bob.Wait(1.5);
        Assert.True(refused.Shows("That nickname is taken."), string.Join(" | ", refused.Texts));
        // The text after the "Nickname" label is the name shown in the profile, which must be back
        // to the one that the server holds.
        Assert.Equal(bobsName, refused.Texts[refused.Texts.IndexOf("Nickname") + 1]);
        var board = bob.Back();
        // "Zed" stands once, in Ana's row. Bob's old name stands twice, in the list and in his own
        // row below it.
        Assert.Equal(1, board.Texts.Count(text => text == "Zed"));
        Assert.Equal(2, board.Texts.Count(text => text == bobsName));
    }

    [Fact]
    public void A_name_left_by_closing_the_profile_is_checked_as_one_left_by_enter_and_the_player_is_told_what_came_of_it()
    {
        var shared = OnSharedServer();
        using var ana = Playtest.Launch(shared);
        using var bob = Playtest.Launch(shared with { Locale = "de-DE" });
        RankBothAndOpenAnasProfile(ana, bob);
        Rename(ana, "Ana");
        var bobsName = OpenLeaderboards(bob).Texts[^2];

        // Each case gives the name typed, the message expected and the name that the board must
        // then show. After the refused "ana" Bob still has his first name, so the second case
        // starts from the same state.
        foreach (var (name, told, kept) in new[] { ("ana", "Dieser Spitzname ist schon vergeben.", bobsName), ("Bob", "Spitzname gespeichert.", "Bob") })
        {
            bob.Tap("profile");
            bob.Tap("nickname");
            // There is no Enter at the end, so closing the profile is what submits the name.
            bob.Type(Backspaces + name);
            bob.Tap("close");
            var board = bob.Wait(1);
            Assert.True(board.Shows(told), $"{name}: {string.Join(" | ", board.Texts)}");
            Assert.Equal(2, board.Texts.Count(text => text == kept));
            bob.Wait(4);
        }
    }

    [Fact]
    public void Without_the_server_the_boards_say_their_list_is_from_earlier_and_a_changed_profile_says_it_was_not_saved()
    {
        using var game = Playtest.Launch(EverythingOpen with { Locale = "ru-RU" });
        game.Progress(0);
        game.Tap("play");
        FinishLevelAndRestart(game);
        var name = OpenLeaderboards(game).Texts[^2];
        // Loads the week's board while the server is up, so that there is an earlier list to show
        // later. Going back to all_time makes the next tap on week a new request.
        game.Tap("week");
        Assert.False(game.Wait(1).Shows("Нет соединения"));
        game.Tap("all_time");

        game.Service("backend", "down");
        game.Tap("week");
        var earlier = game.Wait(1);
        Assert.True(earlier.Shows("Нет соединения: это рейтинг, загруженный ранее."));
        // The earlier list is still complete: the name is in its listed row and in the player's
        // own row.
        Assert.Equal(2, earlier.Texts.Count(text => text == name));

        game.Tap("profile");
        game.Tap("avatar_19");
        Assert.True(game.Wait(1.5).Shows("Нет соединения: изменение не сохранено."));
        Assert.True(Rename(game, "Зоя").Shows("Нет соединения: изменение не сохранено."));
        // A name that could not be saved must not stay on screen as though it had been.
        Assert.DoesNotContain("Зоя", game.State.Texts);
        Assert.Empty(game.State.Overflows);
    }

    [Fact]
    public void A_player_without_a_country_is_asked_for_one_in_place_of_the_whole_world()
    {
        var shared = OnSharedServer();
        using var ana = Playtest.Launch(shared);
        // A locale without a region gives the game no country to start from.
        using var bob = Playtest.Launch(shared with { Locale = "en" });
        RankBothAndOpenAnasProfile(ana, bob);
        Rename(ana, "Ana");

        Assert.Contains("Ana", OpenLeaderboards(bob).Texts);
        var asked = bob.Tap("region");
        // The region's list asks for a country instead of falling back on the world's, which would
        // have shown Ana.
        Assert.True(asked.Shows("You haven't chosen a country yet."));
        Assert.DoesNotContain("Ana", asked.Texts);

        bob.Tap("choose_country");
        for (var page = 0; page < 60 && !bob.State.Buttons.Contains("country_US"); page++)
            bob.Scroll(4);
        bob.Tap("country_US");
        Assert.Contains("Ana", bob.Back().Texts);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("malformed")]
    [InlineData("truncated")]
    public void Levels_play_on_without_the_server_and_their_scores_arrive_once_it_is_back(string trouble)
    {
        using var game = Playtest.Launch(EverythingOpen);
        game.Service("backend", trouble);
        game.Progress(0);
        game.Tap("play");
        FinishLevelAndRestart(game);
        // Trouble is set again because a restart brings the service back in order. The last
        // restart is not followed by this, and so the waiting scores can be sent.
        game.Service("backend", trouble);
        game.Until("MAIN");
        game.Tap("play");
        FinishLevelAndRestart(game);
        game.Wait(15);

        game.Open("LEADERBOARDS");
        game.Tap("week");
        var week = game.Wait(1);

        // The total on the device, the listed row and the player's own row.
        Assert.Equal(2, week.Completed);
        // The points of both levels together, so a score that was lost or sent twice would make
        // the server's figures differ from the device's.
        Assert.Equal(3, week.Texts.Count(text => text == $"{week.Points}"));
    }

    [Fact]
    public void A_score_reaches_the_server_although_the_game_was_killed_as_the_level_ended()
    {
        using var game = Playtest.Launch(EverythingOpen);
        game.Progress(0);
        game.Tap("play");
        var words = game.Until("GAME").Words;
        foreach (var word in words[..^1])
            game.Spell(word);
        // With settling off, the last word's command returns without waiting for the level's end
        // to play out, and the kill falls right into it.
        game.Do("settle off");
        game.Spell(words[^1]);
        game.Kill();

        game.Restart();
        Assert.Equal(1, game.Until("MAIN").Completed);
        game.Wait(10);
        // Exactly one row: the score was neither lost in the kill nor sent again after the
        // restart.
        Assert.Equal(["1"], game.OnServer("SELECT COUNT(*) FROM scores"));
    }

    /// <summary>The kill comes as the finished level's progress, or its score in the offline queue, reaches the disk.</summary>
    [Theory]
    [InlineData("game_data.dat", 1)]
    [InlineData("game_data.dat", 2)]
    [InlineData("OfflineData.dat", 1)]
    public void A_score_reaches_the_server_once_although_the_game_was_killed_as_the_level_was_saved(string file, int fatalSave)
    {
        using var game = Playtest.Launch(EverythingOpen);
        game.Progress(0);
        game.Tap("play");
        var words = game.Until("GAME").Words;
        foreach (var word in words[..^1])
            game.Spell(word);
        // The last word makes the game save, and the kill comes at the given change of the given
        // file. The assertion makes sure that it did, since a kill at another moment would test
        // nothing new.
        KillPoint.AssertAt(fatalSave, game.KillAtChange($"spell {words[^1]}", fatalSave, file));

        game.Restart();
        var home = game.Until("MAIN");
        Assert.Equal(1, home.Completed);
        game.Wait(10);
        // SUM over no rows is null in SQL, so IFNULL turns a missing score into a plain 0 that
        // fails the comparison clearly. The count below rules out a score split over several rows.
        Assert.Equal([$"{home.Points}"], game.OnServer("SELECT IFNULL(SUM(points), 0) FROM scores"));
        Assert.Equal(["1"], game.OnServer("SELECT COUNT(*) FROM scores"));
    }

    [Fact]
    public void The_home_screen_offers_the_leaderboards_as_soon_as_the_server_names_the_player()
    {
        using var game = Playtest.Launch(EverythingOpen);
        game.Progress(0);

        game.Until("leaderboards");
    }

    [Fact]
    public void The_leaderboards_come_back_when_the_server_does_although_the_first_request_of_the_launch_failed()
    {
        using var game = Playtest.Launch(EverythingOpen);
        game.Service("backend", "down");
        game.Progress(1);
        // Ten seconds without the button show that the failed request was noticed; the wait after
        // the service returns then has to succeed without a restart.
        Assert.DoesNotContain("leaderboards", game.Wait(10).Buttons);

        game.Service("backend", "ok");
        game.Until("leaderboards");
    }

    [Fact]
    public void Found_words_open_their_definitions_which_can_be_paged_and_reported()
    {
        using var game = Playtest.Launch(OnSharedServer());
        game.Progress(0);
        game.Tap("play");
        // Two words are spelled below and the level must still be open afterwards, so it needs at
        // least three. Shorter levels are finished and left behind.
        while (game.Until("GAME").Words.Length < 3)
        {
            FinishLevelAndRestart(game);
            game.Until("MAIN");
            game.Tap("play");
        }

        var (first, second) = (game.State.Words[0], game.State.Words[1]);
        game.Spell(first);
        game.Spell(second);
        game.Tap("dictionary");

        // The word found last comes first, so "next" leads to the earlier one and "previous" back
        // again.
        Assert.True(game.Wait(1).Shows($"What {second} means."));
        Assert.True(game.Tap("next").Shows($"What {first} means."));
        Assert.True(game.Tap("previous").Shows($"What {second} means."));
        game.Tap("report");
        game.Tap("wrong");
        Assert.True(game.Wait(0.5).Shows("Thanks"));
        // The report and its thanks have closed by themselves and left the definitions as the only
        // popup.
        Assert.Equal(["DEFINITIONS_AND_EXTRA_WORDS"], game.Wait(3).Popups);
        Assert.Empty(game.Back().Popups);
    }

    private static void FinishLevelAndRestart(Playtest game)
    {
        game.Until("GAME");
        game.Solve();
        // Gives the finished level time to be saved, and its score to be sent, before the restart
        // ends the game.
        game.Wait(5);
        game.Restart();
    }

    private static void RankBothAndOpenAnasProfile(Playtest ana, Playtest bob)
    {
        FinishLevelAndRestart(ana);
        FinishLevelAndRestart(bob);
        OpenLeaderboards(ana);
        ana.Tap("profile");
    }

    private static GameState OpenLeaderboards(Playtest game)
    {
        // The lower-case name is the button, which comes only once the server has answered; the
        // upper-case one is the screen. The last second lets the list load.
        game.Until("leaderboards");
        game.Tap("leaderboards");
        game.Until("LEADERBOARDS");
        return game.Wait(1);
    }

    /// <summary>
    /// Twenty is the longest name allowed, so this empties the field whatever it held. In the
    /// verbatim string \b is two characters, which Type reads as a key, like the \n that stands for
    /// Enter.
    /// </summary>
    private static string Backspaces => string.Concat(Enumerable.Repeat(@"\b", 20));

    private static GameState Rename(Playtest game, string nickname)
    {
        game.Tap("nickname");
        game.Type(Backspaces + nickname + @"\n");
        return game.Wait(1.5);
    }

    /// <summary>Starts a server apart from the game, which defines every board word of the English levels.</summary>
    private LaunchOptions OnSharedServer()
    {
        var content = Path.Join(AppContext.BaseDirectory, "content");
        Directory.CreateDirectory(Path.Join(folder, "nicknames"));
        foreach (var list in Directory.GetFiles(Path.Join(content, "nicknames")))
            File.Copy(list, Path.Join(folder, "nicknames", Path.GetFileName(list)));

        // Cuts the JSON text at commas and quotes instead of parsing it. The leftover brackets and
        // keys fall to the test for capitals below, which keeps the words written wholly in upper
        // case.
        var words = File.ReadAllText(Path.Join(content, "Dictionaries", "LWDictionary_EN-US.json")).Split(',', '"').Distinct();
        var definitions = Directory.CreateDirectory(Path.Join(folder, "definitions", "en")).FullName;
        // Each line holds a word, its kind and a sentence built from the word, separated by tabs.
        // The definitions test looks for that very sentence.
        File.WriteAllLines(Path.Join(definitions, "all.tsv"),
            words.Where(word => word.All(char.IsUpper)).Select(word => $"{word}\tnoun\tWhat {word} means."));

        // Started only after the nicknames and definitions are in the folder, so that the server
        // finds them there.
        sharedServer = LocalBackend.Start(new BackendOptions(folder, folder));
        // The address sends every game launched with these options to this server, which is what
        // lets two installations see each other.
        return EverythingOpen with { Backend = sharedServer.Address };
    }
}
