using System.Globalization;

namespace Brindlecast.Lexiweave;

/// <summary>The words, levels and packs of one game language. The daily maps are keyed by letter count.</summary>
public sealed class LWDictionary
{
    public string languageCode = "";

    /// <summary>Every word the game accepts, in lower case.</summary>
    public List<string> allWords = [];
    public LWAllLevels allLevels = new();
    public UDictionary<int, LWAllLevels> allDailyLevels = [];
    public UDictionary<int, LWAllLevels> allDailyManualLevels = [];

    /// <summary>The difficulty of unusually hard levels, by level number.</summary>
    public UDictionary<int, float> outliers = [];
    public List<LWCategoryInfo> packInfos = [];
    public UDictionary<int, LWCategoryInfo> dailyPacks = [];
    public UDictionary<int, LWCategoryInfo> dailyManualPacks = [];

    private string? letters;

    /// <summary>The capitals of the letters that the accepted words use, which is where a riddle's decoys come from.</summary>
    public string Letters => letters ??= LettersOf(allWords, CultureOf(languageCode));

    /// <summary>The casing and sorting rules of a language, whatever the machine's: Turkish pairs I with ı, and İ with i.</summary>
    public static CultureInfo CultureOf(string languageCode)
    {
        try
        {
            return CultureInfo.GetCultureInfo(languageCode);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>Each letter of the words once, as a capital, in ordinal order.</summary>
    public static string LettersOf(IEnumerable<string> words, CultureInfo culture) =>
        string.Concat(words.SelectMany(word => word).Distinct().Select(culture.TextInfo.ToUpper).Distinct().Order());

    public float GetOutlier(int levelNumber)
    {
        if (outliers.TryGetValue(levelNumber, out var outlier))
            EngineLog.Info($"Outlier for {levelNumber}: {outlier}");
        return outlier;
    }

    /// <summary>The content tools' last step before a dictionary is written.</summary>
    public void ProcessDictionary()
    {
        languageCode = languageCode.ToLowerInvariant();
        EngineLog.Info(
            $"{languageCode.ToUpperInvariant()} dictionary processed. It has {allWords.Count} words and {allLevels.levels.Count} levels");
    }
}

/// <summary>A language's words of one length, for the content tools.</summary>
public sealed class LWDictionaryByLength
{
    public int length;
    public List<string> words = [];
}

/// <summary>A list of level entries in play order.</summary>
public sealed class LWAllLevels
{
    public List<LWLevelJson> levels = [];

    public LWLevelJson? GetLevel(int levelIndex) => levels.ElementAtOrDefault(levelIndex);
}

/// <summary>One level entry: its index, and its comma-separated words or a compact level record.</summary>
public sealed class LWLevelJson
{
    public int i;
    public string j = "";

    /// <exception cref="System.Text.Json.JsonException">The entry holds a plain word list.</exception>
    public string GetFullJson() => Json.Write(new LWFileLevel(Json.Parse<LWFileLevelMini>(j) ?? new LWFileLevelMini()));
}
