namespace Lexiweave.Levels;

/// <summary>A word fit for a board, in lower case.</summary>
/// <param name="Rank">Its place among the language's board words, 1 being the most familiar.</param>
/// <param name="IsInflected">It is a plural, a tense or a case of another word rather than a headword.</param>
public sealed record BoardWord(string Text, int Rank, bool IsInflected);

/// <summary>The words of a language that fit a wheel: all that are valid, and the everyday ones that boards are made of.</summary>
public sealed class Vocabulary
{
    /// <summary>An inflected form counts as this many times rarer than a headword that is used as often.</summary>
    private const double InflectionRarity = 2;

    private readonly ILexicon lexicon;
    private readonly Exclusions exclusions;

    public Vocabulary(Language language, WordSources sources)
    {
        lexicon = language.Scowl is { } variant ? new EnglishLexicon(language, variant, sources) : new HunspellLexicon(language, sources);
        exclusions = Exclusions.Of(language);
        var naughty = sources.Naughty(language.BaseCode).Select(language.Lower).ToHashSet();
        BoardWords = lexicon.EverydayWords()
            .Where(word => !exclusions.KeepsOffBoard(word.Text) && lexicon.IsValid(word.Text)
                && (exclusions.Clears(word.Text) || (!naughty.Contains(word.Text) && !lexicon.IsMarked(word.Text))))
            .OrderBy(word => word.IsInflected ? word.Rarity * InflectionRarity : word.Rarity)
            .ThenBy(word => word.Text, StringComparer.Ordinal)
            .Select((word, index) => new BoardWord(word.Text, index + 1, word.IsInflected))
            .ToList();
    }

    public IReadOnlyList<BoardWord> BoardWords { get; }

    /// <summary>The valid words that at least one of the wheels can spell.</summary>
    public IEnumerable<string> SpelledBy(IEnumerable<string> wheels)
    {
        var parts = wheels.Distinct().SelectMany(Wheel.Parts).ToHashSet();
        return lexicon.Candidates(word => parts.Contains(Wheel.Of(word))).Where(word => !exclusions.Refuses(word) && lexicon.IsValid(word));
    }
}
