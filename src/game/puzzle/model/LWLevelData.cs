using System.Diagnostics;
using Brindlecast.Lexiweave.Builder;

namespace Brindlecast.Lexiweave;

/// <summary>One level of the level table. It knows its word list from the content, and its board once that has been laid out.</summary>
public sealed class LWLevelData()
{
    private string? wordsFileContent;
    private string? levelFileContents;
    private bool isLoaded;
    private string? id;
    private string? letters;
    private List<LWWordData> words = [];
    private int boardRows;
    private int boardCols;

    /// <summary>A level whose content entry holds a laid-out record, which is read at once.</summary>
    public LWLevelData(bool isDaily, int index, int dailyKey) : this()
    {
        (IsDaily, LevelIndex, DailyKey) = (isDaily, index, dailyKey);
        ParseLevelFile();
    }

    public LWLevelData(string contents) : this() => levelFileContents = contents;

    public int PackIndex { get; set; }
    public int CategoryIndex { get; set; }

    /// <summary>The level's place, from 0, in the campaign or in its daily list.</summary>
    public int LevelIndex { get; set; }
    public bool IsDaily { get; set; }
    public bool IsManual { get; set; }

    /// <summary>The letter count that selects the hand-made daily list.</summary>
    public int nLetters { get; set; } = 5;

    /// <summary>The letter count that selects the daily list.</summary>
    public int DailyKey { get; set; }
    public int GameLevelNumber { get; set; }
    public int CategoryLevelNumber { get; set; }
    public int SubCategoryLevelNumber { get; set; }
    public int LevelNumber => LevelIndex + 1;

    /// <summary>The word list exactly as the content stores it; empty for a hand-made daily level that has none.</summary>
    public string WordsFileContent => string.IsNullOrEmpty(wordsFileContent) ? wordsFileContent = FetchWords() ?? "" : wordsFileContent;

    /// <summary>The pieces of the word list, empty ones included; none until something else has fetched the list.</summary>
    public List<string> WordsString => string.IsNullOrEmpty(wordsFileContent) ? [] : [.. Split(wordsFileContent)];

    public string Letters => letters ??= LevelBuilderRuntime.GetLetters(Split(WordsFileContent));

    /// <summary>The key of the level's saved progress. It does not depend on the layout.</summary>
    public string Id => id ??= ComputeId(LevelIndex, WordsFileContent);

    /// <summary>The board words, shortest first and then in the alphabetical order of the game's language.</summary>
    public List<LWWordData> Words => Loaded.words;
    public int BoardRows => Loaded.boardRows;
    public int BoardCols => Loaded.boardCols;

    private LWLevelData Loaded
    {
        get
        {
            if (!isLoaded)
                ParseLevelFile();
            return this;
        }
    }

    public static string ComputeId(int levelIndex, string wordList) =>
        LevelBuilderRuntime.GetLevelId(Utilities.ConvertToJsonString($"{levelIndex},{wordList}"));

    /// <summary>Takes the board, the wheel letters and the id from a level record.</summary>
    public void SetLevelContent(string contents)
    {
        levelFileContents = contents;
        ParseLevelFile();
    }

    public LWWordData? GetLevelWordData(string word)
    {
        var culture = LWData.CurrentCulture;
        var wanted = word.ToLower(culture);
        return Words.Find(boardWord => boardWord.Word.ToLower(culture) == wanted);
    }

    public LWWordData? GetLevelWordData(bool isVertical, int rIndex, int cIndex) =>
        Words.Find(word => word.IsVerticalOnBoard == isVertical && word.Covers(rIndex, cIndex));

    /// <summary>At a crossing the earlier of the two <see cref="Words"/> wins.</summary>
    public LWWordData? GetLevelWordData(int row, int col, out int letterIndex)
    {
        var word = Words.Find(word => word.Covers(row, col));
        letterIndex = word is null ? 0 : word.IsVerticalOnBoard ? row - word.BoardRowStartIndex : col - word.BoardColStartIndex;
        return word;
    }

    public List<string> GetWordsString() => Words.ConvertAll(word => word.Word);

    public string GetWordsReadeableString() => string.Concat(Words.Select(word => word.Word + ";"));

    /// <summary>A crossing counts once for each of its words.</summary>
    public int GetTotalCharacterCount() => Words.Sum(word => word.Word.Length);

    public bool HasBonusWord() => Words.Exists(word => word.AwardCoins);

    private static string[] Split(string wordList) => wordList.Split(',', '\r');

    private string? FetchWords() => (IsDaily, IsManual) switch
    {
        (true, true) => Controller.Data.GetDailyManualLevelWords(nLetters, LevelIndex),
        (true, false) => Controller.Data.GetDailyLevelWords(DailyKey, LevelIndex),
        _ => Controller.Data.GetLevelWords(LevelIndex),
    };

    private void ParseLevelFile()
    {
        isLoaded = true;
        if (string.IsNullOrEmpty(levelFileContents))
            levelFileContents = FetchStoredRecord();

        var record = Json.Parse<LWFileLevel>(levelFileContents) ?? new LWFileLevel();

        // The level table lives as long as the game, and the text is several times the size of what is read from it.
        levelFileContents = null;
        var alphabetical = StringComparer.Create(LWData.CurrentCulture, ignoreCase: false);
        (id, letters, boardRows, boardCols) = (record.id, record.letters, record.rowCount, record.colCount);
        words = [.. record.words.OrderBy(w => w.word.Length).ThenBy(w => w.word, alphabetical).Select(w => new LWWordData(w))];
    }

    private string FetchStoredRecord()
    {
        var clock = Stopwatch.StartNew();
        var json = IsDaily ? Controller.Data.GetDailyLevelJson(DailyKey, LevelIndex) : Controller.Data.GetLevelJson(LevelIndex);
        EngineLog.Info($"Time Loading Level ({LevelIndex}): {clock.Elapsed.TotalSeconds}");
        return json;
    }
}
