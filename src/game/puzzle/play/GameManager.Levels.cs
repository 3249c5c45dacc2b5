using System.Diagnostics.CodeAnalysis;

namespace Brindlecast.Lexiweave;

// The level table of the current language, and how far the player is in it.
public sealed partial class GameManager
{
    /// <summary>A developer switch: every level counts as unlocked.</summary>
    public bool DebugDisableLocking { get; set; }

    public List<LWCategoryInfo> PackInfos => Controller.Data.GetCurrentPackInfo();

    /// <summary>The daily pack of each letter count.</summary>
    public UDictionary<int, LWCategoryInfo> DailyInfos => Controller.Data.GetCurrentDailyInfo() ?? new();

    /// <summary>The hand-made daily pack of each letter count.</summary>
    public UDictionary<int, LWCategoryInfo> DailyManualInfos => Controller.Data.GetCurrentDailyManualInfo() ?? new();

    private IEnumerable<LWSubCategoryInfo> SubCategories => PackInfos.SelectMany(pack => pack.subCategoryInfos);

    /// <summary>Numbers every level of the current language. Call it again after a change of language.</summary>
    public void CreateCategoryLevelDatas()
    {
        LevelTable.CreateCategoryLevelDatas_Campaign(PackInfos);
        LevelTable.CreateCategoryLevelDatas_Daily(DailyInfos, DailyManualInfos);
    }

    public bool IsLevelLocked(LWLevelData levelData) => IsLevelLocked(levelData.GameLevelNumber - 1);

    /// <param name="levelIndex">Counted from 0.</param>
    public bool IsLevelLocked(int levelIndex) => !DebugDisableLocking && levelIndex > LastCompletedLevelNumber;

    public bool IsCategoryLocked(LWSubCategoryInfo category) => category.LevelDatas is [var first, ..] && IsLevelLocked(first);
    public bool IsPackLocked(LWCategoryInfo pack) => pack.subCategoryInfos is [var first, ..] && IsCategoryLocked(first);

    public bool IsLevelCompleted(LWLevelData levelData) => levelData.GameLevelNumber <= LastCompletedLevelNumber;
    public bool IsCategoryCompleted(LWSubCategoryInfo category) => category.LevelDatas is [.., var last] && IsLevelCompleted(last);
    public bool IsPackCompleted(LWCategoryInfo pack) => pack.subCategoryInfos is [.., var last] && IsCategoryCompleted(last);
    public bool IsLastLevelInGameCompleted() => PackInfos is [.., var last] && IsPackCompleted(last);

    public bool IsLastLevelFromCategory(int levelNumber) => SubCategories.Any(category => category.endLevel == levelNumber);

    public int GetCategoriesCompleted() => Controller.Data.categories.Count(category => category.endLevel <= LastCompletedLevelNumber);

    /// <summary>The words of a campaign level; none until its word list has been read.</summary>
    public List<string> GetWordsForLevel(int levelNumber) => [.. FindLevel(levelNumber)?.Level.WordsString ?? []];

    /// <summary>The board words of all completed campaign levels.</summary>
    public int GetWordsFoundSoFar() =>
        SubCategories.SelectMany(category => category.LevelDatas).TakeWhile(IsLevelCompleted).Sum(level => WordListOf(level).Count);

    /// <summary>False after the last level of the game.</summary>
    public bool GetNextLevel(
        LWActiveLevel level,
        [NotNullWhen(true)] out LWCategoryInfo? categoryInfo,
        [NotNullWhen(true)] out LWSubCategoryInfo? subCategoryInfo,
        out int levelIndex)
    {
        var next = FindLevel(level.levelData.GameLevelNumber + 1);
        categoryInfo = next?.Pack;
        subCategoryInfo = next?.Category;
        levelIndex = next?.Level.SubCategoryLevelNumber - 1 ?? 0;
        return next is not null;
    }

    private static List<string> WordListOf(LWLevelData level) =>
        [.. level.WordsFileContent.Split([',', '\r'], StringSplitOptions.RemoveEmptyEntries)];

    private Place? FindLevel(int gameLevelNumber) => (
        from pack in PackInfos
        from category in pack.subCategoryInfos
        from level in category.LevelDatas
        where level.GameLevelNumber == gameLevelNumber
        select new Place(pack, category, level)).FirstOrDefault();

    private sealed record Place(LWCategoryInfo Pack, LWSubCategoryInfo Category, LWLevelData Level);
}
