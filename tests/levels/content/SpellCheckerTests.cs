namespace Lexiweave.Levels.Tests;

public sealed class SpellCheckerTests : ToolTest
{
    [Fact]
    public void Each_word_of_a_long_list_gets_its_own_answer_and_its_stems()
    {
        // More words than one call of the program takes, so that the answers of several calls must line up.
        var words = Enumerable.Range(0, 12_345).Select(Spelled).ToList();
        Write("hunspell/xx.aff", "SET UTF-8\nSFX S Y 1\nSFX S 0 s .\n");
        Write("hunspell/xx.dic", $"{words.Count / 2}\n{string.Join('\n', words.Where((_, index) => index % 2 == 0).Select(word => word + "/S"))}\n");
        var checker = new SpellChecker(Path.Combine(Folder, "hunspell", "xx"));

        var accepted = checker.Accepted(words);
        var stems = checker.Stems([words[^1] + "s", words[^2] + "s"]);

        Assert.Equal(words.Where((_, index) => index % 2 == 0), accepted.Order(StringComparer.Ordinal));
        Assert.Equal([[words[^1], words[^1] + "s"], [words[^2] + "s"]], stems.Values.Select(found => found.Order(StringComparer.Ordinal).ToArray()));
    }

    /// <summary>A word of letters for each number, in the order of the numbers.</summary>
    private static string Spelled(int number) => "w" + string.Concat(number.ToString("D5").Select(digit => (char)('a' + digit - '0')));
}
