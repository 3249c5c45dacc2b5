using WeCantSpell.Hunspell;

namespace Lexiweave.Levels;

/// <summary>
/// Lists the short words of a Hunspell dictionary by applying its affixes to its roots, which is far quicker than asking about every
/// order of every wheel. It lists too much (the affixes' finer rules are ignored), so the spell checker must confirm each form.
/// </summary>
/// <param name="canSpell">Whether some wheel holds these letters; a stem whose middle none holds is not followed.</param>
public sealed class HunspellForms(WordList dictionary, int maxLength, Func<string, bool> canSpell)
{
    /// <summary>Enough for a case ending on a plural, as Hungarian faszokat or Polish chujowego.</summary>
    public const int MostGrowth = 5;

    /// <summary>A suffix may shorten a word, as an infinitive loses its ending, so longer stems are followed too.</summary>
    private const int LongestCut = 4;
    private const int LongestSecondCut = 1;

    private readonly ILookup<FlagValue, SuffixEntry> suffixes =
        dictionary.Affix.Suffixes.SelectMany(group => group, (group, entry) => (group.AFlag, entry))
            .OrderBy(pair => Growth(pair.entry))
            .ToLookup(pair => pair.AFlag, pair => pair.entry);

    private readonly ILookup<FlagValue, PrefixEntry> prefixes =
        dictionary.Affix.Prefixes.SelectMany(group => group, (group, entry) => (group.AFlag, entry))
            .ToLookup(pair => pair.AFlag, pair => pair.entry);

    /// <summary>
    /// The forms of these roots up to this length that the spell checker confirms, as the dictionary writes them. A form may add
    /// at most <see cref="MostGrowth"/> letters to its root: Hungarian stacks suffixes into millions of forms of a word.
    /// </summary>
    public static IReadOnlySet<string> Confirmed(WordList dictionary, SpellChecker checker, IEnumerable<string> roots, int maxLength) =>
        checker.Accepted(roots.GroupBy(root => Math.Min(maxLength, root.Length + MostGrowth))
            .SelectMany(group => new HunspellForms(dictionary, group.Key, _ => true).FormsOf(group))
            .Distinct());

    public IEnumerable<string> All() => FormsOf(dictionary.RootWords.Where(root => root.Length <= maxLength + LongestCut));

    /// <summary>The forms of these roots, as the dictionary writes them; a word that it does not hold has none.</summary>
    public IEnumerable<string> FormsOf(IEnumerable<string> roots) =>
        from root in roots
        from entry in dictionary[root]
        from suffixed in Suffixed(root, entry.Flags, depth: 2)
        where suffixed.Word.Length <= maxLength
        from form in Prefixed(suffixed.Word, entry.Flags.Union(suffixed.Flags)).Prepend(suffixed.Word)
        where form.Length <= maxLength
        select form;

    private IEnumerable<(string Word, FlagSet Flags)> Suffixed(string stem, FlagSet flags, int depth)
    {
        yield return (stem, flags);
        if (depth == 0 || flags.IsEmpty || !canSpell(Middle(stem, depth == 1 ? LongestSecondCut : LongestCut)))
            yield break;

        var room = maxLength + (depth == 1 ? 0 : LongestSecondCut) - stem.Length;
        var forms = from flag in flags
                    from suffix in suffixes[flag].TakeWhile(suffix => Growth(suffix) <= room)
                    where stem.EndsWith(suffix.Strip, StringComparison.Ordinal) && suffix.Conditions.IsEndingMatch(stem)
                    from form in Suffixed(stem[..^suffix.Strip.Length] + suffix.Append, suffix.ContClass, depth - 1)
                    select form;
        foreach (var form in forms)
            yield return form;
    }

    /// <summary>What no affix will remove: a prefix may replace the first letter, as Indonesian ones do.</summary>
    private static string Middle(string stem, int cut) => stem.Length > cut + 1 ? stem[1..^cut] : "";

    private static int Growth(SuffixEntry suffix) => suffix.Append.Length - suffix.Strip.Length;

    private IEnumerable<string> Prefixed(string stem, FlagSet flags) =>
        from flag in flags
        from prefix in prefixes[flag]
        where stem.StartsWith(prefix.Strip, StringComparison.Ordinal) && prefix.Conditions.IsStartingMatch(stem)
        select prefix.Append + stem[prefix.Strip.Length..];
}
