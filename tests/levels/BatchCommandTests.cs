using Brindlecast.Lexiweave;
using Brindlecast.Lexiweave.Builder;
using Ravelkit.Engine;

namespace Lexiweave.Levels.Tests;

public sealed class BatchCommandTests : ToolTest
{
    // Three families without a letter in common, so each makes exactly one level of four words.
    private const string Words = "team meat mate tame undo nod duo udon ribs birs sir rib";

    private string Output => Path.Combine(Folder, "out");

    private IEnumerable<string?> FileNames => Directory.GetFiles(Output).Select(Path.GetFileName).Order();

    [Fact]
    public void A_batch_writes_valid_levels_and_uses_no_word_twice()
    {
        var (exitCode, _, _) = Batch("--count", "3", "--counter-start", "100");

        Assert.Equal(0, exitCode);
        Assert.Equal(["level_0101.json", "level_0102.json", "level_0103.json"], FileNames);
        Assert.Equal(Words.Split(' ').Order(), Levels().SelectMany(level => level.words).Select(entry => entry.word).Order());
        Assert.All(Directory.GetFiles(Output).Select(File.ReadAllText), text =>
        {
            Assert.True(LevelBuilderUtilities.LoadLevelFile(text, out var letters, out _, out _, out _, out var board));
            Assert.True(LWData.ValidateBoard(board, letters));
            var id = Json.Parse<LWFileLevel>(text)!.id;
            Assert.Equal(LevelBuilderRuntime.GetLevelId(text.Replace($",\"id\":\"{id}\"", "")), id);
        });
    }

    [Fact]
    public void Existing_files_are_skipped_and_the_words_of_used_levels_stay_out()
    {
        var kept = Write("out/level_0001.json", "not a level");
        Write("out/old/a.json", """{"type":1,"letters":"x","words":[{"word":"team"},{"word":"undo"}]}""");

        var (exitCode, _, error) = Batch("--count", "3", "--used", Output);

        Assert.Equal((1, "not a level"), (exitCode, File.ReadAllText(kept)));
        Assert.Contains("Could not load level file, invalid json.", error);
        Assert.Contains("No more words to use", error);
        Assert.Equal("birs", Json.Parse<LWFileLevel>(File.ReadAllText(Path.Combine(Output, "level_0002.json")))!.letters);
    }

    [Theory]
    [InlineData("3", false, "..*..*")]
    [InlineData("1", false, ".*****")]
    [InlineData("1", true, "******")]
    public void Every_nth_level_has_a_bonus_word_covered_in_coins(string every, bool first, string pattern)
    {
        Batch("--count", "6", "--reuse", "--bonus-every", every, "--bonus-first", $"{first}");

        Assert.Equal(pattern, string.Concat(Levels().Select(level => level.words[0].awardCoins ? '*' : '.')));
        var bonus = Levels()[^1].words[0];
        Assert.Equal((0, 0, false, bonus.word.Length), (bonus.rowIndex, bonus.colIndex, bonus.vertical, bonus.coinIndices.Count));
    }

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
        var words = Write("words.txt", "abc\nadef");

        var (exitCode, _, error) = Run("batch", words, "--output", Output, "--letters", "6", "--min-words", "2");

        Assert.Equal(1, exitCode);
        Assert.Contains("No valid word set for level 1", error);
    }

    [Fact]
    public void Words_fit_when_the_wheel_spells_them_or_can_grow_to()
    {
        var worker = new BatchLevelCreationWorker();
        worker.SetDictionary(["at", "cat", "tat", "cart", "tact", "care", "carts", "trace"]);

        var fitting = LevelBuilderUtilities.GetWordsThatFit("tca", 4, worker.WordDictionary, worker.WordsByLength);

        Assert.Equal(["cat", "at", "cart", "tact"], fitting.Select(entry => entry.word));
    }

    [Fact]
    public void A_taken_file_name_is_never_overwritten_unasked()
    {
        var taken = Write("out/x0007.json", "old");
        Write("out/x7.json", "old");
        Write("out/x.json", "old");

        Assert.False(Export(batchMode: false));
        Assert.True(Export(batchMode: true));

        Assert.Equal("old", File.ReadAllText(taken));
        Assert.Equal(["x.json", "x0007.json", "x7.json", "x8.json"], FileNames);

        bool Export(bool batchMode) =>
            LevelBuilderUtilities.ExportLevelFile("at", BoardType.List, null, ["at"], [false], batchMode, 7, Output, "x", overwrite: false);
    }

    private (int ExitCode, string Output, string Error) Batch(params string[] options) =>
        Run(["batch", Write("words.txt", Words.Replace(' ', '\n')), "--output", Output, "--letters", "4", "--min-words", "4", .. options]);

    private List<LWFileLevel> Levels() =>
        [.. Directory.GetFiles(Output).Order().Select(file => Json.Parse<LWFileLevel>(File.ReadAllText(file))!)];
}
