using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brindlecast.Backend;

/// <summary>
/// One way of reading a nickname: its words in lower case, and for each gap between two of them whether only signs part them, so
/// that they may be the pieces of one word split apart, as in "Fu ck" or "Sh_it"; and whether it reads letters of another alphabet
/// as the look-alikes of the player's.
/// </summary>
public sealed record NicknameReading(IReadOnlyList<string> Words, IReadOnlyList<bool> Parted, bool Alike);

/// <summary>
/// The ways in which a nickname can be read: its words as written, where a capital after a small letter starts a word, as in
/// BraveOtter; and its words with the case folded as the player's language folds it, the letters of another alphabet that look like
/// the player's read as those, a gamer's frame such as xX…Xx left off, the digits and signs that stand in for letters in the
/// word's script read as those letters, a letter written three times or more read once and twice, and a run of single letters,
/// F.u.c.k, read as one word.
/// </summary>
public static partial class NicknameReadings
{
    // A 1 passes for an i or an l; a name with more of them than this is read with all of them as one or the other.
    private const int MostMixedOnes = 4;

    // The digits and signs that stand in for letters, by the script of the word they stand in; a Latin 1 stands for an i or an l,
    // and is read as both.
    private static readonly Dictionary<string, Dictionary<char, char>> StandIns = new()
    {
        ["Latin"] = new() { ['0'] = 'o', ['1'] = 'i', ['3'] = 'e', ['4'] = 'a', ['5'] = 's', ['7'] = 't', ['@'] = 'a', ['$'] = 's' },
        ["Cyrillic"] = new() { ['0'] = 'о', ['3'] = 'з', ['4'] = 'ч', ['6'] = 'б', ['9'] = 'я', ['@'] = 'а' },
    };

    // Letters written as two others: a W typed as two Vs.
    private static readonly (string Written, string Meant)[] Doubles = [("VV", "W"), ("vv", "w"), ("Vv", "W")];

