namespace Lexiweave.Levels;

/// <summary>
/// The rules that a dictionary's accepted words keep against the language's reference spell checker, which the word sources hold:
/// hunspell on the language's dictionary, SCOWL's lists for English, and the analyser's forms beside it for Malay.
/// </summary>
public sealed class SpellingRules(Language language, WordSources sources)
{
    /// <summary>The share of accepted words that the spell checker may refuse and no list of ours explains.</summary>
    public const double MostUnknown = 0.005;

    /// <summary>How many unknown or missing words a problem names as examples.</summary>
    private const int Examples = 8;

    private const int EnglishSize = 70;

    /// <param name="ours">The words that lists of ours accept, with a reason: the riddles' answers.</param>
    /// <param name="refused">The words that lists of ours refuse: the exclusion list's and the crude forms.</param>
    public IEnumerable<string> Problems(IReadOnlyCollection<string> accepted, IReadOnlyCollection<string> ours, IReadOnlySet<string> refused)
    {
        var known = Known(accepted);
        var unknown = accepted.Where(word => !known.Contains(word) && !ours.Contains(word)).ToList();
        if (unknown.Count > MostUnknown * accepted.Count)
        {
            yield return FormattableString.Invariant(
                $"the spell checker refuses {unknown.Count} of the {accepted.Count} accepted words ({100.0 * unknown.Count / accepted.Count:0.0}%), ")
                + FormattableString.Invariant($"more than {100 * MostUnknown:0.0}%: {string.Join(' ', unknown.Take(Examples))}");
        }

        // A name is known to the spell checker only with its capital, which no board shows but a German noun's, and an
        // abbreviation has no vowel.
        var common = CommonWords.Of(language, sources).ToList();
        var commonest = common.Intersect(Known(common, capitalised: language.CapitalisesNouns))
            .Where(word => language.Scowl is not null || HunspellLexicon.HasVowel(language, word))
            .Take(Vocabulary.CommonestCount);
        var missing = commonest.Where(word => !accepted.Contains(word) && !refused.Contains(word)).ToList();
        if (missing.Count > 0)
        {
            yield return $"allWords lacks {missing.Count} of the {Vocabulary.CommonestCount} commonest words that the spell checker accepts: "
                + string.Join(' ', missing.Take(Examples));
        }
    }

    /// <summary>The words that the spell checker accepts in lower case, capitalised if so asked, or, in German, with ß for ss.</summary>
    private HashSet<string> Known(IReadOnlyCollection<string> words, bool capitalised = true)
    {
        if (language.Scowl is { } variant)
            return [.. sources.Scowl(variant, EnglishSize).Intersect(words)];

        var spellings = words.ToDictionary(word => word, word => language.Spellings(word).SelectMany(spelling =>
            capitalised ? [spelling, language.Capitalise(spelling)] : (string[])[spelling]).Distinct().ToArray());
        var accepted = sources.SpellChecker(language.Hunspell!).Accepted(spellings.Values.SelectMany(each => each));
        HashSet<string> own = language.Apertium is { } list ? [.. sources.Apertium(list)] : [];
        return [.. words.Where(word => own.Contains(word) || spellings[word].Any(accepted.Contains))];
    }
}
