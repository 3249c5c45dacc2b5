/*
 * Turns the pack list and the title table into the records that dictionaries and the game-data
 * asset carry. Titles is read once and looked up by id and language, and a missing pair throws.
 * Campaign numbers the levels by running through the pack list, and LevelCount and GameData are
 * both derived from it. It builds new records on each call, which matters because
 * DictionaryBuilder.Ship writes into the sub-categories it is given.
 */
using System.Globalization;
using Brindlecast.Lexiweave;
using SkiaSharp;

namespace Lexiweave.Levels;

/// <summary>The campaign's packs and sub-categories from data/packs.txt, with their names from data/titles.tsv.</summary>
public static class PackTable
{
    private const string DailyId = "DAILY";

    /// <summary>The landscapes of the daily lists, by letter count; the day goes by as the lists get harder.</summary>
    private static readonly Dictionary<int, string> DailyImages =
        new() { [4] = "lake-dawn-104", [5] = "islands-day-105", [6] = "hills-sunset-106", [7] = "peaks-night-107" };

    /// <summary>
    /// Must stay above LevelCount: static initialisers run in textual order, and LevelCount calls
    /// Campaign, which reads this table.
    /// </summary>
    private static readonly Dictionary<(string Id, string Language), string> Titles = ReadTitles();

    public static int LevelCount { get; } = Campaign(LWData.FallbackLanguage)[^1].endLevel;

    /// <summary>New records of the packs, named in the given language.</summary>
    public static List<LWCategoryInfo> Campaign(string language)
    {
        List<LWCategoryInfo> packs = [];
        // The first level not yet given out. With next at 1, a sub-category of 5 levels gets 1 to
        // 5 and leaves next at 6.
        var next = 1;
        foreach (var line in DataFiles.Lines("packs.txt"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var (id, title, color) = (fields[0], Titles[(fields[0], language)], SKColor.Parse(fields[1]));
            // A leading space marks a sub-category of the pack above it. The raw line is tested
            // because the split has dropped the indentation from the fields.
            if (!line.StartsWith(' '))
            {
                packs.Add(new LWCategoryInfo { ID = id, title = title, color = color, startLevel = next });
                continue;
            }

            var last = next + int.Parse(fields[2], CultureInfo.InvariantCulture) - 1;
            packs[^1].subCategoryInfos.Add(
                new LWSubCategoryInfo { ID = id, title = title, color = color, imageName = fields[3], startLevel = next, endLevel = last });
            // Each sub-category moves the pack's end along, so the last one settles it.
            packs[^1].endLevel = last;
            next = last + 1;
        }

        return packs;
    }

    /// <summary>
    /// One pack with a single sub-category over the same levels, the shape that
    /// DictionaryChecker.Covers accepts. The lists share one title and differ by id and landscape.
    /// </summary>
    public static LWCategoryInfo Daily(string language, int letters)
    {
        var (id, title, color) = ($"{DailyId}_{letters}", Titles[(DailyId, language)], SKColor.Parse("FF7A3D"));
        const int last = LWData.DAILY_N_LEVELS;
        return new LWCategoryInfo
        {
            ID = id,
            title = title,
            color = color,
            startLevel = 1,
            endLevel = last,
            subCategoryInfos =
                [new() { ID = id, title = title, color = color, imageName = DailyImages[letters], startLevel = 1, endLevel = last }],
        };
    }

    /// <summary>The game-data asset, whose category table is the campaign once more with every language's names.</summary>
    public static LWData GameData() => new()
    {
        categories = Campaign(LWData.FallbackLanguage).ConvertAll(pack => new LWCategory
        {
            ID = pack.ID,
            title = TitleOf(pack.ID),
            startLevel = pack.startLevel,
            endLevel = pack.endLevel,
            subCategories = pack.subCategoryInfos.ConvertAll(SubCategory),
        }),
    };

    private static LWSubCategory SubCategory(LWSubCategoryInfo sub)
    {
        // These figures are what the curve plans, whereas DictionaryBuilder.Ship notes what the
        // picked levels turned out to be, so the two can differ.
        var plans = Curve.Campaign(sub).ToList();
        return new LWSubCategory
        {
            ID = sub.ID,
            title = TitleOf(sub.ID),
            backgroundFilename = sub.imageName,
            letters = plans.Max(plan => plan.Letters),
            minWords = plans.Min(plan => plan.MinWords),
            maxWords = plans.Max(plan => plan.Words),
            startLevel = sub.startLevel,
            endLevel = sub.endLevel,
        };
    }

    private static LWTitle TitleOf(string id)
    {
        var title = new LWTitle();
        foreach (var language in Language.All)
            title.AddTitle(language.Code, Titles[(id, language.Code)]);
        return title;
    }

    private static Dictionary<(string, string), string> ReadTitles()
    {
        var rows = DataFiles.Lines("titles.tsv").Select(line => line.Split('\t')).ToList();
        // The first row names the languages, and Zip pairs each cell with the name above it. Under
        // a header of id, en, de, a row of x, Sea, Meer gives (x, en) Sea and (x, de) Meer; the
        // inner Skip drops the id's own pair. A short row simply lacks its last pairs, so the
        // failure comes at lookup, while a repeated id throws here.
        return rows.Skip(1)
            .SelectMany(row => row.Zip(rows[0], (title, language) => (Key: (row[0], language), Title: title)).Skip(1))
            .ToDictionary(cell => cell.Key, cell => cell.Title);
    }
}
