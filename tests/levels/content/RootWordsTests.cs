/*
 * Checks that a root word list survives being drawn again. The test reads a list, adds newly drawn
 * words, writes it over the same path and reads it back, using the files that ToolTest's Write
 * puts in a folder.
 */
namespace Lexiweave.Levels.Tests;

public sealed class RootWordsTests : ToolTest
{
    [Fact]
    public void Drawing_again_keeps_the_readers_verdicts_and_adds_the_new_words_unread_and_crude()
    {
        // страх starts with с and трах, as прохладный does not with про and хлад, which is no root.
        Write("hunspell/ru_RU.aff", "SET UTF-8\n");
        Write("hunspell/ru_RU.dic", "5\nстрах\nтрахать\nстраховать\nпрохладный\nтрахея\n");
        var exclusions = new Exclusions(["[crude roots]", "трах", "[root prefixes]", "с про"]);
        // The reader has already judged two words, one everyday and one crude; the new draw must
        // leave both where they are.
        var path = Write("roots/ru.txt", "[трах]\nстрах\n[трах crude]\nтрахать\n");

        var words = RootWords.Read(path);
        words.Add(RootWords.Draw(Language.Of("ru"), new WordSources(Folder), exclusions));
        words.Write(path);

        var again = RootWords.Read(path);
        Assert.Equal(["страх"], again.Everyday);
        Assert.Equal(2, again.Unread);
        Assert.Equal(
            ["[трах]", "страх", "[трах crude]", "трахать", "[трах unread]", "страховать", "трахея"],
            File.ReadLines(path).Where(line => !line.StartsWith('#')));
        // A crude root only sorts words for the reader; it does not by itself keep them off
        // boards.
        Assert.False(exclusions.KeepsOffBoard("трахать"));
    }

    /// <summary>
    /// "crude" and "unread" are accepted after a root, but "fair" is not, and the constructor
    /// throws.
    /// </summary>
    [Fact]
    public void A_section_that_is_no_root_nor_verdict_stops_the_list() =>
        Assert.Throws<InvalidDataException>(() => new RootWords(["[трах fair]", "страх"]));
}
