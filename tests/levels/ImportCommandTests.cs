/*
 * Feeds spreadsheets in CSV form to the import commands and checks what they make of them.
 * Category sheets come back as JSON on the standard output, word sheets as one dictionary file for
 * each list in the output folder. Bad rows and skipped words are reported on the error output, and
 * only some of them make the command fail, so the tests look at exit code and message together.
 */
using Brindlecast.Lexiweave;
using Ravelkit.Engine;

namespace Lexiweave.Levels.Tests;

public sealed class ImportCommandTests : ToolTest
{
    private const string CategoryColumns = ",,EN,FR,Foto,Letters,Words\n";

    private string Output => Path.Combine(Folder, "out");

    [Fact]
    public void Sub_categories_without_a_range_share_their_category_equally()
    {
        // Three sub-categories share 100 levels, 33 each in whole numbers. Oak is first and gets 1
        // to 33, Elm is third and gets 67 to 99, while Pine keeps its own 10 to 20 without moving
        // the others.
        var csv = Write("packs.csv", CategoryColumns + """
            x,1-100,Forest,Forêt,,,
            ,,"Oak, old",Chêne,,3,2

            ,10-20,Pine,Pin,,4,3
            ,,Elm,Orme,,5,4
            x,101,Sea,Mer,,,

            """);

        var (exitCode, output, error) = Run("import", "categories", csv);

        var categories = Json.Parse<LWData>(output)!.categories;
        var oak = categories[0].subCategories[0];
        Assert.Equal(0, exitCode);
        // A lone 101 is no range: the category stays at 0 and 0 and an error is logged, but the
        // import still succeeds. The line number 4 counts from zero after the header and leaves
        // out the blank row.
        Assert.Equal([("1", 1, 100), ("2", 0, 0)], categories.Select(pack => (pack.ID, pack.startLevel, pack.endLevel)));
        Assert.Equal([(1, 33), (10, 20), (67, 99)], categories[0].subCategories.Select(sub => (sub.startLevel, sub.endLevel)));
        Assert.Equal(("Oak, old", "Chêne"), (oak.title.GetTitle(), oak.title.GetTitle("fr")));
        Assert.Equal(("1_1", 3, 2, 3), (oak.backgroundFilename, oak.letters, oak.minWords, oak.maxWords));
        Assert.Contains("Error Parsing Category Level ids at line [4] - [101]", error);
    }

    [Theory]
    [InlineData("", "at least one row")]
    [InlineData(",,Oak,Chêne,,3,2", "must be a category")]
    [InlineData("x,1-9,Forest,Forêt,,,\n,,Oak,Chêne,,three,2", "letter count")]
    public void A_malformed_category_sheet_is_an_error(string rows, string reason)
    {
        var (exitCode, output, error) = Run("import", "categories", Write("packs.csv", CategoryColumns + rows));

        // A failed import prints no JSON at all, not even for the rows before the bad one.
        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Word_lists_are_lower_cased_by_the_rules_of_their_language()
    {
        Run("import", "words", Write("words.csv", "en,,de,,tr\nIce,1,,2,IŞIK\n\n,,Bär,,İKİ\n"), "--output", Output);
        // The revised list is what puts tea into dict_en_selected.txt, and the language EN becomes
        // lower case in the file name.
        Run("import", "revised", "EN", Write("revised.csv", "word,note\nTea,x\n,y\n"), "--output", Output);

        string[] files = ["dict_en.txt", "dict_en_selected.txt", "dict_de.txt", "dict_tr_selected.txt"];
        Assert.Equal(["ice\n", "tea\n", "bär\n", "ışık\niki\n"], files.Select(name => File.ReadAllText(Path.Combine(Output, name))));
    }

    [Fact]
    public void A_word_list_leaves_out_what_a_wheel_cannot_show_and_says_so()
    {
        // Words are lower-cased before they are checked, so Tea is kept here, whereas the batch
        // command skips a capital.
        var (exitCode, _, error) = Run("import", "words", Write("words.csv", "en\nIce cream\nTea\nx-ray\n42nd\n"), "--output", Output);

        Assert.Equal(0, exitCode);
        Assert.Equal("tea\n", File.ReadAllText(Path.Combine(Output, "dict_en.txt")));
        Assert.Contains("en words: skipped 3 words that a wheel cannot show (3 to 7 lower-case letters): \"ice cream\", \"x-ray\", \"42nd\"", error);
    }

    [Theory]
    [InlineData("x/../../escaped")]
    [InlineData("en.txt")]
    public void A_language_that_is_no_code_writes_nothing(string language)
    {
        // The English column is fine, yet it must not be written either: one bad language code
        // stops the whole import.
        var csv = Write("words.csv", $"en,,{language}\ncat,,dog");

        Assert.Equal(1, Run("import", "words", csv, "--output", Output).ExitCode);
        Assert.Equal(1, Run("import", "revised", language, csv, "--output", Output).ExitCode);
        Assert.Equal([csv], Directory.GetFileSystemEntries(Folder));
    }
}
