/*
 * Runs the batch command on small word lists and checks the level files, exit code and error text
 * that come out. Most tests go through one helper that sets a wheel of four letters and at least
 * four words, so that each word family gives exactly one level. The results are then read back
 * from the output folder in file name order. Two tests call the word fitting and the file export
 * directly, without the command line.
 */
using Brindlecast.Lexiweave;
using Brindlecast.Lexiweave.Builder;
using Ravelkit.Engine;

namespace Lexiweave.Levels.Tests;

public sealed class BatchCommandTests : ToolTest
{
    // Three families without a letter in common, so each makes exactly one level of four words.
    private const string Words = "team meat mate tame undo nod duo udon ribs birs sir rib";

    /// <summary>
    /// Only the path is given; nothing creates the folder here, so a test can check that a failed
    /// command hasn't made it.
    /// </summary>
    private string Output => Path.Combine(Folder, "out");

    /// <summary>
    /// The names are sorted because the file system promises no order. Subfolders are left out.
    /// </summary>
    private IEnumerable<string?> FileNames => Directory.GetFiles(Output).Select(Path.GetFileName).Order();

    [Fact]
    public void A_batch_writes_valid_levels_and_uses_no_word_twice()
    {
        // The start is the number before the first file, so 100 leads to 0101.
        var (exitCode, _, _) = Batch("--count", "3", "--counter-start", "100");

        Assert.Equal(0, exitCode);
        Assert.Equal(["level_0101.json", "level_0102.json", "level_0103.json"], FileNames);
        // All words of the three levels, sorted, equal the sorted input: none is missing and none
        // comes twice.
        Assert.Equal(Words.Split(' ').Order(), Levels().SelectMany(level => level.words).Select(entry => entry.word).Order());
        Assert.All(Directory.GetFiles(Output).Select(File.ReadAllText), text =>
        {
            Assert.True(LevelBuilderUtilities.LoadLevelFile(text, out var letters, out _, out _, out _, out var board));
            Assert.True(LWData.ValidateBoard(board, letters));
            var id = Json.Parse<LWFileLevel>(text)!.id;
            // An id is computed from the level's text without the id field. The test cuts that
            // field out with its leading comma and must get the same id again, so the field's
            // exact spelling matters.
            Assert.Equal(LevelBuilderRuntime.GetLevelId(text.Replace($",\"id\":\"{id}\"", "")), id);
        });
    }

    [Fact]
    public void Existing_files_are_skipped_and_the_words_of_used_levels_stay_out()
    {
        // This file blocks the first name. As it also lies in the folder given to --used, it is
        // reported there as unreadable too.
        var kept = Write("out/level_0001.json", "not a level");
        // The used level lies one folder deeper, so the search for used words has to go into
        // subfolders.
        Write("out/old/a.json", """{"type":1,"letters":"x","words":[{"word":"team"},{"word":"undo"}]}""");

        var (exitCode, _, error) = Batch("--count", "3", "--used", Output);

        // Without team and undo, two families have three words left, fewer than the four needed.
        // Only the ribs family makes a level, named 0002 because 0001 is taken; then the words run
        // out and the exit code is 1.
        Assert.Equal((1, "not a level"), (exitCode, File.ReadAllText(kept)));
        Assert.Contains("Could not load level file, invalid json.", error);
        Assert.Contains("No more words to use", error);
        Assert.Equal("birs", Json.Parse<LWFileLevel>(File.ReadAllText(Path.Combine(Output, "level_0002.json")))!.letters);
    }

