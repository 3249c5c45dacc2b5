/*
 * Checks that thousands are grouped by the rule of the game language and not by that of the
 * computer. Numbers are first written directly, then inside a localized sentence while the thread
 * runs under another culture. The last test searches the shipped text files for numbers typed by
 * hand, which would escape that rule.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using static Ravelkit.Localization.LocalizationKeyEnum;

namespace Brindlecast.Lexiweave.Tests;

public sealed partial class CountTests : GameTest
{
    /// <summary>
    /// Written as escapes, because in source both would look like an ordinary space.
    /// </summary>
    private const string Nbsp = "\u00A0", Narrow = "\u202F";

    // CLDR's grouping per language; "_" stands for its no-break space and "^" for its narrow one.
    [Theory]
    [InlineData("cs", "999 1_234 12_345 1_234_567 -1_234")]
    [InlineData("de", "999 1.234 12.345 1.234.567 -1.234")]
    [InlineData("en", "999 1,234 12,345 1,234,567 -1,234")]
    [InlineData("en-us", "999 1,234 12,345 1,234,567 -1,234")]
    [InlineData("es", "999 1234 12.345 1.234.567 -1234")]
    [InlineData("fr", "999 1^234 12^345 1^234^567 -1^234")]
    [InlineData("hu", "999 1234 12_345 1_234_567 -1234")]
    [InlineData("id", "999 1.234 12.345 1.234.567 -1.234")]
    [InlineData("it", "999 1234 12.345 1.234.567 -1234")]
    [InlineData("ms", "999 1,234 12,345 1,234,567 -1,234")]
    [InlineData("nl", "999 1.234 12.345 1.234.567 -1.234")]
    [InlineData("pl", "999 1234 12_345 1_234_567 -1234")]
    [InlineData("pt", "999 1234 12_345 1_234_567 -1234")]
    [InlineData("pt-br", "999 1.234 12.345 1.234.567 -1.234")]
    [InlineData("ro", "999 1.234 12.345 1.234.567 -1.234")]
    [InlineData("ru", "999 1_234 12_345 1_234_567 -1_234")]
    [InlineData("sv", "999 1_234 12_345 1_234_567 \u22121_234")]
    [InlineData("tr", "999 1.234 12.345 1.234.567 -1.234")]
    [InlineData("uk", "999 1_234 12_345 1_234_567 -1_234")]
    [InlineData("vi", "999 1.234 12.345 1.234.567 -1.234")]
    [InlineData("xx", "999 1,234 12,345 1,234,567 -1,234")]
    public void Each_language_groups_its_counts_as_CLDR_writes_them(string language, string written)
    {
        // 999 needs no separator, while 1234 tells languages that group four digits from those
        // that start at five, such as Spanish with 1234 but 12.345. The negative number shows the
        // sign, which Swedish writes as U+2212. The unknown code "xx" is grouped like English.
        long[] counts = [999, 1234, 12_345, 1_234_567, -1234];
        // Splitting on the plain space is safe for the numbers, since their own separators are
        // different characters by now.
        var expected = written.Replace("_", Nbsp).Replace("^", Narrow).Split(' ');
        Assert.Equal(expected, counts.Select(count => Counts.Write(count, language)));
        // The smallest long has no positive counterpart, so code that negates it before writing
        // the digits would overflow.
        Assert.Equal("-9,223,372,036,854,775,808", Counts.Write(long.MinValue, "en"));
    }

    [Theory]
    [InlineData("sv-SE", "de", "Du hast 123.456 Münzen gewonnen!")]
    [InlineData("de-DE", "ru", "Получено монет: 123\u00A0456!")]
    [InlineData("ru-RU", "en", "You won 123,456 coins!")]
    [InlineData("", "fr", "Tu as gagné 123\u202F456 pièces !")]
    public void A_count_in_a_text_is_grouped_by_the_game_language_whatever_the_computer_uses(string computer, string code, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // An empty name selects the invariant culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(computer);
        try
        {
            LocalizationManager.Instance.ChangeLanguage(code);
            Assert.Equal(expected, DAILY_WON_COINS.Text(123_456));
            // Explicit formats are left ungrouped: 12345 stays as it is, and 7 and 5 are padded to
            // two digits.
            Assert.Equal("12345 07:05", LocalizationTextExt.Fill("{0:D} {1:00}:{2:00}", [12_345, 7, 5]));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into whatever runs on it
            // next.
            CultureInfo.CurrentCulture = culture;
        }
    }

    // A count belongs in an argument, written by the game language's rule; a text that types one writes it its own way.
    [Fact]
    public void No_text_types_a_count_of_four_digits_and_every_badge_takes_its_objective()
    {
        foreach (var file in Directory.GetFiles(Path.Join(Application.ContentFolder, "texts"), "*.json"))
        {
            foreach (var (key, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!)
            {
                Assert.False(TypedCount().IsMatch(text), $"{Path.GetFileName(file)} {key}: {text}");
                // Once its placeholder is removed, a badge description may hold no digit, so the
                // objective can come from nowhere but the argument.
                if (key.StartsWith("ACH_", StringComparison.Ordinal) && key.EndsWith("_DESC", StringComparison.Ordinal))
                    Assert.DoesNotMatch(@"\d", text.Replace("{0}", "", StringComparison.Ordinal));
            }
        }
    }

    /// <summary>
    /// Matches four or more characters that begin and end with a digit and have digits or
    /// separators between: 1234 and 1,234 match, 100 does not. The body is generated at build time,
    /// which is why the class is partial.
    /// </summary>
    [GeneratedRegex(@"\d[\d.,\u00A0\u202F\u2009 ]{2,}\d")]
    private static partial Regex TypedCount();
}
