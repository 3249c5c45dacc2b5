/*
 * Answers questions about levels, packs and words from the dictionary of the language being
 * played. The language is read from Controller on each call, so a switch takes effect at the next
 * lookup, and GetDictionary loads and keeps the dictionaries. Level and pack lookups throw when
 * the dictionary is missing, while the daily pack lookups return null and ContainsWord returns
 * false. GetCurrentPackInfo is the one lookup that can change the language.
 */
using System.Globalization;
using Lexiweave;

namespace Brindlecast.Lexiweave;

/// <summary>The game-data asset, and the door to each language's dictionary, which is loaded when first asked for.</summary>
public sealed class LWData
{
    public const string ResourceName = "LWData";
    public const string DictionaryResourcePrefix = "Dictionaries\\";
    public const string FallbackLanguage = "en";
    public const int MIN_LETTERS = 3;
    public const int MAX_LETTERS = 7;
    public const int DAILY_N_LEVELS = 366;

    /// <summary>
    /// The three daily lists pair up by position: index 2 stands for 6 letters with 6 to 10 words.
    /// </summary>
    public static readonly IReadOnlyList<int> DAILY_N_LETTERS = [4, 5, 6, 7];
    public static readonly IReadOnlyList<int> DAILY_MIN_WORDS = [4, 5, 6, 8];
    public static readonly IReadOnlyList<int> DAILY_MAX_WORDS = [6, 9, 10, 12];

    public List<string> supportedLanguages =
        ["cs", "de", "en", "en-us", "es", "fr", "hu", "id", "it", "ms", "nl", "pl", "pt", "pt-br", "ro", "ru", "sv", "tr", "uk", "vi"];

    public List<LWCategory> categories = [];

    private readonly Dictionary<string, LWDictionary?> loadedDictionaries = [];

    /// <summary>The casing and sorting rules of the language being played.</summary>
    public static CultureInfo CurrentCulture => LWDictionary.CultureOf(CurrentLanguage);

    /// <summary>
    /// Lower case keeps one cache key per language and lets the comparison with FallbackLanguage
    /// work.
    /// </summary>
    private static string CurrentLanguage => Controller.CurrentLanguage.ToLowerInvariant();

    private LWDictionary RequiredDictionary =>
        GetCurrentDictionary() ?? throw new InvalidOperationException($"There is no dictionary for the language \"{CurrentLanguage}\".");

    public static LWData Load() => Resources.Load<LWData>(ResourceName) ?? new LWData();

    /// <summary>
    /// For "pt-br" the name ends in LWDictionary_PT-BR. Invariant casing keeps it the same on a
    /// Turkish machine, where i would otherwise become İ.
    /// </summary>
    public static string DictionaryResourceName(string language) => $"{DictionaryResourcePrefix}LWDictionary_{language.ToUpperInvariant()}";

    /// <summary>A board suits its wheel when some word uses all the letters, or all but one.</summary>
    public static bool ValidateBoard(GridBoardWorker.Board? board, string letters)
    {
        if (board is null)
            return false;
        // A wheel of 6 letters needs a word of at least 5. A bonus word laid on the board counts
        // as well.
        if (board.boardWords.Exists(placed => placed.word.Length >= letters.Length - 1))
            return true;

        EngineLog.Warning($"Invalid Puzzle: Letters ({letters}) -> {string.Concat(board.boardWords.Select(placed => placed.word + ";"))}");
        return false;
    }

    /// <summary>
    /// A failed load is stored as null, which the next call treats as not loaded, so it tries the
    /// resource again. The key is the code as passed, without changing its case.
    /// </summary>
    public LWDictionary? GetDictionary(string language) =>
        loadedDictionaries[language] = loadedDictionaries.GetValueOrDefault(language)
            ?? Resources.Load<LWDictionary>(DictionaryResourceName(language));

    public LWDictionary? GetCurrentDictionary() => GetDictionary(CurrentLanguage);

    public string GetLevelWords(int levelIndex) => Entry(RequiredDictionary.allLevels, levelIndex).j;

    public string GetDailyLevelWords(int levelLetters, int levelIndex) => DailyEntry(levelLetters, levelIndex).j;

    /// <summary>
    /// An index outside the list gives null here, whereas the regular daily lookup throws.
    /// </summary>
    public string? GetDailyManualLevelWords(int levelLetters, int levelIndex) =>
        RequiredDictionary.allDailyManualLevels[levelLetters].GetLevel(levelIndex)?.j;

    /// <summary>
    /// Works only for entries that hold a compact record; a plain word list makes the parser throw.
    /// </summary>
    public string GetLevelJson(int levelIndex) => Entry(RequiredDictionary.allLevels, levelIndex).GetFullJson();

    public string GetDailyLevelJson(int levelLetters, int levelIndex) => DailyEntry(levelLetters, levelIndex).GetFullJson();

    /// <summary>The campaign packs. When the language has no dictionary, the game switches to English.</summary>
    public List<LWCategoryInfo> GetCurrentPackInfo()
    {
        // If English itself is missing there is nothing to switch to, and RequiredDictionary
        // throws below.
        if (GetCurrentDictionary() is null && CurrentLanguage != FallbackLanguage)
        {
            FirebaseManager.LogException(new InvalidOperationException($"Error GetCurrentPackInfo ({CurrentLanguage})"));
            Controller.ChangeLanguage(FallbackLanguage);
        }

        // Looks the language up afresh, so after a switch these are the English packs.
        return RequiredDictionary.packInfos;
    }

    public UDictionary<int, LWCategoryInfo>? GetCurrentDailyInfo() => GetCurrentDictionary()?.dailyPacks;

    public UDictionary<int, LWCategoryInfo>? GetCurrentDailyManualInfo() => GetCurrentDictionary()?.dailyManualPacks;

    public bool ContainsWord(string word) => GetCurrentDictionary()?.allWords.Contains(word.ToLower(CurrentCulture)) ?? false;

    /// <param name="levelIndex">Counted from 0, unlike the ranges of the packs.</param>
    public LWSubCategoryInfo? GetSubCategory(int levelIndex) => RequiredDictionary.packInfos
        .Where(pack => pack.startLevel - 1 <= levelIndex && levelIndex < pack.endLevel)
        .SelectMany(pack => pack.subCategoryInfos)
        .FirstOrDefault(sub => sub.startLevel - 1 <= levelIndex && levelIndex < sub.endLevel);

    /// <summary>
    /// With 10 levels, 0 to 9 are valid; a negative index or 10 finds no entry and throws.
    /// </summary>
    private static LWLevelJson Entry(LWAllLevels levels, int levelIndex) => levels.GetLevel(levelIndex)
        ?? throw new ArgumentOutOfRangeException(nameof(levelIndex), levelIndex, $"The list has {levels.levels.Count} levels.");

    private LWLevelJson DailyEntry(int levelLetters, int levelIndex) => Entry(RequiredDictionary.allDailyLevels[levelLetters], levelIndex);
}
