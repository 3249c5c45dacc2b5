/*
 * Checks the shipped English definition files against the words that the boards use. The test
 * reads the definition lines and splits them into inflections and senses. It then subtracts both
 * from the board words that BoardWords collects, and nothing may remain. Both language codes share
 * the one "en" definitions folder, so only the board words differ between the two runs.
 */
using System.Text.RegularExpressions;

namespace Lexiweave.Levels.Tests;

/// <summary>The server skips a bad line in silence, and new levels can bring in words that nobody has defined.</summary>
public sealed partial class DefinitionFilesTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    [Theory]
    [InlineData("en")]
    [InlineData("en-us")]
    public void Every_English_board_word_leads_to_a_well_formed_definition(string language)
    {
        var lines = Directory.GetFiles(Path.Combine(Shipped, "definitions", "en"), "*.tsv").SelectMany(File.ReadLines).ToList();
        Assert.All(lines, line => Assert.Matches(WellFormedLine(), line));

        // A second column of "=" marks an inflection, whose third column names the word that
        // carries the definition.
        var rows = lines.Select(line => line.Split('\t')).ToLookup(columns => columns[1] == "=");
        var (inflections, senses) = (rows[true], rows[false]);
        var defined = senses.Select(columns => columns[0]).ToHashSet();
        // An inflection must point straight at a word with a sense, so one lookup step is enough;
        // a chain of inflections fails here.
        Assert.Empty(inflections.Select(columns => columns[2]).Except(defined));

        var boardWords = BoardWords(language);
        // Without this an empty level list would pass the next check with nothing tested.
        Assert.NotEmpty(boardWords);
        Assert.Empty(boardWords.Except(defined).Except(inflections.Select(columns => columns[0])));
    }

    private static List<string> BoardWords(string language)
    {
        var dictionary = new ContentFolder(Shipped).ReadDictionary(Language.Of(language));
        return dictionary.allDailyLevels.Values.Append(dictionary.allLevels)
            .SelectMany(list => list.levels)
            .SelectMany(level => level.j.ToLowerInvariant().Split(','))
            .ToList();
    }

    /// <summary>
    /// Takes "cats⇥=⇥cat" or "cat⇥noun⇥A small animal." (⇥ is a tab), but no capital in the first
    /// column and no sentence without its full stop.
    /// </summary>
    [GeneratedRegex(@"^[a-z]+\t(=\t[a-z]+|[a-z]+\t[A-Z][^\t]+\.)$")]
    private static partial Regex WellFormedLine();
}
