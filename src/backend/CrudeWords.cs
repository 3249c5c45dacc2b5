using System.Globalization;
using System.Text;

namespace Brindlecast.Backend;

/// <summary>
/// The crude words and phrases of each of the game's languages, in all their forms, which a nickname may not hold as a word however
/// it writes them. A name is judged in the player's game language first: a word that it counts crude is refused. A word that only
/// other languages count crude, or that differs from such a word only by its accents or by look-alike letters, passes when it is an
/// everyday word of the player's language or a common first name of any; otherwise it is refused too.
/// tools/nicknames/crude-words.cs makes the table, content/nicknames/crude.txt: under [LANGUAGE] a language's crude words, under
/// [LANGUAGE everyday] the words of the others' crude words that its spell checker knows. tools/nicknames/first-names.cs makes the
/// first names.
/// </summary>
public sealed class CrudeWords
{
    private const string EverydaySuffix = " everyday";

    // The longest crude phrase that a name is searched for, in words.
    private const int LongestPhrase = 4;

    private static readonly HashSet<string> NoWords = [];

    private readonly Lookalikes lookalikes;
    private readonly Dictionary<string, HashSet<string>> crude = [];
    private readonly Dictionary<string, HashSet<string>> everyday = [];
    private readonly HashSet<string> anywhere;
    private readonly HashSet<string> disguises;
    private readonly HashSet<string> firstNames;
    private readonly CrudeRoots roots;

    public CrudeWords(IEnumerable<string> table, IEnumerable<string> firstNames, Lookalikes lookalikes, CrudeRoots? roots = null)
    {
        this.lookalikes = lookalikes;
        this.roots = roots ?? CrudeRoots.None;
        HashSet<string>? section = null;
        foreach (var line in table.Where(line => line != "" && !line.StartsWith('#')))
        {
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                var name = line[1..^1];
                section = name.EndsWith(EverydaySuffix, StringComparison.Ordinal)
                    ? everyday[name[..^EverydaySuffix.Length]] = []
                    : crude[name] = [];
                continue;
            }

            (section ?? throw new InvalidDataException($"The crude word '{line}' stands under no language.")).Add(Lower(line));
        }

        anywhere = [.. crude.Values.SelectMany(words => words)];
        disguises = [.. anywhere.Select(Fold)];
        this.firstNames = [.. firstNames.Where(line => line != "" && !line.StartsWith('#')).Select(Lower)];
    }

    public static CrudeWords Read(string contentFolder, Lookalikes lookalikes) => new(
        File.ReadLines(Path.Combine(contentFolder, "nicknames", "crude.txt")),
        File.ReadLines(Path.Combine(contentFolder, "nicknames", "first-names.txt")),
        lookalikes,
        CrudeRoots.Read(contentFolder));

    /// <summary>The game's languages whose crude words the table holds.</summary>
    public IReadOnlyCollection<string> Languages => crude.Keys;

    /// <summary>The language of the table that a game's language code names, a regional one or its base; null for none.</summary>
    public string? LanguageOf(string? code)
    {
        if (code?.ToLowerInvariant() is not { } lower)
            return null;
        if (crude.ContainsKey(lower))
            return lower;
        var language = lower.Split('-')[0];
        return crude.ContainsKey(language) ? language : null;
    }

    /// <summary>Whether any reading of the name holds a crude word or phrase for a player of that language (none: of any language).</summary>
    public bool Holds(string nickname, string? language)
    {
        var code = LanguageOf(language);
        var own = code is null ? NoWords : crude[code];
        var known = code is null ? NoWords : everyday.GetValueOrDefault(code, NoWords);
        return NicknameReadings.Of(nickname).Any(words => roots.Refuses(words, code) || Phrases(words).Any(phrase => IsCrude(phrase, own, known)));
    }

    /// <summary>The word in lower case, without its accents, with ß as ss and each look-alike letter as the letter it passes for.</summary>
    public string Fold(string word) => Lower(WithoutAccents(lookalikes.Skeleton(WithoutAccents(Lower(word)).Replace("ß", "ss"))));

    private bool IsCrude(string[] phrase, HashSet<string> own, HashSet<string> known)
    {
        var text = string.Join(' ', phrase);
        if (own.Contains(text))
            return true;
        if (!anywhere.Contains(text) && !disguises.Contains(Fold(text)))
            return false;
        return phrase.Length == 1 ? !known.Contains(text) && !firstNames.Contains(text) : !phrase.All(known.Contains);
    }

    private static IEnumerable<string[]> Phrases(IReadOnlyList<string> words) =>
        from length in Enumerable.Range(1, Math.Min(LongestPhrase, words.Count))
        from start in Enumerable.Range(0, words.Count - length + 1)
        select words.Skip(start).Take(length).ToArray();

    private static string Lower(string word) => word.Normalize(NormalizationForm.FormC).ToLowerInvariant();

    private static string WithoutAccents(string word) => string.Concat(word.Normalize(NormalizationForm.FormD)
        .Where(character => CharUnicodeInfo.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark));
}
