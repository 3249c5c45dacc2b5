namespace Lexiweave.Levels;

/// <summary>A word fit for a board, in lower case.</summary>
/// <param name="Rank">Its place among the language's board words, 1 being the most familiar.</param>
/// <param name="IsInflected">It is a plural, a tense or a case of another word rather than a headword.</param>
public sealed record BoardWord(string Text, int Rank, bool IsInflected);

/// <summary>The words of a language that fit a wheel: all that are valid, and the everyday ones that boards are made of.</summary>
public sealed class Vocabulary
{
    /// <summary>How many of the commonest valid words are accepted although no wheel may spell them.</summary>
    public const int CommonestCount = 1_000;

    /// <summary>An inflected form counts as this many times rarer than a headword that is used as often.</summary>
    private const double InflectionRarity = 2;

    private readonly ILexicon lexicon;
    private readonly Exclusions exclusions;
    private readonly CrudeWords crude;
    private readonly HashSet<string> refusedCrude = [];

    public Vocabulary(Language language, WordSources sources)
    {
        lexicon = language.Scowl is { } variant ? new EnglishLexicon(language, variant, sources) : new HunspellLexicon(language, sources);
        exclusions = Exclusions.Of(language);
        var common = CommonWords.Of(language, sources).ToList();
        var offensive = sources.Naughty(language.BaseCode).Select(word => language.Lower(language.Respell(word)));
        crude = new CrudeWords(lexicon, exclusions, offensive, common.ToHashSet());

        var everyday = lexicon.EverydayWords().Where(word => !exclusions.KeepsOffBoard(word.Text)).ToList();
        var valid = lexicon.Valid(everyday.Select(word => word.Text)).ToHashSet();
        var coarse = crude.Among(valid);
        // A form that is refused for its stem alone leaves its rank empty, so that the other words keep theirs.
        BoardWords = everyday
            .Where(word => valid.Contains(word.Text)
                && (exclusions.Clears(word.Text) || (!crude.Listed.Contains(word.Text) && !lexicon.IsMarked(word.Text))))
            .OrderBy(word => word.IsInflected ? word.Rarity * InflectionRarity : word.Rarity)
            .ThenBy(word => word.Text, StringComparer.Ordinal)
            .Select((word, index) => new BoardWord(word.Text, index + 1, word.IsInflected))
            .Where(word => exclusions.Clears(word.Text) || !coarse.Contains(word.Text))
            .ToList();
        Commonest = [.. Accepted(lexicon.Valid(common).Take(CommonestCount))];

        // The slang lists hold everyday words too, as Spanish burro: only those that the spell checker does not know are taken.
        var slang = sources.Slang(language.Code).Select(word => language.Lower(language.Respell(word)))
            .Where(word => word.All(char.IsLetter) && !exclusions.Accepts(word)).Distinct().ToList();
        var known = lexicon.Valid(slang).ToHashSet();
        Slang = slang.FindAll(word => !known.Contains(word));
    }

    /// <summary>Crude slang and chat words that the spell checker does not know, for nicknames alone.</summary>
    public IReadOnlyList<string> Slang { get; }

    public IReadOnlyList<BoardWord> BoardWords { get; }

    /// <summary>The commonest valid words, which are accepted whatever the wheels, less those refused.</summary>
    public IReadOnlyList<string> Commonest { get; }

    /// <summary>The longest word that a nickname can hold.</summary>
    public const int LongestNicknameWord = 20;

    /// <summary>
    /// The crude words and phrases that the lists name, every form of their stems up to a nickname's length, the forms of the
    /// words that were refused, and the slang, in lower case.
    /// </summary>
    public IEnumerable<string> CrudeForms =>
        crude.Listed.Union(crude.Forms(LongestNicknameWord)).Union(refusedCrude).Union(Slang).Union(crude.Phrases);

    /// <summary>The valid words that at least one of the wheels can spell.</summary>
    public IEnumerable<string> SpelledBy(IEnumerable<string> wheels)
    {
        var parts = wheels.Distinct().SelectMany(Wheel.Parts).ToHashSet();
        return Accepted(lexicon.Valid(lexicon.Candidates(word => parts.Contains(Wheel.Of(word)))));
    }

    private List<string> Accepted(IEnumerable<string> valid)
    {
        var words = valid.Where(word => !exclusions.Refuses(word)).ToList();
        var found = crude.Among(words);
        refusedCrude.UnionWith(found);
        return words.FindAll(word => !found.Contains(word));
    }
}
