/*
 * Checks the shipped riddles of each supported language, one test run per language code. Each run
 * reads that language's riddles and tests their number, their uniqueness and the form of each
 * answer.
 */
using Brindlecast.Lexiweave;

namespace Lexiweave.Levels.Tests;

public sealed class ShippedRiddlesTests
{
    /// <summary>A year has up to 53 weeks, and no riddle may come back within one.</summary>
    private const int FewestRiddles = 53;

    public static TheoryData<string> Codes => [.. new LWData().supportedLanguages];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_language_has_enough_different_riddles_that_its_wheel_can_spell(string code)
    {
        var language = Language.Of(code);

        var riddles = new ContentFolder(Path.Combine(AppContext.BaseDirectory, "content")).ReadRiddles(language);

        Assert.True(riddles.Count >= FewestRiddles, $"There are only {riddles.Count}.");
        Assert.Distinct(riddles.Select(riddle => riddle.ID));
        // Answers are compared as well as IDs, as one answer under two IDs would still come back.
        Assert.Distinct(riddles.Select(riddle => riddle.answer));
        Assert.All(riddles, riddle =>
        {
            var word = language.Lower(riddle.answer);
            Assert.True(language.FitsWheel(word), "The answer must be three to seven letters of the alphabet.");
            // Lowering and raising must give back the same answer by the language's own rules, as
            // Turkish IŞIK does through ışık.
            Assert.Equal(language.Upper(word), riddle.answer);
            Assert.InRange(riddle.riddle.Length, 1, 120);
        });
    }
}
