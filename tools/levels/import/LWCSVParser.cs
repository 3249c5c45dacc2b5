/*
 * Parses a spreadsheet's text either into a list of categories in memory or into word files on
 * disk. Category rows and the sub-category rows below them are read in sheet order, and missing
 * level ranges are filled in only after the last row. Both word-list paths check the language code
 * first, then clean one column and write it with one word a line.
 */
using System.Text.RegularExpressions;
using Lexiweave.Levels;
using Ravelkit.Engine;

namespace Brindlecast.Lexiweave;

/// <summary>Turns the designers' spreadsheets, exported as CSV, into the category table and plain word lists.</summary>
public static partial class LWCSVParser
{
    /// <summary>
    /// A relative path, so the default depends on the directory the tool is run from.
    /// </summary>
    public const string DataFolder = "Assets/AssetFiles/LWData/Data/";

    private const int CategoryMarkColumn = 0;
    private const int RangeColumn = 1;
    private const int FirstTitleColumn = 2;

    /// <summary>Columns: category mark, level range, a title per language, "Foto", letter count, fewest words.</summary>
    public static List<LWCategory> LoadCategories(string fileContent)
    {
        var sheet = new Spreadsheet(fileContent);
        var photoColumn = Array.FindIndex(sheet.Columns, name => name.Contains("Foto"));
        // The titles lie between the range column and the "Foto" column: with "Foto" at index 4,
        // columns 2 and 3 are the languages.
        var languages = sheet.Columns.Take(photoColumn >= 0 ? photoColumn : sheet.Columns.Length - 1).Skip(FirstTitleColumn).ToList();
        EngineLog.Info($"Languages: {languages.Count}");

        List<LWCategory> categories = [];
        // The line number used in messages is the row's index in the sheet's rows, counted from 0.
        foreach (var (line, row) in sheet.Rows.Index())
        {
            // A filled mark cell opens a category; a row with an empty one belongs to the category
            // opened last, so row order matters.
            if (row[CategoryMarkColumn] != "")
                categories.Add(ReadCategory(row, line, languages, number: categories.Count + 1));
            else if (categories is [.., var category])
                category.subCategories.Add(ReadSubCategory(row, line, languages, category));
            else
                throw new InvalidDataException("The first row must be a category: its first cell is empty.");
        }

        // Must wait until all rows are read, because each share depends on the final number of
        // sub-categories.
        categories.ForEach(FillMissingRanges);
        return categories;
    }

    /// <summary>Every second column, from the first, is a word list named by its language code.</summary>
    public static void ProcessDictionaryFile(string fileContent, string folder = DataFolder)
    {
        var sheet = new Spreadsheet(fileContent);
        var wordColumns = sheet.Columns.Index().Where(column => column.Index % 2 == 0).ToList();
        // All codes are checked before anything is written, so one bad header stops the import
        // without leaving some of the lists replaced.
        wordColumns.ForEach(column => RequireLanguageCode(column.Item));

        Directory.CreateDirectory(folder);
        foreach (var (column, language) in wordColumns)
        {
            EngineLog.Info($"Saving Dictionary for {language}");
            var words = WordList(sheet, column, language);
            File.WriteAllText(Path.Combine(folder, $"dict_{language}.txt"), words);
            // The selected list starts as a copy of the full one, so a repeated import overwrites
            // a revised selection of the same file name.
            File.WriteAllText(Path.Combine(folder, $"dict_{language}_selected.txt"), words);
        }
    }