    /// <summary>
    /// The pattern has one sign for each of the six levels, a star where the first word carries
    /// coins. With every level due, the first still goes without unless --bonus-first is true.
    /// </summary>
    [Theory]
    [InlineData("3", false, "..*..*")]
    [InlineData("1", false, ".*****")]
    [InlineData("1", true, "******")]
    public void Every_nth_level_has_a_bonus_word_covered_in_coins(string every, bool first, string pattern)
    {
        // Three families can't fill six levels with fresh words, hence --reuse.
        Batch("--count", "6", "--reuse", "--bonus-every", every, "--bonus-first", $"{first}");

        Assert.Equal(pattern, string.Concat(Levels().Select(level => level.words[0].awardCoins ? '*' : '.')));
        // The bonus word lies flat from the top left corner, with one coin for each letter.
        var bonus = Levels()[^1].words[0];
        Assert.Equal((0, 0, false, bonus.word.Length), (bonus.rowIndex, bonus.colIndex, bonus.vertical, bonus.coinIndices.Count));
    }

    /// <summary>
    /// A word's place in the list is its rank, the first being the most common. Shortest first
    /// takes turns between three and four letters: from the end of the list that gives rib, birs,
    /// sir, ribs. From the front it starts with nod and stays in that family.
    /// </summary>
    [Theory]
    [InlineData("DistributedLongestFirst", "MostCommonFirst", "team meat mate tame")]
    [InlineData("DistributedShortestFirst", "MostCommonFirst", "nod undo duo udon")]
    [InlineData("DistributedShortestFirst", "LeastCommonFirst", "rib birs sir ribs")]
    public void Without_a_board_the_words_are_listed_in_the_order_they_were_picked(string lengthPick, string rankPick, string words)
    {
        Batch("--count", "1", "--list", "--length-pick", lengthPick, "--rank-pick", rankPick);

        var level = Assert.Single(Levels());
        Assert.Equal(((int)BoardType.List, words), (level.type, string.Join(' ', level.words.Select(entry => entry.word))));
    }

    [Fact]
    public void Picks_that_can_never_be_valid_end_the_batch_with_a_message()
    {
        // The two words share only the letter a and never make a valid set, so the batch has to
        // give up instead of drawing forever.
        var words = Write("words.txt", "abc\nadef");

        var (exitCode, _, error) = Run("batch", words, "--output", Output, "--letters", "6", "--min-words", "2");

        Assert.Equal(1, exitCode);
        Assert.Contains("No valid word set for level 1", error);
    }

    [Theory]
    [InlineData("--min-words 5 --max-words 3", "--min-words 5 is more than --max-words 3.")]
    [InlineData("--min-length 4 --max-length 3", "--min-length 4 is more than --max-length 3.")]
    [InlineData("--bonus-every 2 --min-bonus-length 4 --max-bonus-length 3", "--min-bonus-length 4 is more than --max-bonus-length 3.")]
    [InlineData("--letters 8", "--letters is 8, but a wheel has 3 to 7 letters.")]
    [InlineData("--letters 4 --min-length 5", "--min-length 5 is more than --letters 4: no word would fit the wheel.")]
    [InlineData("--bonus-first", "--bonus-first has no effect without --bonus-every.")]
    [InlineData("--max-reuse-length 4", "--max-reuse-length has no effect without --reuse.")]
    public void Contradictory_or_impossible_options_fail_at_once_and_write_nothing(string options, string problem)
    {
        var words = Write("words.txt", Words.Replace(' ', '\n'));

        var (exitCode, _, error) = Run(["batch", words, "--output", Output, .. options.Split(' ')]);

        Assert.Equal(1, exitCode);
        Assert.Contains(problem, error);
        // The options are checked before the output folder is made.
        Assert.False(Directory.Exists(Output));
    }

