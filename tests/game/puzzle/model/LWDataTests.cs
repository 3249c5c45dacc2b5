/*
 * Checks the language-dependent lookups of the game data: dictionary words, level packs, level
 * ranges and titles. Most tests set the current language on the Controller first and then ask
 * Controller.Data, which answers for that language; titles are tested on their own.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class LWDataTests : GameTest
{
    [Theory]
    [InlineData("en", "CAT", true)]
    [InlineData("en", "TCA", false)]
    [InlineData("pt-br", "MÃO", true)]
    [InlineData("tr", "IŞIK", true)]
    [InlineData("tr", "İŞİK", false)]
    public void Words_are_looked_up_in_the_dictionary_and_casing_of_the_current_language(string language, string word, bool valid)
    {
        Controller.ChangeLanguage(language);

        Assert.Equal(valid, Controller.Data.ContainsWord(word));
    }

    [Fact]
    public void A_language_without_a_dictionary_is_reported_and_gives_way_to_English()
    {
        Controller.ConfigData.CurrentLanguage = "xx";
        Assert.False(Controller.Data.ContainsWord("cat"));
        Assert.Null(Controller.Data.GetCurrentDailyInfo());

        var packs = Controller.Data.GetCurrentPackInfo();

        Assert.Same(Controller.Data.GetDictionary("en")!.packInfos, packs);
        Assert.Equal("en", Controller.CurrentLanguage);
        // Exactly one exception in total means that the two lookups before it failed quietly; only
        // the pack lookup reports and switches to English.
        Assert.Equal("Error GetCurrentPackInfo (xx)", Assert.Single(Crashes.Exceptions).Message);
    }

    [Fact]
    public void A_level_index_counts_from_zero_while_the_ranges_count_from_one()
    {
        Controller.ChangeLanguage("en");
        var packs = Controller.Data.GetCurrentPackInfo();
        var (first, second) = (packs[0].subCategoryInfos[0], packs[0].subCategoryInfos[1]);

        Assert.Same(first, Controller.Data.GetSubCategory(0));
        Assert.Same(first, Controller.Data.GetSubCategory(first.endLevel - 1));
        // endLevel is the last level counted from one, so used as an index it is already the first
        // level of the next range. If the first range ended at 5, index 4 would be in it and index
        // 5 in the second.
        Assert.Same(second, Controller.Data.GetSubCategory(first.endLevel));
        Assert.Null(Controller.Data.GetSubCategory(packs[^1].endLevel));
    }

    [Fact]
    public void A_title_is_replaced_per_language_and_falls_back_to_English()
    {
        var title = new LWTitle();
        title.AddTitle("FR", "Bois");
        // With neither German nor English present the title is empty, not null.
        Assert.Equal("", title.GetTitle("de"));

        title.AddTitle("en", "Forest");
        title.AddTitle("fr", "Forêt");

        // "fr" replaced "FR", so codes match regardless of case, and the new entry stands after
        // "en".
        Assert.Equal(["en", "fr"], title.title.Select(entry => entry.language));
        Assert.Equal(("Forêt", "Forest"), (title.GetTitle("FR"), title.GetTitle("de")));
    }
}
