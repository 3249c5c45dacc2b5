/*
 * Drives the shared LevelBuilderRuntime as the game would: SetBoardInfo, then GenerateBoard, then
 * frames until the answer has arrived. The constructor's callbacks write "board" or "failed" into
 * answers, which the tests read after Frames() together with the board and the reported errors.
 * The static helpers for the word list, the letter wheel and the level JSON are called directly.
 */
using Brindlecast.Lexiweave.Builder;
using Lexiweave;

namespace Brindlecast.Lexiweave.Tests;

public sealed class LevelBuilderRuntimeTests : GameTest
{
    /// <summary>
    /// The builder outlives a test while xUnit makes a new test object, and so a new answers list,
    /// for each one. The constructor therefore has to replace both callbacks.
    /// </summary>
    private readonly LevelBuilderRuntime builder = LevelBuilderRuntime.Instance;
    private readonly List<string> answers = [];

    public LevelBuilderRuntimeTests()
    {
        builder.OnBoardGenerated = () => MainThreadQueue.Enqueue(() => answers.Add("board"));
        builder.OnBoardFailed = () => answers.Add("failed");
    }

    /// <summary>
    /// These are the columns of CAT that GridBoardWorkerTests pins for seeds 42 and 7: here -1
    /// gives the board of 42.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(7, 0)]
    public void A_board_is_announced_by_the_next_frame(int seed, int firstWordColumn)
    {
        Generate("cat,tea", seed);
        Frames();

        Assert.Equal(["board"], answers);
        Assert.Equal(firstWordColumn, builder.Board!.boardWords[0].colIndex);
    }

    [Fact]
    public void A_newer_request_silences_the_one_still_searching()
    {
        // Three words need the one crossing at Q, which the search only learns by trying every arrangement of the others.
        Generate("PLANETS,PLANET,PLATE,SLEPT,PLANT,LEAP,TALE,NEST,SEAT,PEN,AQ,QX,QY");
        Generate("cat,tea");
        Frames(2);

        // One answer, and a board of two words instead of thirteen, shows that it belongs to the
        // second request.
        Assert.Equal(["board"], answers);
        Assert.Equal(2, builder.Board!.boardWords.Count);
    }

    [Theory]
    [InlineData("cat,dog")]
    [InlineData("")]
    public void A_list_without_a_layout_is_reported_and_answered_with_a_failure(string words)
    {
        Generate(words);
        Frames();

        Assert.Equal(["failed"], answers);
        Assert.Null(builder.Board);
        Assert.Contains(TakeErrors(), message => message.Contains("no layout"));
    }

    [Fact]
    public void An_error_on_the_worker_thread_is_a_failure_and_not_a_crash()
    {
        // The null word makes the worker throw, unlike a list that merely has no layout, so an
        // exception is recorded besides the error.
        builder.SetBoardInfo(["cat", null!], [false, false], "");
        builder.GenerateBoard(-1);
        Frames();

        Assert.Equal(["failed"], answers);
        Assert.Single(TakeErrors());
        Assert.Single(Crashes.Exceptions);
    }

    [Fact]
    public void A_bonus_word_leaves_the_word_list_only_once() =>
        Assert.Equal(["cat", "tea"], LevelBuilderRuntime.CreateWorker(["tea", "cat", "tea"], "tea").Words);

    /// <summary>
    /// Counts are taken per word and the highest wins: apple needs two P and leap one, so the wheel
    /// has two, not three. Letters are sorted by character code, which puts É after Z.
    /// </summary>
    [Theory]
    [InlineData("apple,leap", "aelpp")]
    [InlineData("see,sees", "eess")]
    [InlineData("ÉTÉ,ZUT", "TUZÉÉ")]
    public void The_wheel_holds_each_letter_as_often_as_the_word_that_needs_it_most(string words, string wheel) =>
        Assert.Equal(wheel, LevelBuilderRuntime.GetLetters(words.Split(',')));

    /// <summary>
    /// CAT is starred and gets coins on cells 0, 1 and 2. TEA crosses it at its own index 2, so
    /// that cell lists a coin too, though its awardCoins stays false.
    /// </summary>
    [Fact]
    public void A_starred_word_puts_coins_on_its_cells_and_on_the_word_it_crosses()
    {
        Generate("cat,tea");
        Frames();

        var json = LevelBuilderRuntime.CreateLevelFileJson(
            3, "acet", BoardType.Grid, builder.Board, ["cat", "tea"], [true, false], "", "x");

        Assert.Equal(
            """{"rowCount":3,"colCount":3,"type":0,"letters":"acet","words":["""
            + """{"word":"cat","vertical":true,"rowIndex":0,"colIndex":2,"coinIndices":[0,1,2],"awardCoins":true},"""
            + """{"word":"tea","vertical":false,"rowIndex":1,"colIndex":0,"coinIndices":[2],"awardCoins":false}],"id":"x"}""",
            json);
    }

    /// <summary>
    /// Without a board the size, positions and coin indices are left out of the JSON instead of
    /// being written as zeros.
    /// </summary>
    [Fact]
    public void A_record_without_a_board_lists_the_words() => Assert.Equal(
        """{"type":1,"letters":"act","words":[{"word":"cat","awardCoins":true}],"bonus":"act","id":"x"}""",
        LevelBuilderRuntime.CreateLevelFileJson(3, "act", BoardType.List, null, ["cat"], [true], "act", "x"));

    /// <summary>
    /// The flags run parallel to the words, one for each, and are all false here, so no word is
    /// starred.
    /// </summary>
    private void Generate(string wordList, int seed = -1)
    {
        var words = wordList.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        builder.SetBoardInfo(words, words.ConvertAll(_ => false), "");
        builder.GenerateBoard(seed);
    }
}
