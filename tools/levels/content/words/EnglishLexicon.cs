namespace Lexiweave.Levels;

/// <summary>English from SCOWL, whose sizes sort words by how well known they are, ranked by their use in subtitles.</summary>
internal sealed class EnglishLexicon(Language language, string variant, WordSources sources) : ILexicon
{
    private const int EverydaySize = 35;
    private const int ValidSize = 70;

    /// <summary>A word that is mostly capitalised owes its count to a name, as "bill" and "rose" do.</summary>
    private const int NameDiscount = 8;

    /// <summary>The subtitles are American, so a British spelling takes the count of the American one.</summary>
    private static readonly (string British, string American)[] Spellings =
        [("our", "or"), ("tre", "ter"), ("bre", "ber"), ("ise", "ize"), ("nce", "nse"), ("grey", "gray"), ("tyre", "tire")];

    private static readonly (string Ending, string StemEnding)[] Inflections =
        [("s", ""), ("es", ""), ("ies", "y"), ("ed", ""), ("ed", "e"), ("ied", "y"), ("ing", ""), ("ing", "e")];

    private readonly HashSet<string> everyday = [.. sources.Scowl(variant, EverydaySize).Where(language.FitsWheel)];
    private readonly HashSet<string> valid = [.. sources.Scowl(variant, ValidSize).Where(language.FitsWheel)];

    public IEnumerable<string> Candidates(Func<string, bool> canSpell) => valid.Where(canSpell);

    public IEnumerable<string> Valid(IEnumerable<string> words) => words.Where(valid.Contains).Distinct();

    /// <summary>
    /// Each word is its own stem: the English lists of crude words name their forms, and a suffix rule would tie many an everyday
    /// word to a crude one.
    /// </summary>
    public IReadOnlyDictionary<string, string[]> Stems(IEnumerable<string> words) =>
        words.Distinct().ToDictionary(word => word, word => (string[])[word]);

    /// <summary>The lists name each form, so that a stem has only itself.</summary>
    public IEnumerable<string> FormsOf(IEnumerable<string> stems, int maxLength) => stems.Where(stem => stem.Length <= maxLength);

    public bool IsMarked(string word) => false;

    public IEnumerable<EverydayWord> EverydayWords()
    {
        var counts = sources.Subtlex()
            .DistinctBy(entry => language.Lower(entry.Word))
            .ToDictionary(entry => language.Lower(entry.Word), entry => entry.Count / (char.IsUpper(entry.Word[0]) ? NameDiscount : 1));
        var american = sources.Scowl("american", ValidSize).ToHashSet();
        return from word in everyday
               let count = american.Contains(word) ? counts.GetValueOrDefault(word) : Respellings(word).Max(counts.GetValueOrDefault)
               let isInflected = IsInflected(word)
               where count >= LeastCount(word, isInflected)
               select new EverydayWord(word, 1.0 / count, isInflected);
    }

    /// <summary>Short words are few and every board needs them, so they may be rarer.</summary>
    private static int LeastCount(string word, bool isInflected) => (word.Length, isInflected) switch
    {
        ( <= 4, false) => 25,
        (5, false) => 70,
        (_, false) => 160,
        _ => 200,
    };

    private static IEnumerable<string> Respellings(string word) =>
        Spellings.Select(spelling => word.Replace(spelling.British, spelling.American));

    private bool IsInflected(string word) =>
        !word.EndsWith("ss", StringComparison.Ordinal) && Inflections.Any(inflection =>
            word.EndsWith(inflection.Ending, StringComparison.Ordinal)
            && IsStem(word[..^inflection.Ending.Length] + inflection.StemEnding));

    private bool IsStem(string stem) =>
        everyday.Contains(stem) || (stem.Length > 3 && stem[^1] == stem[^2] && everyday.Contains(stem[..^1]));
}
