/*
 * Checks GridBoardWorker by running it on small word lists and comparing the chosen board as a
 * short string. Some tests pin exact boards and step counts for fixed seeds; another draws random
 * lists and asks PlainLayout, a separate implementation of the same rules, for the expected board.
 * The rest cover the bonus word, lists that cannot be laid out, the step limit and stopping from
 * another thread. Worker builds the generator with common settings, and Describe turns its board
 * into the text that is compared.
 */
using Lexiweave;

namespace Brindlecast.Lexiweave.Tests;

public sealed class GridBoardWorkerTests
{
    // Saved progress lies on these boards: a row that fails is a fault in the generator, never a reason to update the row.
    [Theory]
    [InlineData("CAT,TEA", "", 1f, 20000, 42, 4, "3x3 v0,2 h1,0")]
    [InlineData("CAT,TEA", "", 1f, 20000, 7, 4, "3x3 v0,0 h2,0")]
    [InlineData("CAT", "", 1f, 20000, 42, 0, "1x3 h0,0")]
    [InlineData("CAT,TEA,EAT", "SEA", 1f, 20000, 42, 426, "5x5 h0,0 h4,2 v2,3 h2,1")]
    [InlineData("STONE,NOTE,TONE,NEST,ONE,TEN,SET,NOT", "", 1f, 20000, 42, 50908, "6x7 h2,2 h4,0 v2,0 v2,5 v0,6 h0,1 v2,2 v0,3")]
    [InlineData(
        "PLANETS,PLANET,PLATE,SLEPT,PLANT,LEAP,TALE,NEST,SEAT,PEN,ANT,LAP", "", 1f, 20000, 42, 70929,
        "10x10 h3,2 h9,1 h6,5 h5,0 v5,6 v0,2 h0,0 v0,7 v3,8 h0,5 v2,5 v3,3")]
    [InlineData(
        "GARDEN,RANGE,GRADE,DEAR,READ,AGE,END,RED", "DANGER", 1f, 20000, 42, 139067, "8x8 h0,0 h2,0 v2,7 v2,0 h4,2 v4,5 h6,5 h7,3 v2,2")]
    [InlineData("BREAD,BEAR,READ,BED,RED", "", 0f, 20000, 42, 4898, "6x8 h3,3 v0,4 h5,0 v3,3 v1,7")]
    [InlineData("BREAD,BEAR,READ,BED,RED,EAR", "BARE", 0.75f, 333, 7, 7912, "5x8 h0,0 h2,3 v1,5 h4,0 v2,3 v0,7 v2,0")]
    [InlineData("СЛОВО,ВОЛОС,ЛОВ,ВОЛ,СОЛО", "", 1.5f, 51, 42, 141, "7x5 h2,0 v2,3 h5,2 v0,1 v2,0")]
    public void A_word_list_always_gets_the_same_board(
        string words, string bonus, float ratio, int budget, int seed, long steps, string board)
    {
        var worker = Worker(words);
        (worker.BonusWord, worker.PreferredRatio, worker.MaxBoards, worker.Seed) = (bonus, ratio, budget, seed);

        worker.Run();

        // The step count is checked as well as the board, so a change in the search path shows up
        // even when it ends on the same board.
        Assert.Equal(board, Describe(worker.BestBoard!));
        Assert.Equal(steps, worker.SearchSteps);
    }

    /// <summary>
    /// PlainLayout draws from new Random(Seed), so its boards hold only while a seeded Random gives
    /// this sequence. A failure here explains failures in the board tests.
    /// </summary>
    [Theory]
    [InlineData(42, 1434747710, 302596119, 269548474)]
    [InlineData(0, 1559595546, 1755192844, 1649316166)]
    public void The_seeded_generator_is_the_subtractive_one(int seed, int first, int second, int third)
    {
        var random = new Random(seed);

        Assert.Equal([first, second, third], [random.Next(), random.Next(), random.Next()]);
    }

    // Lists from a few letters cross in many ways, duplicates and unlinkable words included, so every rule of the search is met.
    [Theory]
    [InlineData(1, "ABCDE", 1f, 20000)]
    [InlineData(2, "AEIRST", 1f, 20000)]
    [InlineData(3, "ABCDE", 0.75f, 300)]
    [InlineData(4, "ABC", 0f, 400)]
    [InlineData(5, "AENRST", 1.5f, 57)]
    public void Any_list_gets_the_board_of_a_plain_reading_of_the_rules(int seed, string alphabet, float ratio, int budget)
    {
        // Seeding the draws makes each of the 40 lists repeatable. The order of the draws is part
        // of that: an extra draw changes every list after it.
        var draws = new Random(seed);
        for (var list = 0; list < 40; list++)
        {
            // ToList makes the letters be drawn once; a lazy sequence would draw different words
            // each time it was read. The upper bound is exclusive, so a list has 1 to 7 words.
            var words = Enumerable.Range(0, draws.Next(1, 8)).Select(_ => RandomWord(draws, alphabet)).ToList();
            var bonus = draws.Next(3) == 0 ? RandomWord(draws, alphabet) : "";
            var layoutSeed = draws.Next(-50, 50);
            var plain = new PlainLayout { Words = words, BonusWord = bonus, PreferredRatio = ratio, MaxBoards = budget, Seed = layoutSeed };
            var worker = Worker(string.Join(',', words));
            (worker.BonusWord, worker.PreferredRatio, worker.MaxBoards, worker.Seed) = (bonus, ratio, budget, layoutSeed);

            worker.Run();

            // A list may have no layout at all, and then both sides must say "none".
            var expected = plain.Run() is { } board ? Describe(board) : "none";
            var actual = worker.BestBoard is { } found ? Describe(found) : "none";
            Assert.True(expected == actual, $"{string.Join(',', words)};{bonus} seed {layoutSeed}: {actual}, not {expected}");
        }
    }

