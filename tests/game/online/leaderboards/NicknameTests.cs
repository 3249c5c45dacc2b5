/*
 * Runs through all 65,536 UTF-16 code units, keeps those that Nicknames assigns to an alphabet or
 * counts as accents, and asserts that the medium and the bold font have a glyph for each.
 */
using Brindlecast.Backend;

namespace Brindlecast.Lexiweave.Tests;

public class NicknameTests : GameTest
{
    [Fact]
    public void Every_letter_and_accent_that_the_server_takes_in_a_nickname_is_drawn_by_the_game()
    {
        var taken = Enumerable.Range(0, char.MaxValue + 1).Select(code => (char)code)
            .Where(character => Nicknames.AlphabetOf(character) is not null || Nicknames.IsAccent(character)).ToList();

        // The lower bound keeps the glyph check from passing on an empty list.
        Assert.InRange(taken.Count, 1200, char.MaxValue);
        foreach (var font in new[] { Font.Medium, Font.Bold })
            Assert.Equal("", string.Concat(taken.Where(character => !font.AtSize(30).ContainsGlyphs($"{character}"))));
    }
}
