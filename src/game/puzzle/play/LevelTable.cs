/*
 * Builds the level objects of each sub-category and numbers them in the order the packs are
 * enumerated. Both public methods go through CreateLevels, which replaces each LevelDatas list and
 * returns one pack's levels as a flat list; the caller then writes the numbers that depend on its
 * mode. A second run on the same packs therefore drops the earlier level objects.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Fills the sub-categories of a dictionary's packs with numbered levels.</summary>
public static class LevelTable
{
    public static void CreateCategoryLevelDatas_Campaign(IEnumerable<LWCategoryInfo> packs)
    {
        var before = 0;
        foreach (var (packIndex, pack) in packs.Index())
        {
            foreach (var (indexInPack, _, level) in CreateLevels(pack))
            {
                level.PackIndex = packIndex;
                // The index counts from 0 and the number from 1, both across all packs: the third
                // level overall gets 2 and 3.
                level.LevelIndex = before;
                level.GameLevelNumber = ++before;
                level.CategoryLevelNumber = indexInPack + 1;
            }
        }
    }

    /// <summary>Daily level numbers count from 0 and run on from the generated packs into the hand-made ones.</summary>
    public static void CreateCategoryLevelDatas_Daily(IDictionary<int, LWCategoryInfo> generated, IDictionary<int, LWCategoryInfo> handMade)
    {
        // Both calls to Number share this counter, so their order matters: after 5 generated
        // levels, the first hand-made one is number 5.
        var number = 0;
        Number(generated, isManual: false);
        Number(handMade, isManual: true);

        void Number(IDictionary<int, LWCategoryInfo> packs, bool isManual)
        {
            foreach (var (letters, pack) in packs)
            {
                foreach (var (indexInPack, category, level) in CreateLevels(pack))
                {
                    level.IsDaily = true;
                    level.IsManual = isManual;
                    level.DailyKey = letters;
                    // Restarts at 0 in each pack, unlike in the campaign.
                    level.LevelIndex = indexInPack;
                    level.GameLevelNumber = level.CategoryLevelNumber = number++;
                    if (isManual)
                        level.nLetters = category.letters;
                }
            }
        }
    }

    private static List<(int IndexInPack, LWSubCategoryInfo Category, LWLevelData Level)> CreateLevels(LWCategoryInfo pack)
    {
        var levels = new List<(int, LWSubCategoryInfo, LWLevelData)>();
        foreach (var (categoryIndex, category) in pack.subCategoryInfos.Index())
        {
            category.LevelDatas = [];
            for (var number = 1; number <= category.GetLevelCount(); number++)
            {
                var level = new LWLevelData { CategoryIndex = categoryIndex, SubCategoryLevelNumber = number };
                category.LevelDatas.Add(level);
                // The count is read before the add, so it is the index within the pack: after a
                // first sub-category of 4 levels, the second starts at 4 while its own numbers
                // restart at 1.
                levels.Add((levels.Count, category, level));
            }
        }
        return levels;
    }
}
