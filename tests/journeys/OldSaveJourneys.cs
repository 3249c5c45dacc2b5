/*
 * Launches the game on data folders that hold a save of the previous version and checks that its
 * coins, hints and half-played level are taken over, and taken over just once. Prepare writes the
 * old records before the game reads its folder; each test then enters the level, changes
 * something, restarts and compares. The saved board is made by HalfPlayedLevelSeven, which plays a
 * level in a game of its own and lifts the board out of that game's file.
 */
using System.Text.Json.Nodes;
using Ravelkit.Essentials;

namespace Brindlecast.Lexiweave.Journeys;

public sealed class OldSaveJourneys
{
    [Fact]
    public void A_player_of_the_previous_version_goes_on_with_their_half_played_level_and_is_paid_only_once()
    {
        var (boards, word) = HalfPlayedLevelSeven();
        using var game = Playtest.Launch(new()
        {
            Prepare = folder =>
            {
                SavedDataFile.Write(Path.Join(folder, "onboarding_manager"), """{"steps":"1111111111111"}""");
                // With two dollar signs only {{boards}} is filled in, and single braces stay JSON.
                // The board text goes in without quotes because it is a JSON array itself. The
                // counts 2, 3 and 4 differ so that a mix-up between the kinds of hint would show.
                SavedDataFile.Write(Path.Join(folder, "game_manager"), $$"""
                    {"game_points":90,"coins":740,"last_completed_level_number":6,"hint":2,"hint_target":3,"hint_multi":4,
                     "levels":{{boards}}}
                    """);
            },
        });

        EnterLevel(game);
        Assert.Equal((6, 90, new Wallet(740, 2, 3, 4)), (game.State.Completed, game.State.Points, game.State.Wallet));
        Assert.Equal([word], game.State.Found);
        // Spends one hint so that the restart can tell the records apart: the old one still says
        // 2, and only progress saved since then gives the 1 expected below.
        game.Tap("hint");

        game.Restart();
        EnterLevel(game);
        Assert.Equal((6, 1), (game.State.Completed, game.State.Wallet.Hint));
        Assert.Contains(word, game.State.Found);
    }

    [Fact]
    public void A_damaged_progress_record_does_not_hand_out_the_previous_versions_coins_again()
    {
        using var game = Playtest.Launch(new()
        {
            Prepare = folder =>
            {
                SavedDataFile.Write(Path.Join(folder, "onboarding_manager"), """{"steps":"1111111111111"}""");
                // With no hints in stock, the hint tapped below has to be paid for in coins, which
                // takes the balance under the old record's 740.
                SavedDataFile.Write(Path.Join(folder, "game_manager"), """
                    {"game_points":90,"coins":740,"last_completed_level_number":6,"hint":0,"hint_target":3,"hint_multi":4,"levels":[]}
                    """);
            },
        });
        EnterLevel(game);
        var spent = game.Tap("hint").Wallet;
        Assert.True(spent.Coins < 740);
        // The game has to be stopped before its file is overwritten, or a later save could replace
        // the damage.
        game.Quit();

        File.WriteAllText(Path.Join(game.DataFolder, "game_data.dat"), "damaged");
        game.Restart();

        // A wallet of 740 coins here would mean that the old record, still in the folder, had been
        // taken over a second time.
        Assert.Equal(spent, game.Until("play").Wallet);
    }

    /// <summary>A rebuild of the level content changes some levels' words, and a layout may change with the game.</summary>
    [Theory]
    [InlineData("words")]
    [InlineData("layout")]
    public void A_half_played_level_whose_content_changed_starts_afresh_and_the_rest_of_the_save_stays(string change)
    {
        var boards = JsonNode.Parse(HalfPlayedLevelSeven().Boards)!.AsArray();
        // Single also checks that the save holds exactly one board, the half-played one.
        var board = boards.Single()!;
        // Either change makes the saved board unfit for the level. "words" gives it an id computed
        // from other words and leaves the grid whole; "layout" keeps the id but takes the first
        // entry out of the grid.
        if (change == "words")
            board["id"] = LWLevelData.ComputeId(6, "TOR,ORT,ROT");
        else
            board["data"]!["character_grid"]!.AsArray().RemoveAt(0);
        using var game = Playtest.Launch(new()
        {
            Prepare = folder =>
            {
                SavedDataFile.Write(Path.Join(folder, "onboarding_manager"), """{"steps":"1111111111111"}""");
                SavedDataFile.Write(Path.Join(folder, "game_manager"), $$"""
                    {"game_points":90,"coins":740,"last_completed_level_number":6,"hint":2,"hint_target":3,"hint_multi":4,
                     "levels":{{boards.ToJsonString()}}}
                    """);
            },
        });

        EnterLevel(game);
        Assert.Empty(game.State.Found);
        Assert.Equal((6, 90, new Wallet(740, 2, 3, 4)), (game.State.Completed, game.State.Points, game.State.Wallet));
        // Spelling a word after the fresh start shows that the level saves again: after the
        // restart it must be the only word found, with points and wallet still as in the old save.
        var word = game.State.Words[^1];
        game.Spell(word);

        game.Restart();
        EnterLevel(game);
        Assert.Equal([word], game.State.Found);
        Assert.Equal((6, 90, new Wallet(740, 2, 3, 4)), (game.State.Completed, game.State.Points, game.State.Wallet));
    }

    private static void EnterLevel(Playtest game)
    {
        game.Until("play");
        game.Tap("play");
        game.Until("hint");
    }

    // Both versions store a board the same way, so today's game can stand in for the old one.
    private static (string Boards, string FoundWord) HalfPlayedLevelSeven()
    {
        using var game = Playtest.Launch(new() { Prepare = Saves.AtLevel(7) });
        EnterLevel(game);
        var word = game.State.Words[0];
        game.Spell(word);
        // Quitting first leaves a finished file that no running game will change while it is read.
        game.Quit();
        var saved = JsonNode.Parse(SavedDataFile.Decode(File.ReadAllBytes(Path.Join(game.DataFolder, "game_data.dat"))))!;
        // The boards are stored as JSON text inside a JSON string, so the cast yields text that
        // can be put straight into an old save.
        return ((string)saved["_levelsDataString"]!, word);
    }
}
