/*
 * Checks that a word made of prefixes and a crude root is refused only in the language that lists
 * them, and that listed everyday words are spared. The first test goes through CrudeWords, which
 * is handed the shared CrudeRoots, while the others call CrudeRoots directly, for the root it
 * finds and for a table it won't load.
 */
namespace Brindlecast.Backend.Tests;

public class CrudeRootsTests
{
    private static readonly CrudeRoots Roots = new(
    [
        "[ru roots]", "хуй", "трах", "манд", "[ru prefixes]", "на", "по", "с", "а", "[ru everyday]", "страхуй", "страховка",
        "[pl roots]", "kurw", "[pl prefixes]", "s", "w", "wy",
    ]);

    private static readonly CrudeWords Crude = new(
        ["[ru]", "сука", "[pl]", "kurwa", "[en]", "shit"], ["аманда"], new Lookalikes([]), code => code == "ru" ? ["страхование"] : [], Roots);

    /// <summary>
    /// Страхуй splits into the prefix с and the root трах, yet its everyday entry spares it. Аманда
    /// splits into а and манд and is spared as an exact entry, so the inflected Амандой is still
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("ru", "хуйня", true)]
    [InlineData("ru", "Похуй", true)]
    [InlineData("ru", "Brave нахуй", true)]
    [InlineData("ru", "страхуй", false)]
    [InlineData("ru", "Страховка Плюс", false)]
    [InlineData("ru", "трахаль", true)]
    [InlineData("ru", "Аманда", false)]
    [InlineData("ru", "Амандой", true)]
    [InlineData("ru", "Страхование", false)]
    [InlineData("pl", "skurwiel", true)]
    [InlineData("pl", "wkurwiony", true)]
    [InlineData("pl", "wyskurwiony", true)]
    [InlineData("pl", "Kura Domowa", false)]
    [InlineData("pl", "Sweter", false)]
    [InlineData("en", "Skurwiel", false)]
    [InlineData(null, "Skurwiel", false)]
    [InlineData("pl", "kurwa", true)]
    public void A_word_built_on_a_crude_root_is_refused_in_its_language_unless_readers_kept_it_as_everyday(
        string? language, string name, bool refused) =>
        Assert.Equal(refused, Crude.Holds(name, language));

    [Fact]
    public void A_prefix_counts_only_before_a_root_and_only_a_few_deep()
    {
        string[] roots = ["jeb"], prefixes = ["za", "wy", "s", "po", "do"];

        // Three prefixes still lead to the root, as in po, wy, za, jeb; a fourth gives null, and
        // so does a prefix with no root after it.
        Assert.Equal(
            ["jeb", "jeb", "jeb", null, null, null],
            new[] { "jebać", "zajebisty", "powyzajebany", "zapowyzajebany", "za", "sweter" }
                .Select(word => CrudeRoots.RootOf(word, roots, prefixes)));
    }

    [Fact]
    public void A_section_that_names_no_kind_stops_the_table()
    {
        var problem = Assert.Throws<InvalidDataException>(() => new CrudeRoots(["[ru words]", "хуй"]));
        Assert.Contains("[ru words]", problem.Message, StringComparison.Ordinal);
    }
}
