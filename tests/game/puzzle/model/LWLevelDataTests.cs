/*
 * Checks how a level gets its words, letters, id and board from the content of the current
 * dictionary or from a JSON record. The constructor selects English and keeps the dictionary
 * object, and tests put their own entries into it through Levels before they create a level. Level
 * data is fetched when first needed, so in several tests the order of the reads matters.
 */
using System.Text.Json;

namespace Brindlecast.Lexiweave.Tests;

public sealed class LWLevelDataTests : GameTest
{
    /// <summary>
    /// TEA lies in row 1 from column 1, EAT runs down column 3 and AT down column 1, both from row
    /// 0, which is used when rowIndex is missing. EAT crosses TEA at row 1, column 3, and AT at row
    /// 1, column 1.
    /// </summary>
    private const string Record = """
        {"rowCount": 3, "colCount": 4, "letters": "aet", "id": "stored", "words": [
          {"word": "tea", "rowIndex": 1, "colIndex": 1, "coinIndices": [2], "awardCoins": true},
          {"word": "eat", "vertical": true, "colIndex": 3},
          {"word": "at", "vertical": true, "colIndex": 1}]}
        """;

    private readonly LWDictionary content;

    public LWLevelDataTests()
    {
        Controller.ChangeLanguage("en");
        content = Controller.Data.GetCurrentDictionary()!;
    }

    [Fact]
    public void The_id_is_the_digest_of_the_index_and_the_word_list()
    {
        content.allLevels = Levels("cat,act");

        Assert.Equal("b143fdd225d7850ca6129795c736813b", new LWLevelData().Id);
    }

    [Fact]
    public void The_word_list_is_known_only_once_something_has_fetched_it()
    {
        content.allLevels = Levels("ab,ba\r");
        var level = new LWLevelData();

        // The order of these reads is the point: asking for Letters fetches the words, and
        // WordsString is empty until then. The carriage return acts as a separator and leaves an
        // empty last entry.
        Assert.Empty(level.WordsString);
        Assert.Equal("ab", level.Letters);
        Assert.Equal(["ab", "ba", ""], level.WordsString);
    }

    [Fact]
    public void Daily_levels_take_their_words_from_the_list_of_their_letter_count()
    {
        content.allDailyLevels[4] = Levels("first", "second");
        content.allDailyManualLevels[5] = Levels("handmade");

        Assert.Equal("second", new LWLevelData { IsDaily = true, DailyKey = 4, LevelIndex = 1 }.WordsFileContent);
        Assert.Equal("handmade", new LWLevelData { IsDaily = true, IsManual = true }.WordsFileContent);
        // Past the end of the list a manual level gives an empty string, while asking a generated
        // one for its Id throws.
        Assert.Equal("", new LWLevelData { IsDaily = true, IsManual = true, LevelIndex = 1 }.WordsFileContent);
        Assert.Throws<ArgumentOutOfRangeException>(() => new LWLevelData { IsDaily = true, DailyKey = 4, LevelIndex = 2 }.Id);
    }

    [Fact]
    public void A_record_gives_the_level_its_board_with_the_short_words_first()
    {
        var level = new LWLevelData();

        level.SetLevelContent(Record);

        Assert.Equal(("stored", "aet", 3, 4), (level.Id, level.Letters, level.BoardRows, level.BoardCols));
        Assert.Equal("at;eat;tea;", level.GetWordsReadeableString());
        var (eat, tea) = (level.Words[1], level.Words[2]);
        // The end is start + length - 1 along the word: EAT ends at row 0 + 3 - 1 = 2 and TEA at
        // column 1 + 3 - 1 = 3. Missing coin indices become an empty list, not null.
        Assert.Equal((2, 3, false, 0), (eat.BoardRowEndIndex, eat.BoardColEndIndex, eat.AwardCoins, eat.CoinIndices.Count));
        Assert.Equal((1, 3, true, 2), (tea.BoardRowEndIndex, tea.BoardColEndIndex, tea.AwardCoins, tea.CoinIndices.Single()));
    }

    [Fact]
    public void Board_words_are_found_by_text_and_by_cell()
    {
        var level = new LWLevelData(Record);

        Assert.Equal("tea", level.GetLevelWordData("TEA")?.Word);
        Assert.Equal("tea", level.GetLevelWordData(isVertical: false, 1, 3)?.Word);
        // Both EAT and TEA cover this cell, and EAT is returned, with 1, the place of the A in it;
        // in TEA it would be 2. A cell without a word gives null and 0, so callers have to test
        // the word and not the number.
        Assert.Equal(("eat", 1), (level.GetLevelWordData(1, 3, out var atCrossing)?.Word, atCrossing));
        Assert.Equal((null, 0), (level.GetLevelWordData(2, 2, out var offBoard)?.Word, offBoard));
    }

    [Fact]
    public void Turkish_words_that_differ_only_in_the_dot_of_an_i_are_different_words()
    {
        Controller.ChangeLanguage("tr");
        var level = new LWLevelData("""{"words": [{"word": "KIR"}, {"word": "KİR"}]}""");

        Assert.Equal("KIR", level.GetLevelWordData("kır")?.Word);
        Assert.Equal("KİR", level.GetLevelWordData("KİR")?.Word);
    }

    [Fact]
    public void An_entry_may_hold_a_compact_record_but_a_word_list_has_no_board_until_it_is_laid_out()
    {
        content.allLevels = Levels(Json.Write(new LWFileLevelMini(Json.Parse<LWFileLevel>(Record)!)), "cat,act");
        var unplayed = new LWLevelData { LevelIndex = 1 };

        Assert.Equal(Json.Write(Json.Parse<LWFileLevel>(Record)!), Controller.Data.GetLevelJson(0));
        Assert.Equal(["at", "eat", "tea"], new LWLevelData(isDaily: false, index: 0, dailyKey: 0).GetWordsString());
        // The first read tries to parse "cat,act" as a record and throws; the second returns an
        // empty list. Swapping the two lines would break the test.
        Assert.ThrowsAny<JsonException>(() => unplayed.Words);
        Assert.Empty(unplayed.Words);
    }

    /// <summary>
    /// Each entry's i is its position in the list, starting at 0.
    /// </summary>
    private static LWAllLevels Levels(params string[] entries) =>
        new() { levels = [.. entries.Select((j, i) => new LWLevelJson { i = i, j = j })] };
}
