/*
 * Runs a batch of levels from start to end in one DoWork call, once the caller has filled the word
 * tables and the settings. BuildBatch goes through the level numbers; for each free one
 * FindValidLevel repeats CreateLevel until a set passes, Export writes it, and its words, unless
 * they may be reused, join the excluded set that later searches respect. A failure ends in
 * StopGeneratingLevels, which leaves the reason in Message.
 */
using Brindlecast.Lexiweave;
using Ravelkit;
using Ravelkit.Engine;
using static Brindlecast.Lexiweave.Builder.LevelBuilderRuntime;

namespace Lexiweave;

/// <summary>Writes a run of level files from a ranked dictionary. Existing files are skipped, so an interrupted batch can resume.</summary>
public sealed partial class BatchLevelCreationWorker : Worker
{
    /// <summary>
    /// Each attempt has its own budget of picks, so one level costs at most 200 * 2000 = 400,000
    /// picks.
    /// </summary>
    private const int MaxAttemptsPerLevel = 200;

    private Random random = null!;
    /// <summary>
    /// Zero-based. ShouldChooseBonusWord reads it, so it must stay the same from a level's search
    /// to its export.
    /// </summary>
    private int currentBatchIndex;

    /// <summary>The words by their sorted letters.</summary>
    public Dictionary<string, List<RankedWord>> WordDictionary { get; set; } = [];
    public Dictionary<int, List<RankedWord>> WordsByLength { get; set; } = [];

    /// <summary>Lay each level out as a grid; otherwise it is written as a list.</summary>
    public bool CreateBoard { get; set; }
    public float PreferredBoardRatio { get; set; }
    public int MaxBoards { get; set; }

    // Throughout these settings a bound of 0 is no bound.
    public int NumberOfLevels { get; set; }
    public int LetterCount { get; set; }
    public int MinWords { get; set; }
    public int MaxWords { get; set; }
    public int MinWordLength { get; set; }
    public int MaxWordLength { get; set; }
    public LengthPickType WordLengthPickType { get; set; }
    public RankPickType WordRankPickType { get; set; }

    public bool ChooseBonusWord { get; set; }
    public int EveryNumberOfLevels { get; set; }
    public bool IncludeFirstLevel { get; set; }
    public int MinBonusWordLength { get; set; }
    public int MaxBonusWordLength { get; set; }

    /// <summary>Words within the reuse lengths may appear in more than one level.</summary>
    public bool ReuseWords { get; set; }
    public int MinReuseWordLength { get; set; }
    public int MaxReuseWordLength { get; set; }

    /// <summary>A folder of level files whose words count as used.</summary>
    public string? LoadFromFolderPath { get; set; }

    public string OutputFolderPath { get; set; } = "";
    public string FilenamePrefix { get; set; } = "";
    public int CounterStart { get; set; }
    public bool OverwriteExisting { get; set; }

    /// <summary>Why the batch ended early; null when it did not, or was asked to.</summary>
    public string? Message { get; private set; }

    /// <summary>
    /// With EveryNumberOfLevels 3, indexes 2, 5 and 8 qualify: the third, sixth and ninth levels.
    /// With 1, every level does, index 0 only if IncludeFirstLevel is set. Unlike the bounds,
    /// EveryNumberOfLevels may not be 0 while ChooseBonusWord is set, as the remainder would throw.
    /// </summary>
    public bool ShouldChooseBonusWord =>
        ChooseBonusWord && (currentBatchIndex + 1) % EveryNumberOfLevels == 0 && (currentBatchIndex != 0 || IncludeFirstLevel);

    /// <summary>Fills both word tables from a list that starts with the most common word.</summary>
    public void SetDictionary(IEnumerable<string> wordsByRank)
    {
        // Duplicates go before ranking, so a word keeps its first place and the ranks have no
        // gaps: a, b, a, c gives a 0, b 1 and c 2.
        var words = wordsByRank.Distinct().Select((word, rank) => new RankedWord(word, rank)).ToList();
        WordDictionary = words.GroupBy(entry => SortAlphabetically(entry.word)).ToDictionary(group => group.Key, Enumerable.ToList);
        WordsByLength = words.GroupBy(entry => entry.word.Length).ToDictionary(group => group.Key, Enumerable.ToList);
    }