    /// <summary>Replaces a language's selected words with the first column.</summary>
    public static void ProcessRevisedDictionaryFile(string language, string fileContent, string folder = DataFolder)
    {
        RequireLanguageCode(language);
        var words = WordList(new Spreadsheet(fileContent), column: 0, language);
        var fileName = $"dict_{language.ToLowerInvariant()}_selected.txt";

        EngineLog.Info($"Saving file: {fileName}");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, fileName), words);
    }

    private static LWCategory ReadCategory(Spreadsheet.Row row, int line, List<string> languages, int number)
    {
        var (start, end) = ReadRange(row, line, "Category");
        return new LWCategory { ID = $"{number}", title = ReadTitle(row, languages), startLevel = start, endLevel = end };
    }

    private static LWSubCategory ReadSubCategory(Spreadsheet.Row row, int line, List<string> languages, LWCategory category)
    {
        // Numbering restarts in each category, so an ID is unique only together with its
        // category's.
        var number = category.subCategories.Count + 1;
        // An empty range cell is allowed and logs no error; 0-0 marks it for FillMissingRanges.
        var (start, end) = row[RangeColumn] == "" ? (0, 0) : ReadRange(row, line, "SubCategory");
        // Finds the photo column again from the number of titles: two languages put it at 4, the
        // letter count at 5 and the word count at 6.
        var photoColumn = FirstTitleColumn + languages.Count;
        var letters = ReadNumber(row[photoColumn + 1], line, "letter count");
        var minWords = ReadNumber(row[photoColumn + 2], line, "word count");
        // The background name comes from the two IDs, not from the photo cell: the second
        // sub-category of category 3 gets "3_2". A word count of 4 gives a range of 4 to 5.
        return new LWSubCategory
        {
            ID = $"{number}",
            title = ReadTitle(row, languages),
            backgroundFilename = $"{category.ID}_{number}",
            letters = letters,
            minWords = minWords,
            maxWords = minWords + 1,
            startLevel = start,
            endLevel = end,
        };
    }

    private static LWTitle ReadTitle(Spreadsheet.Row row, List<string> languages)
    {
        var title = new LWTitle();
        foreach (var (index, language) in languages.Index())
            title.AddTitle(language, row[FirstTitleColumn + index]);
        return title;
    }

    private static (int Start, int End) ReadRange(Spreadsheet.Row row, int line, string kind)
    {
        // Needs exactly two whole numbers around one hyphen: "1-20" gives (1, 20), while "5" and
        // "1-2-3" fail.
        if (row[RangeColumn].Split('-') is [var first, var last] && int.TryParse(first, out var start) && int.TryParse(last, out var end))
            return (start, end);

        // A malformed range is logged and the import goes on with 0-0, which for a sub-category
        // means the same as an empty cell.
        EngineLog.Error($"Error Parsing {kind} Level ids at line [{line}] - [{row[RangeColumn]}]");
        return (0, 0);
    }

    /// <summary>
    /// Unlike a malformed range, a bad or empty count stops the import.
    /// </summary>
    private static int ReadNumber(string cell, int line, string meaning) => int.TryParse(cell, out var number)
        ? number
        : throw new InvalidDataException($"The {meaning} at line [{line}] is not a whole number: [{cell}]");

    /// <summary>A sub-category without a range gets an equal share of its category. Levels left over belong to none.</summary>
    private static void FillMissingRanges(LWCategory category)
    {
        // The index is taken before filtering, so a sub-category gets the slot of its position
        // among all its siblings, including those with ranges of their own.
        foreach (var (index, sub) in category.subCategories.Index().Where(entry => entry.Item is { startLevel: 0, endLevel: 0 }))
        {
            // Whole-number division: levels 1 to 20 over three sub-categories give a share of 6,
            // hence 1-6, 7-12 and 13-18, with 19 and 20 left over.
            var share = (category.endLevel - category.startLevel + 1) / category.subCategories.Count;
            sub.startLevel = category.startLevel + index * share;
            sub.endLevel = sub.startLevel + share - 1;
        }
    }

    private static string WordList(Spreadsheet sheet, int column, string language)
    {
        var culture = LWDictionary.CultureOf(language);
        var cells = sheet.Rows.Where(row => row[column] != "").Select(row => row[column].Trim().ToLower(culture));
        return string.Concat(WheelWords.Showable(cells, $"{language} words").Select(word => word + "\n"));
    }

    /// <summary>The code becomes part of a file name, so it must not be able to name another folder.</summary>
    private static void RequireLanguageCode(string language)
    {
        if (!LanguageCode().IsMatch(language))
            throw new InvalidDataException($"[{language}] is not a language code.");
    }

    /// <summary>
    /// The anchors \A and \z cover the whole string, where $ would let a trailing line break
    /// through. "pt-br" passes; an empty code, "pt-" and anything with a dot or slash do not.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z]+([-_][A-Za-z0-9]+)*\z")]
    private static partial Regex LanguageCode();
}
