/*
 * Checks the choice of plural words in three steps. Fixed tables pin the category that each
 * language gives to whole numbers, then one Russian template shows how a category picks its form,
 * and finally the JSON texts under content/texts are run through the same two calls. In each
 * formatting test PluralRules.Choose goes first and leaves a string that string.Format can still
 * fill.
 */
using System.Globalization;
using System.Text.Json;

namespace Brindlecast.Lexiweave.Tests;

public sealed class PluralTests
{
    // The whole-number cases of each language's cardinal rules.
    [Theory]
    [InlineData("en", "one:1 other:0,2,11,21")]
    [InlineData("de", "one:1 other:0,2,100")]
    [InlineData("fr", "one:0,1 many:1000000,2000000 other:2,100,1000001")]
    [InlineData("pt-br", "one:0,1 many:1000000 other:2,21")]
    [InlineData("pt", "one:1 many:1000000 other:0,2")]
    [InlineData("es", "one:1 many:3000000 other:0,2,100")]
    [InlineData("it", "one:1 many:1000000 other:0,2")]
    [InlineData("cs", "one:1 few:2,3,4 other:0,5,11,22,101")]
    [InlineData("pl", "one:1 few:2,4,22,104 many:0,5,11,12,14,21,25,101,112")]
    [InlineData("ru", "one:1,21,101 few:2,4,22,102 many:0,5,11,12,14,25,111,1000")]
    [InlineData("uk", "one:1,31 few:3,23 many:0,11,13,20,100")]
    [InlineData("ro", "one:1 few:0,2,19,101,119 other:20,21,100,120")]
    [InlineData("hu", "one:1 other:0,2")]
    [InlineData("tr", "one:1 other:0,2")]
    [InlineData("vi", "other:0,1,2")]
    [InlineData("id", "other:0,1,2")]
    [InlineData("ms", "other:0,1,2")]
    public void Each_language_counts_by_its_own_rules(string language, string cases)
    {
        // Each group is a category, a colon and its numbers: "few:2,3,4" expects "few" for 2, 3
        // and 4.
        foreach (var group in cases.Split(' '))
        {
            var (category, numbers) = (group.Split(':')[0], group.Split(':')[1].Split(','));
            Assert.All(numbers, number => Assert.Equal(category, PluralRules.Category(language, long.Parse(number, CultureInfo.InvariantCulture))));
        }
    }

    /// <summary>
    /// The text has no "many" form, so Russian 11 must fall back to "other" and give "дней", while
    /// 3 is "few" and gives "дня". The boxed 1.0 shows that a double with a whole value counts as
    /// "one".
    /// </summary>
    [Theory]
    [InlineData("ru", 1, "Ещё 1 день, 5 монет")]
    [InlineData("ru", 3, "Ещё 3 дня, 5 монет")]
    [InlineData("ru", 11, "Ещё 11 дней, 5 монет")]
    [InlineData("en", 1.0, "Ещё 1 день, 5 монет")]
    [InlineData("id", 7, "Ещё 7 дней, 5 монет")]
    public void A_choice_takes_the_words_of_its_own_argument_and_falls_back_to_other(string language, object days, string expected)
    {
        const string text = "Ещё {0, plural, one {# день} few {# дня} other {# дней}}, {1, plural, one {# монета} other {# монет}}";
        Assert.Equal(expected, string.Format(CultureInfo.InvariantCulture, PluralRules.Choose(text, language, [days, 5]), days, 5));
    }

    // Every count that a shipped text words has a form for each category that the language gives a whole number.
    [Fact]
    public void Every_count_in_every_language_has_its_words()
    {
        // The million is needed because French, Spanish, Italian and Portuguese give "many" to it
        // but to no smaller number tested above; without it a missing "many" form would go
        // unnoticed.
        var numbers = Enumerable.Range(0, 222).Select(number => (long)number).Append(1_000_000);
        foreach (var file in Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "content", "texts"), "*.json"))
        {
            var language = Path.GetFileNameWithoutExtension(file);
            var categories = numbers.Select(number => PluralRules.Category(language, number)).ToHashSet();
            foreach (var (key, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!)
            {
                if (!text.Contains(", plural,", StringComparison.Ordinal))
                    continue;
                foreach (var category in categories)
                    Assert.True(text.Contains($" {category} {{", StringComparison.Ordinal), $"{language} {key} lacks \"{category}\"");
                // Both arguments get the same number, and no brace, "#" or "plural" may survive
                // formatting.
                Assert.All(numbers, number => Assert.DoesNotMatch(
                    "[#{}]|plural", string.Format(CultureInfo.InvariantCulture, PluralRules.Choose(text, language, [number, number]), number, number)));
            }
        }
    }
}