    public void StopGeneratingLevels(string message)
    {
        // Set before stopping, so that the reason is there once the worker is seen to have
        // stopped.
        Message = message;
        Stop();
    }

    protected override void Begin() => random = new Random();

    protected override void DoWork()
    {
        try
        {
            BuildBatch();
            Stop();
        }
        catch (Exception error)
        {
            StopGeneratingLevels($"{error.Message}\n{error.StackTrace}");
        }
    }

    /// <summary>
    /// Both ends count. IsWithin(9, 3, 0) is true, as a max of 0 sets no limit; a min of 0 needs no
    /// special case.
    /// </summary>
    private static bool IsWithin(int length, int min, int max) => length >= min && (max == 0 || length <= max);

    private void BuildBatch()
    {
        HashSet<string> excludedWords = [];
        if (!string.IsNullOrEmpty(LoadFromFolderPath))
        {
            excludedWords = LoadWords(LoadFromFolderPath);
            EngineLog.Info($"Loaded {excludedWords.Count} words from the folder that will be not be used in levels");
        }

        for (currentBatchIndex = 0; currentBatchIndex < NumberOfLevels; currentBatchIndex++)
        {
            Progress = (float)currentBatchIndex / NumberOfLevels;
            // CounterStart is the number before the first: 0 starts the files at 1, and 100 at
            // 101.
            var number = CounterStart + currentBatchIndex + 1;
            var path = LevelBuilderUtilities.GetFilePath(OutputFolderPath, FilenamePrefix, number);
            if (File.Exists(path))
            {
                // The skipped level keeps its number and index, so later bonus levels fall where
                // they would have. Its words are not excluded here; words of existing files come
                // in through LoadFromFolderPath.
                EngineLog.Info($"Skip File At: {path}");
                continue;
            }

            if (FindValidLevel(number, excludedWords) is not { } level)
                return;

            Export(level, number);
            excludedWords.UnionWith(level.Words.Where(ExcludeWord));
        }

        Progress = 1;
    }

    private Level? FindValidLevel(int number, HashSet<string> excludedWords)
    {
        for (var attempt = 0; attempt < MaxAttemptsPerLevel; attempt++)
        {
            picksLeft = MaxPicksPerAttempt;
            var level = CreateLevel([], excludedWords);
            // Checked before the result, so that a message set within CreateLevel is not replaced
            // by the one below, and a set found while stopping is dropped.
            if (Stopping)
                return null;
            if (level is not null && (!CreateBoard || LWData.ValidateBoard(level.Board, level.Letters)))
                return level;
        }

        StopGeneratingLevels($"No valid word set for level {number} in {MaxAttemptsPerLevel} attempts: loosen the word counts or lengths");
        return null;
    }

    private void Export(Level level, int number)
    {
        var boardType = level.Board is null ? BoardType.List : BoardType.Grid;
        // One flag for each word, in the same order; the bonus word, when there is one, was picked
        // first.
        var stars = level.Words.Select((_, index) => index == 0 && ShouldChooseBonusWord).ToList();
        LevelBuilderUtilities.ExportLevelFile(
            level.Letters, boardType, level.Board, level.Words, stars, batchMode: true, number, OutputFolderPath, FilenamePrefix,
            OverwriteExisting);
    }

    private HashSet<string> LoadWords(string folder)
    {
        HashSet<string> excludedWords = [];
        foreach (var file in Utilities.GetFilesRecursively(folder, "*.json"))
        {
            // A file that does not parse as a level is logged by LoadLevelFile and passed over, so
            // it does not end the batch.
            if (LevelBuilderUtilities.LoadLevelFile(File.ReadAllText(file), out _, out var words, out _, out _, out _))
                excludedWords.UnionWith(words.Where(ExcludeWord));
        }

        return excludedWords;
    }

    /// <summary>
    /// With reuse on for lengths 3 to 4, "tree" may come back but "forest" is used up; with reuse
    /// off, every word is.
    /// </summary>
    private bool ExcludeWord(string word) => !ReuseWords || !IsWithin(word.Length, MinReuseWordLength, MaxReuseWordLength);

    private sealed record Level(string Letters, List<string> Words, GridBoardWorker.Board? Board);
}