    [Fact]
    public void Words_that_a_wheel_cannot_show_are_skipped_counted_and_named()
    {
        // Six are skipped: a space, a hyphen, a capital, too short, too long, and a digit. The
        // word maté isn't counted, as é is a lower-case letter. Five are named in the message and
        // the dots stand for the sixth.
        var words = Write("words.txt", "team\nice tea\nme-at\nmeat\nTame\nmate\nam\nteammate\ntame\nt3am\nmaté\n");

        var (exitCode, _, error) = Run("batch", words, "--output", Output, "--letters", "4", "--min-words", "4", "--count", "1");

        Assert.Equal(0, exitCode);
        Assert.Equal(["mate", "meat", "tame", "team"], Levels().Single().words.Select(entry => entry.word).Order());
        Assert.Contains("words.txt: skipped 6 words that a wheel cannot show", error);
        Assert.Contains("\"ice tea\", \"me-at\", \"Tame\", \"am\", \"teammate\", …", error);
    }

    [Theory]
    [InlineData("batch {folder}", "words: '{folder}' is a folder; give a file: one word a line.")]
    [InlineData("batch {file} --output {file}", "--output: '{file}' is a file; give a folder, which is made when missing.")]
    [InlineData("import categories {folder}", "csv: '{folder}' is a folder; give a file: the spreadsheet, exported as CSV.")]
    [InlineData("import words {file} --output {file}", "--output: '{file}' is a file; give a folder")]
    [InlineData("import revised en {folder}", "csv: '{folder}' is a folder")]
    public void A_path_of_the_wrong_kind_says_what_was_expected(string command, string problem)
    {
        var file = Write("sheet.txt", "en\ncat\n");
        // Puts the real paths into both the command and the expected message. The command is split
        // at spaces afterwards, so the paths themselves must not contain any.
        string Fill(string text) => text.Replace("{folder}", Folder).Replace("{file}", file);

        var (exitCode, _, error) = Run(Fill(command).Split(' '));

        Assert.Equal(1, exitCode);
        Assert.Contains(Fill(problem), error);
        Assert.Equal([file], Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void Words_fit_when_the_wheel_spells_them_or_can_grow_to()
    {
        var worker = new BatchLevelCreationWorker();
        worker.SetDictionary(["at", "cat", "tat", "cart", "tact", "care", "carts", "trace"]);

        // A word fits if the wheel spells it, or if it holds all the wheel's letters and is no
        // longer than four. So tact may add a second t, but tat fails because it lacks c, care
        // because it lacks t, and carts and trace because they are too long.
        var fitting = LevelBuilderUtilities.GetWordsThatFit("tca", 4, worker.WordDictionary, worker.WordsByLength);

        Assert.Equal(["cat", "at", "cart", "tact"], fitting.Select(entry => entry.word));
    }

    [Fact]
    public void A_taken_file_name_is_never_overwritten_unasked()
    {
        var taken = Write("out/x0007.json", "old");
        Write("out/x7.json", "old");
        Write("out/x.json", "old");

        // Outside batch mode a taken name ends the export with false. In batch mode the number
        // moves on from 7 until a name is free, here x8.json.
        Assert.False(Export(batchMode: false));
        Assert.True(Export(batchMode: true));

        Assert.Equal("old", File.ReadAllText(taken));
        Assert.Equal(["x.json", "x0007.json", "x7.json", "x8.json"], FileNames);

        bool Export(bool batchMode) =>
            LevelBuilderUtilities.ExportLevelFile("at", BoardType.List, null, ["at"], [false], batchMode, 7, Output, "x", overwrite: false);
    }

    /// <summary>
    /// Options given by a test come after the shared ones. The words are written one a line, as the
    /// command expects.
    /// </summary>
    private (int ExitCode, string Output, string Error) Batch(params string[] options) =>
        Run(["batch", Write("words.txt", Words.Replace(' ', '\n')), "--output", Output, "--letters", "4", "--min-words", "4", .. options]);

    /// <summary>
    /// Sorting by file name makes the list index follow the level number. Every file in the folder
    /// must hold a level, so this doesn't suit tests that put other text there.
    /// </summary>
    private List<LWFileLevel> Levels() =>
        [.. Directory.GetFiles(Output).Order().Select(file => Json.Parse<LWFileLevel>(File.ReadAllText(file))!)];
}