    [Fact]
    public void The_search_collects_every_board_it_meets_duplicates_included()
    {
        var plain = new PlainLayout { Words = ["CAT", "TEA", "EAT"], BonusWord = "SEA", PreferredRatio = 1, MaxBoards = 20000 };

        Assert.Equal("5x5 h0,0 h4,2 v2,3 h2,1", Describe(plain.Run()!));
        // The budget of 20000 is not reached, so 90 is the full yield of the search and not a
        // cut-off.
        Assert.Equal(90, plain.BoardCount);
    }

    [Fact]
    public void The_bonus_word_has_the_top_row_and_an_empty_row_below_it()
    {
        var worker = Worker("CAT,TEA,EAT");
        worker.BonusWord = "SEA";

        worker.Run();

        // Cells without a letter hold '\0', shown here as dots so that the rows can be read.
        var rows = worker.BestBoard!.letters.Select(row => new string(row).Replace('\0', '.'));
        Assert.Equal(["SEA..", ".....", ".EAT.", "...E.", "..CAT"], rows);
    }

    /// <summary>
    /// ABC, ADE and AFG share only the A, and a cell can carry one word across and one down, so the
    /// third has no place. BOX shares no letter with the other words. The last two rows have no
    /// budget and no words.
    /// </summary>
    [Theory]
    [InlineData("ABC,ADE,AFG", 20000)]
    [InlineData("PLANETS,PLANET,PLATE,SLEPT,PLANT,LEAP,TALE,NEST,SEAT,PEN,ANT,LAP,BOX", 20000)]
    [InlineData("CAT,TEA", 0)]
    [InlineData("", 20000)]
    public void Words_that_cannot_be_crossed_get_no_board(string words, int budget)
    {
        var worker = Worker(words);
        worker.MaxBoards = budget;

        worker.Run();

        Assert.Null(worker.BestBoard);
    }

    /// <summary>
    /// 50908 is the step count pinned for this list above. A limit equal to the count is enough;
    /// one step less leaves no board.
    /// </summary>
    [Theory]
    [InlineData(50908, true)]
    [InlineData(50907, false)]
    public void A_search_that_outgrows_its_step_limit_gets_no_board(long limit, bool found)
    {
        var worker = Worker("STONE,NOTE,TONE,NEST,ONE,TEN,SET,NOT");
        worker.MaxSearchSteps = limit;

        worker.Run();

        Assert.Equal(found, worker.BestBoard is not null);
    }

    [Fact]
    public void A_search_stopped_from_another_thread_ends_once_and_without_a_board()
    {
        var worker = Worker("PLANETS,PLANET,PLATE,SLEPT,PLANT,LEAP,TALE,NEST,SEAT,PEN,ANT,LAP");
        worker.MaxBoards = int.MaxValue;
        var ends = 0;
        worker.OnStopped += () => ends++;
        var thread = new Thread(worker.Run) { IsBackground = true };

        thread.Start();
        // Join returning false proves that the search is still running when Stop is called;
        // without that the test could pass on a search that had ended by itself.
        Assert.False(thread.Join(TimeSpan.FromMilliseconds(20)));
        worker.Stop();

        Assert.True(thread.Join(TimeSpan.FromMinutes(1)));
        // The counter is read only after Join has succeeded, so the worker thread can no longer
        // change it.
        Assert.Equal((1, true, null), (ends, worker.Stopped, worker.BestBoard));
    }

    private static string RandomWord(Random draws, string alphabet) =>
        string.Concat(Enumerable.Range(0, draws.Next(2, 6)).Select(_ => alphabet[draws.Next(alphabet.Length)]));

    /// <summary>
    /// RemoveEmptyEntries turns "" into an empty list instead of a list with one empty word.
    /// </summary>
    private static GridBoardWorker Worker(string words) =>
        new() { Words = [.. words.Split(',', StringSplitOptions.RemoveEmptyEntries)], PreferredRatio = 1, MaxBoards = 20000 };

    /// <summary>
    /// Gives the size, then direction, row and column of each word in board order. In "3x3 v0,2
    /// h1,0" CAT runs down column 2 from row 0 and TEA runs along row 1 from column 0, so they
    /// share the A at row 1, column 2.
    /// </summary>
    private static string Describe(GridBoardWorker.Board board) => $"{board.numRows}x{board.numCols} "
        + string.Join(' ', board.boardWords.Select(word => $"{(word.isVertical ? 'v' : 'h')}{word.rowIndex},{word.colIndex}"));
}