    /// <summary>The readings of the name for a player whose language folds case by this culture.</summary>
    /// <param name="alike">The name with the letters of other alphabets that look like the player's read as those.</param>
    public static IEnumerable<NicknameReading> Of(string nickname, CultureInfo culture, Func<string, string> alike)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var written = nickname.Normalize(NormalizationForm.FormC);
        var read = alike(written);
        foreach (var (name, isAlike) in read == written ? [(written, false)] : new[] { (written, false), (read, true) })
            foreach (var text in WithoutFrame(name).Distinct())
                foreach (var lettered in WithLetters(text))
                    foreach (var repeated in new[] { lettered, Repeated().Replace(lettered, "$1"), Repeated().Replace(lettered, "$1$1") })
                        foreach (var words in new[] { Words(repeated, culture, splitAtCapitals: true), Words(culture.TextInfo.ToLower(repeated), culture, splitAtCapitals: false) })
                            foreach (var reading in new[] { AsWritten(words, isAlike), JoinSingles(words, isAlike) })
                                if (seen.Add(string.Join(' ', reading.Words) + string.Concat(reading.Parted.Select(parted => parted ? '+' : '-'))))
                                    yield return reading;
    }

    /// <summary>
    /// The runs of letters and their accents. Digits, spaces and punctuation part them, and so does a capital after a small letter,
    /// as in names written together: BraveOtter.
    /// </summary>
    public static IEnumerable<string> Words(string nickname) =>
        Words(nickname, CultureInfo.InvariantCulture, splitAtCapitals: true).Select(word => word.Text);

    private static List<(string Text, string Before)> Words(string text, CultureInfo culture, bool splitAtCapitals)
    {
        var words = new List<(string Text, string Before)>();
        var (start, gap) = (0, 0);
        for (var at = 0; at <= text.Length; at++)
        {
            var inWord = at < text.Length && (Nicknames.AlphabetOf(text[at]) is not null || Nicknames.IsAccent(text[at]));
            var capitalAfterSmall = splitAtCapitals && inWord && at > start && char.IsUpper(text[at]) && char.IsLower(text[at - 1]);
            if (inWord && !capitalAfterSmall)
                continue;
            if (at > start)
            {
                words.Add((culture.TextInfo.ToLower(text[start..at]), text[gap..start]));
                gap = at;
            }

            start = inWord ? at : at + 1;
        }

        return words;
    }

    private static NicknameReading AsWritten(List<(string Text, string Before)> words, bool alike) =>
        new(words.ConvertAll(word => word.Text), [.. words.Skip(1).Select(word => IsSigns(word.Before))], alike);

    // Single letters that only separators part, as in "F u c k" or "F.u.c.k", are one word.
    private static NicknameReading JoinSingles(List<(string Text, string Before)> words, bool alike)
    {
        var (joined, parted) = (new List<string>(), new List<bool>());
        for (var at = 0; at < words.Count; at++)
        {
            var run = at;
            while (run + 1 < words.Count && IsSingle(words[run].Text) && IsSingle(words[run + 1].Text) && IsSigns(words[run + 1].Before))
                run++;
            if (at > 0)
                parted.Add(IsSigns(words[at].Before));
            joined.Add(string.Concat(words[at..(run + 1)].Select(word => word.Text)));
            at = run;
        }

        return new(joined, parted, alike);
    }

    private static bool IsSigns(string gap) => gap.Length > 0 && gap.All(Nicknames.Punctuation.Contains);

    private static bool IsSingle(string word) => word.Count(character => !Nicknames.IsAccent(character)) == 1;

    // A name in a gamer's frame, a letter twice or more in both cases at each end, as xXAnnaXx or oO_Anna_Oo, is read without it
    // alone, since the frame's letters would join the word; a name ending in a kiss, xx, is read with it and without.
    // Frames may nest, as xXzZ…ZzXx, and are left off one after another.
    private static IEnumerable<string> WithoutFrame(string name)
    {
        while (Run(name, 0, 1) is var ends && ends >= 2 && Run(name, name.Length - 1, -1) >= ends && name.Length > 2 * ends
               && char.ToLowerInvariant(name[0]) == char.ToLowerInvariant(name[^1]) && IsMixed(name[..ends]) && IsMixed(name[^ends..]))
            name = name[ends..^ends];
        yield return name;
        if (name.Length > 2 && name.EndsWith("xx", StringComparison.OrdinalIgnoreCase))
            yield return name[..^2];

        static bool IsMixed(string run) => run.Any(char.IsUpper) && run.Any(char.IsLower);
    }

    // The length of the run of one letter, in either case, that starts at an index and goes in a direction.
    private static int Run(string text, int from, int step)
    {
        var length = 0;
        while (from + length * step is var at && at >= 0 && at < text.Length && char.IsLetter(text[at])
               && char.ToLowerInvariant(text[at]) == char.ToLowerInvariant(text[from]))
            length++;
        return length;
    }

    // The name as written, and with the stand-ins read as letters of the script of the word they stand in: a Latin 1 as each of
    // the letters it passes for, two Vs as a W.
    private static IEnumerable<string> WithLetters(string nickname)
    {
        yield return nickname;
        var doubled = Doubles.Aggregate(nickname, (text, pair) => text.Replace(pair.Written, pair.Meant, StringComparison.Ordinal));
        if (doubled != nickname)
            yield return doubled;
        if (!nickname.Any(character => StandIns.Values.Any(table => table.ContainsKey(character))))
            yield break;

        var tables = new Dictionary<char, char>?[nickname.Length];
        for (var at = 0; at < nickname.Length; at++)
            tables[at] = ScriptAround(nickname, at) is { } script ? StandIns.GetValueOrDefault(script) : StandIns["Latin"];

        var ones = Enumerable.Range(0, nickname.Length).Count(at => nickname[at] == '1' && tables[at]!.ContainsKey('1'));
        var choices = ones <= MostMixedOnes
            ? Enumerable.Range(0, 1 << ones).Select(mask => (Func<int, char>)(index => (mask >> index & 1) == 0 ? 'i' : 'l'))
            : [_ => 'i', _ => 'l'];
        foreach (var choose in choices)
        {
            var (read, one) = (new StringBuilder(nickname.Length), 0);
            for (var at = 0; at < nickname.Length; at++)
            {
                var character = nickname[at];
                read.Append(tables[at] is not { } table || !table.TryGetValue(character, out var letter) ? character
                    : character == '1' ? choose(one++) : letter);
            }

            yield return read.ToString();
        }
    }

    // The alphabet of the nearest letter before a sign, or after it when none is before, so that a digit joins the word it stands in.
    private static string? ScriptAround(string text, int at)
    {
        for (var before = at - 1; before >= 0 && !char.IsWhiteSpace(text[before]); before--)
            if (Nicknames.AlphabetOf(text[before]) is { } alphabet)
                return alphabet;
        for (var after = at + 1; after < text.Length && !char.IsWhiteSpace(text[after]); after++)
            if (Nicknames.AlphabetOf(text[after]) is { } alphabet)
                return alphabet;
        return null;
    }

    [GeneratedRegex(@"(\p{L})\1{2,}", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Repeated();
}
