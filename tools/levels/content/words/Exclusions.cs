namespace Lexiweave.Levels;

/// <summary>
/// A language's hand-kept exclusion list. Its words never stand on a board; those under [refused] do not count as extra words either.
/// A regional variant adds its own list to the language's, for the other variant's spellings. Words under [fit] are everyday words
/// that the lists of offensive words hold too, or that a spelling dictionary marks. Under [refused phrases] stand crude phrases, one
/// a line, which no board can hold but nicknames may. Under [crude roots] and [root prefixes] stand the roots that the language
/// builds its crude words on and the prefixes that go before them: a nickname's word that starts with a root, alone or after
/// prefixes, is crude unless data/roots/LANGUAGE.txt keeps it as an everyday word. Neither keeps a word off the boards.
/// </summary>
public sealed class Exclusions
{
    private const string RefusedSection = "[refused]";
    private const string FitSection = "[fit]";
    private const string UnsuitableSection = "[unsuitable]";
    private const string PhrasesSection = "[refused phrases]";
    private const string RootsSection = "[crude roots]";
    private const string PrefixesSection = "[root prefixes]";

    private readonly HashSet<string> offBoard = [];
    private readonly HashSet<string> refused = [];
    private readonly HashSet<string> fit = [];
    private readonly HashSet<string> unsuitable = [];
    private readonly HashSet<string> phrases = [];
    private readonly SortedSet<string> roots = new(StringComparer.Ordinal);
    private readonly SortedSet<string> prefixes = new(StringComparer.Ordinal);

    public Exclusions(IEnumerable<string> lines)
    {
        var section = "";
        foreach (var line in lines)
        {
            if (line.StartsWith('['))
            {
                section = line;
                continue;
            }

            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (section == PhrasesSection)
            {
                if (words.Length > 0)
                    phrases.Add(string.Join(' ', words));
                continue;
            }

            if (section == FitSection)
            {
                fit.UnionWith(words);
                continue;
            }

            if (section is RootsSection or PrefixesSection)
            {
                (section == RootsSection ? roots : prefixes).UnionWith(words);
                continue;
            }

            offBoard.UnionWith(words);
            if (section == RefusedSection)
                refused.UnionWith(words);
            if (section == UnsuitableSection)
                unsuitable.UnionWith(words);
        }
    }

    public static Exclusions Of(Language language) =>
        new(DataFiles.Lines($"{language.BaseCode}.txt")
            .Concat(language.Code == language.BaseCode ? [] : DataFiles.LinesIfAny($"{language.Code}.txt")));

    public bool KeepsOffBoard(string word) => offBoard.Contains(word);

    public bool Refuses(string word) => refused.Contains(word);

    public IEnumerable<string> RefusedWords => refused;

    /// <summary>The crude phrases, their words one space apart.</summary>
    public IEnumerable<string> RefusedPhrases => phrases;

    /// <summary>The roots of the language's crude words, in lower case.</summary>
    public IReadOnlySet<string> CrudeRoots => roots;

    /// <summary>The prefixes that may stand before a crude root.</summary>
    public IReadOnlySet<string> RootPrefixes => prefixes;

    /// <summary>
    /// Whether the list accepts the word although a list of offensive words may hold it: for boards under [fit], as an extra word
    /// under [unsuitable]. Its forms are accepted with it.
    /// </summary>
    public bool Accepts(string word) => !refused.Contains(word) && (fit.Contains(word) || unsuitable.Contains(word));

    /// <summary>
    /// Whether boards may use the word although a list of offensive words holds it for another of its senses, or its spelling
    /// dictionary marks it never to be suggested for reasons of its own.
    /// </summary>
    public bool Clears(string word) => fit.Contains(word);
}
