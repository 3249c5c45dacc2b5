using System.Text;
using System.Text.RegularExpressions;

namespace Brindlecast.Backend;

/// <summary>
/// The ways in which a nickname can be read: its words as written, where a capital after a small letter starts a word, as in
/// BraveOtter; and its words with the case folded, the digits and signs that stand in for letters read as those letters, a letter
/// written three times or more read once and twice, and a run of single letters, F.u.c.k, read as one word. Each reading is a
/// sequence of words in lower case.
/// </summary>
public static partial class NicknameReadings
{
    // A 1 passes for an i or an l; a name with more of them than this is read with all of them as one or the other.
    private const int MostMixedOnes = 4;

    // The digits and signs that stand in for letters; a 1 stands for an i or an l, and is read as both.
    private static readonly Dictionary<char, char> StandIns = new()
    {
        ['0'] = 'o',
        ['1'] = 'i',
        ['3'] = 'e',
        ['4'] = 'a',
        ['5'] = 's',
        ['7'] = 't',
        ['@'] = 'a',
        ['$'] = 's',
    };

    public static IEnumerable<IReadOnlyList<string>> Of(string nickname)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in WithLetters(nickname.Normalize(NormalizationForm.FormC)))
            foreach (var repeated in new[] { text, Repeated().Replace(text, "$1"), Repeated().Replace(text, "$1$1") })
                foreach (var words in new[] { Words(repeated, splitAtCapitals: true), Words(repeated.ToLowerInvariant(), splitAtCapitals: false) })
                    foreach (var reading in new[] { words.ConvertAll(word => word.Text), JoinSingles(words) })
                        if (seen.Add(string.Join(' ', reading)))
                            yield return reading;
    }

    /// <summary>
    /// The runs of letters and their accents. Digits, spaces and punctuation part them, and so does a capital after a small letter
    /// when asked, as in names written together: BraveOtter.
    /// </summary>
    public static IEnumerable<string> Words(string nickname) => Words(nickname, splitAtCapitals: true).Select(word => word.Text);

    private static List<(string Text, string Before)> Words(string text, bool splitAtCapitals)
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
                words.Add((text[start..at].ToLowerInvariant(), text[gap..start]));
                gap = at;
            }

            start = inWord ? at : at + 1;
        }

        return words;
    }

    // Single letters that only separators part, as in "F u c k" or "F.u.c.k", are one word.
    private static List<string> JoinSingles(List<(string Text, string Before)> words)
    {
        var joined = new List<string>();
        for (var at = 0; at < words.Count; at++)
        {
            var run = at;
            while (run + 1 < words.Count && IsSingle(words[run].Text) && IsSingle(words[run + 1].Text)
                   && words[run + 1].Before.Length > 0 && words[run + 1].Before.All(Nicknames.Punctuation.Contains))
                run++;
            joined.Add(string.Concat(words[at..(run + 1)].Select(word => word.Text)));
            at = run;
        }

        return joined;
    }

    private static bool IsSingle(string word) => word.Count(character => !Nicknames.IsAccent(character)) == 1;

    // The name as written, and with the stand-ins read as letters: a 1 as each of the letters it passes for.
    private static IEnumerable<string> WithLetters(string nickname)
    {
        yield return nickname;
        if (!nickname.Any(StandIns.ContainsKey))
            yield break;

        var ones = nickname.Count(character => character == '1');
        var choices = ones <= MostMixedOnes
            ? Enumerable.Range(0, 1 << ones).Select(mask => (Func<int, char>)(index => (mask >> index & 1) == 0 ? 'i' : 'l'))
            : [_ => 'i', _ => 'l'];
        foreach (var choose in choices)
        {
            var (read, one) = (new StringBuilder(nickname.Length), 0);
            foreach (var character in nickname)
                read.Append(character == '1' ? choose(one++) : StandIns.GetValueOrDefault(character, character));
            yield return read.ToString();
        }
    }

    [GeneratedRegex(@"(\p{L})\1{2,}", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Repeated();
}
