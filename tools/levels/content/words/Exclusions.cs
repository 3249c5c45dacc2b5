namespace Lexiweave.Levels;

/// <summary>
/// A language's hand-kept exclusion list. Its words never stand on a board; those under [refused] do not count as extra words either.
/// A regional variant adds its own list to the language's, for the other variant's spellings. Words under [fit] are everyday words
/// that the lists of offensive words hold too, or that a spelling dictionary marks. Under [refused phrases] stand crude phrases, one
/// a line, which no board can hold but nicknames may.
/// </summary>
public sealed class Exclusions
{
    private const string RefusedSection = "[refused]";
    private const string FitSection = "[fit]";
    private const string UnsuitableSection = "[unsuitable]";
    private const string PhrasesSection = "[refused phrases]";

    private readonly HashSet<string> offBoard = [];
    private readonly HashSet<string> refused = [];
    private readonly HashSet<string> fit = [];
    private readonly HashSet<string> unsuitable = [];
    private readonly HashSet<string> phrases = [];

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
