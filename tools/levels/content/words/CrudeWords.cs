namespace Lexiweave.Levels;

/// <summary>
/// A language's crude words: those that a list of offensive words or the exclusion list's [refused] names, with every form that
/// the spell checker derives from the same stem. A word that the exclusion list accepts stays, and so do the forms of its stem.
/// A listed word may be a form of an everyday one, as Portuguese AMADOR is of AMAR: such a stem brings in its forms only when
/// a list names it too.
/// </summary>
internal sealed class CrudeWords
{
    private readonly ILexicon lexicon;
    private readonly Exclusions exclusions;
    private readonly HashSet<string> stems;

    /// <param name="everyday">The language's commonest words.</param>
    public CrudeWords(ILexicon lexicon, Exclusions exclusions, IEnumerable<string> offensive, IReadOnlySet<string> everyday)
    {
        this.lexicon = lexicon;
        this.exclusions = exclusions;
        Listed = new HashSet<string>(offensive.Where(word => word.All(char.IsLetter) && !exclusions.Accepts(word)).Concat(exclusions.RefusedWords));
        Phrases = exclusions.RefusedPhrases.ToHashSet();
        stems = [.. lexicon.Stems(Listed).Values.SelectMany(found => found)
            .Where(stem => Listed.Contains(stem) || (!everyday.Contains(stem) && !exclusions.Accepts(stem)))];
    }

    /// <summary>The words that the lists name, in lower case.</summary>
    public IReadOnlySet<string> Listed { get; }

    /// <summary>
    /// The crude phrases of the exclusion list, in lower case: no board holds them, but a nickname may. The offensive lists' phrases
    /// are left out: they name everyday ones among them, as big black and hot chick.
    /// </summary>
    public IReadOnlySet<string> Phrases { get; }

    /// <summary>
    /// Every form of the crude stems that a nickname's word can hold, whether a wheel can spell it or not, as people write them
    /// in chat: pierdolę as well as pierdolić. French elisions, as n'bite, are words of their own to a nickname.
    /// </summary>
    public IEnumerable<string> Forms(int maxLength) =>
        lexicon.FormsOf(stems, maxLength).Where(form => form.All(char.IsLetter) && !exclusions.Accepts(form));

    /// <summary>The crude words among these.</summary>
    public IReadOnlySet<string> Among(IEnumerable<string> words)
    {
        var unlisted = words.Where(word => !exclusions.Accepts(word)).ToList();
        var found = lexicon.Stems(unlisted.Where(word => !Listed.Contains(word)));
        return unlisted.Where(word => Listed.Contains(word) || found[word].Any(stems.Contains)).ToHashSet();
    }
}
