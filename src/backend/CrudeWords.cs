using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brindlecast.Backend;

/// <summary>
/// The crude words and phrases of each of the game's languages, in all their forms, which a nickname may not hold as a word however
/// it writes them. A name is judged in the player's game language first: a word that it counts crude is refused, and so is one that
/// differs from it only by doubled letters, unless it is an everyday word of the language as written. A word that only
/// other languages count crude, or that differs from such a word only by its accents, by look-alike letters or by doubled ones,
/// passes when it is an everyday word of the player's language or of English, or a first name or surname of any; otherwise it is
/// refused too. A word made of a crude word of the language, or one of English's commonest that is no everyday word of the language,
/// and everyday or crude words, or a refused phrase written as one word, is refused unless the whole of it is an everyday word or a
/// name.
/// tools/nicknames/crude-words.cs makes the table, content/nicknames/crude.txt: under [LANGUAGE] a language's crude words, under
/// [LANGUAGE everyday] the everyday words that its spell checker knows and the game's dictionary lacks, among them the others'
/// crude words, and under [en commonest] the crude words that English speaks most. The everyday words of a language are those and
/// the words that the game accepts in it. tools/nicknames/first-names.cs makes the first names.
/// </summary>
public sealed class CrudeWords
{
    private const string EverydaySuffix = " everyday";
    private const string Commonest = "en commonest";
    private const string English = "en";

    // The longest crude phrase that a name is searched for, in words.
    private const int LongestPhrase = 4;

    // The fewest letters of a piece of a compound word; shorter ones are met by chance in too many names.
    private const int ShortestPiece = 3;

    // How the languages that write compounds as one word join their pieces: the letters that may stand between two, and the
    // endings that a crude word may leave off before the next, as Swedish fitta in fitthora.
    private static readonly Dictionary<string, (string[] Links, string[] Dropped)> Compounding = new()
    {
        ["de"] = (["s", "es", "n", "en", "e"], []),
        ["nl"] = (["s", "en", "e"], []),
        ["sv"] = (["s"], ["a"]),
    };

    private static readonly HashSet<string> NoWords = [];

    // The languages whose capital I is a dotless ı in small letters, and whose dotted İ is i.
    private static readonly HashSet<string> DottedI = ["tr", "az"];

    private readonly Lookalikes lookalikes;
    private readonly Func<string, IEnumerable<string>> accepted;
    private readonly Dictionary<string, HashSet<string>> crude = [];
    // Kept as lines until a check in the language needs them.
    private readonly Dictionary<string, List<string>> listedEveryday = [];
    private readonly HashSet<string> commonest = [];
    private readonly HashSet<string> anywhere;
    private readonly HashSet<string> disguises;
    private readonly HashSet<string> singled;
    private readonly HashSet<string> names;
    private readonly ConcurrentDictionary<string, Lazy<Vocabulary>> vocabularies = [];
    private readonly CrudeRoots roots;

    /// <param name="names">The first names and surnames, one a line.</param>
    /// <param name="accepted">The words that the game accepts in a language, by its code.</param>
    /// <param name="roots">The crude roots of the languages that build their crude words on a few.</param>
    public CrudeWords(IEnumerable<string> table, IEnumerable<string> names, Lookalikes lookalikes, Func<string, IEnumerable<string>>? accepted = null, CrudeRoots? roots = null)
    {
        this.lookalikes = lookalikes;
        this.roots = roots ?? CrudeRoots.None;
        this.accepted = accepted ?? (_ => []);
        ICollection<string>? section = null;
        foreach (var line in table.Where(line => line != "" && !line.StartsWith('#')))
        {
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                var name = line[1..^1];
                section = name == Commonest ? commonest
                    : name.EndsWith(EverydaySuffix, StringComparison.Ordinal) ? listedEveryday[name[..^EverydaySuffix.Length]] = []
                    : (ICollection<string>)(crude[name] = []);
                continue;
            }

            (section ?? throw new InvalidDataException($"The crude word '{line}' stands under no language.")).Add(Lower(line));
        }

        anywhere = [.. crude.Values.SelectMany(words => words)];
        disguises = [];
        singled = [];
        foreach (var word in anywhere)
        {
            var folded = Fold(word);
            disguises.Add(folded);
            if (SingledKey(word, folded) is { Length: >= ShortestPiece } key)
                singled.Add(key);
        }

        this.names = [.. names.Where(line => line != "" && !line.StartsWith('#')).Select(Lower)];
    }

    /// <summary>Reads the table, the first names and surnames, and the words of the game's dictionaries.</summary>
    public static CrudeWords Read(string contentFolder, Lookalikes lookalikes)
    {
        var folder = Path.Combine(contentFolder, "nicknames");
        var names = new[] { "first-names.txt", "surnames.txt" }.Select(file => Path.Combine(folder, file)).Where(File.Exists).SelectMany(File.ReadLines);
        return new(File.ReadLines(Path.Combine(folder, "crude.txt")), names, lookalikes, code => AcceptedWords(contentFolder, code), CrudeRoots.Read(contentFolder));
    }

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
        var alphabet = code is null ? "Latin" : AlphabetOf(code);
        var judge = new Judge(this, code is null ? null : VocabularyOf(code), VocabularyOf(English), alphabet == "Cyrillic");
        var culture = code is not null && DottedI.Contains(code) ? CultureInfo.GetCultureInfo(code) : CultureInfo.InvariantCulture;
        return NicknameReadings.Of(nickname, culture, name => lookalikes.InAlphabet(name, alphabet))
                .Any(reading => roots.Refuses(reading.Words, code, judge.IsNameOrAccepted) || judge.Holds(reading))
            || (alphabet != "Latin" && HoldsEnglishInLatin(nickname));
    }

    // Cyrillic capitals that all look like Latin ones spell English words as well, ЅНІТ and ВІТСН, for a player of any alphabet;
    // read so, a name counts only for the English crude words that it spells, since many fair Russian words look like Latin ones.
    private bool HoldsEnglishInLatin(string nickname)
    {
        var latin = lookalikes.InAlphabet(nickname, "Latin");
        if (latin == nickname)
            return false;
        var english = crude.GetValueOrDefault(English, NoWords);
        return NicknameReadings.Words(latin).Concat([latin])
            .Any(word => Undoubled(Lower(word)).Any(form => english.Contains(form) || commonest.Contains(form)));
    }

    /// <summary>The word in lower case, without its accents, with ß as ss and each look-alike letter as the letter it passes for.</summary>
    public string Fold(string word) => Lower(WithoutAccents(lookalikes.Skeleton(WithoutAccents(Lower(word)).Replace("ß", "ss"))));

    /// <summary>The word with each run of a letter written once, so that a doubled letter hides no crude word: kurwaa, Fuckk.</summary>
    public static string Singled(string word)
    {
        var singled = new StringBuilder(word.Length);
        foreach (var character in word)
            if (singled.Length == 0 || singled[^1] != character || !char.IsLetter(character))
                singled.Append(character);
        return singled.ToString();
    }

    // The folded word with each run read once, before the fold and after it, since a fold may write a letter as two: m as rn.
    private string SingledKey(string word, string? folded = null) =>
        Singled(Singled(word) is var once && once == word ? folded ?? Fold(word) : Fold(once));

    /// <summary>The word as written, and with one of its runs of a letter, or each, written once.</summary>
    public static IEnumerable<string> Undoubled(string word)
    {
        yield return word;
        var singled = Singled(word);
        if (singled == word)
            yield break;
        for (var at = 1; at < word.Length; at++)
        {
            if (word[at] != word[at - 1] || !char.IsLetter(word[at]) || (at + 1 < word.Length && word[at + 1] == word[at]))
                continue;
            var run = at;
            while (run > 0 && word[run - 1] == word[at])
                run--;
            yield return word[..(run + 1)] + word[(at + 1)..];
        }

        yield return singled;
    }

    /// <summary>
    /// Whether the word is made of pieces each of which is a crude word or an everyday one of the language or of English, at least
    /// one of them crude, and is itself no everyday word of either, nor a name.
    /// </summary>
    public bool IsCompound(string word, string? language) =>
        LanguageOf(language) is { } code && new Judge(this, VocabularyOf(code), VocabularyOf(English), AlphabetOf(code) == "Cyrillic").IsCompound(word);

    private Vocabulary VocabularyOf(string code) => vocabularies.GetOrAdd(code, key => new(() => new Vocabulary(this, key))).Value;

    private static string AlphabetOf(string code) => code is "ru" or "uk" ? "Cyrillic" : "Latin";

    private static IEnumerable<string> AcceptedWords(string contentFolder, string code)
    {
        var path = Path.Combine(contentFolder, "Dictionaries", $"LWDictionary_{code.ToUpperInvariant()}.json");
        if (!File.Exists(path))
            return [];
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        return [.. document.RootElement.GetProperty("allWords").EnumerateArray().Select(word => word.GetString() ?? "")];
    }

    private static string Lower(string word) => word.Normalize(NormalizationForm.FormC).ToLowerInvariant();

    private static string WithoutAccents(string word) => string.Concat(word.Normalize(NormalizationForm.FormD)
        .Where(character => CharUnicodeInfo.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark));

    /// <summary>
    /// A language's everyday words, which the game accepts or the table lists, without its crude ones; and the crude words that a
    /// compound may be made of: its own, its refused phrases written as one word, and English's commonest.
    /// </summary>
    private sealed class Vocabulary
    {
        public Vocabulary(CrudeWords table, string code)
        {
            var own = table.crude.GetValueOrDefault(code, NoWords);
            Own = own;
            Accepted = [.. table.accepted(code).Select(Lower).Where(word => !own.Contains(word))];
            Everyday = [.. Accepted.Concat(table.listedEveryday.GetValueOrDefault(code, [])).Where(word => !own.Contains(word))];
            Joined = [.. own.Where(entry => entry.Contains(' ')).Select(entry => entry.Replace(" ", ""))];
            var (links, dropped) = Compounding.GetValueOrDefault(code, ([], []));
            var words = own.Where(entry => !entry.Contains(' ')).ToList();
            var stems = words.SelectMany(word => dropped.Where(ending => word.EndsWith(ending, StringComparison.Ordinal)).Select(ending => word[..^ending.Length]));
            // English's commonest crude words are no pieces where one is a native everyday word: Swedish slut, German dick.
            var commonest = AlphabetOf(code) == "Latin" ? table.commonest.Where(word => !Everyday.Contains(word)) : [];
            Pieces = [.. words.Concat(stems).Concat(Joined).Concat(commonest).Where(entry => entry.Length >= ShortestPiece)];
            Links = links;
            Singled = [.. own.Select(word => table.SingledKey(word)).Where(key => key.Length > 1)];
        }

        public HashSet<string> Own { get; }
        public HashSet<string> Everyday { get; }

        // The words that the game's dictionary accepts: unlike the spell checker's, they hold none built on a crude root.
        public HashSet<string> Accepted { get; }
        public HashSet<string> Joined { get; }
        public HashSet<string> Pieces { get; }
        public string[] Links { get; }

        // The player's own crude words with their runs read once, however short: tg, kkr. A single letter is left out, since a run
        // of one letter alone says nothing: xx is a kiss.
        public HashSet<string> Singled { get; }
    }

    /// <summary>The verdicts of one check, for a player of one language; without one, no word is everyday.</summary>
    private sealed class Judge(CrudeWords table, Vocabulary? own, Vocabulary english, bool cyrillic)
    {
        private readonly HashSet<string> ownCrude = own?.Own ?? NoWords;
        private readonly Dictionary<string, bool> compounds = [];

        // A name read in Cyrillic look-alikes counts only for what it spells exactly: its folded letters are the name as written.
        public bool Holds(NicknameReading reading)
        {
            var folded = !reading.Alike || !cyrillic;
            return Phrases(reading.Words).Any(phrase => IsCrude(phrase, compound: phrase.Length == 1 && folded, folded))
                || Joins(reading).Any(joined => IsCrude([joined], compound: false, folded));
        }

        public bool IsCompound(string word)
        {
            if (own is null || word.Length < 2 * ShortestPiece || IsFair(word))
                return false;
            if (!compounds.TryGetValue(word, out var found))
                compounds[word] = found = own.Joined.Contains(word) || Splits(word);
            return found;
        }

        private bool IsCrude(string[] phrase, bool compound, bool folded)
        {
            var text = string.Join(' ', phrase);
            if (ownCrude.Contains(text))
                return true;
            var disguised = table.anywhere.Contains(text) || (folded && IsDisguised(text));
            if (!disguised)
                return compound && !IsFair(text) && Undoubled(text).Any(IsCompound);

            // A doubled letter may hide a fair word as well as a crude one, "Snake Bitee", but not one of the player's crude words or
            // phrases, "Sieg Heill", unless the player's language writes the word so: Swedish fann, not Dutch lull nor French Conn,
            // which is only a name.
            var undoubled = Undoubled(text).ToList();
            if (phrase.Length > 1)
                return undoubled.Any(ownCrude.Contains) || !phrase.All(word => Undoubled(word).Any(IsEveryday));
            if (own?.Everyday.Contains(text) ?? false)
                return false;
            return undoubled.Any(ownCrude.Contains) || !undoubled.Any(IsFair);
        }

        // Differs from a crude word only by accents, look-alike letters or doubled ones.
        private bool IsDisguised(string text)
        {
            if (table.disguises.Contains(table.Fold(text)))
                return true;
            if (Singled(text) == text)
                return false;
            var key = table.SingledKey(text);
            return table.singled.Contains(key) || (own?.Singled.Contains(key) ?? false);
        }

        private bool IsEveryday(string word) => own is not null && (own.Everyday.Contains(word) || english.Everyday.Contains(word));

        private bool IsFair(string word) => IsEveryday(word) || table.names.Contains(word);

        // A name or a word of the game's dictionary passes the root rule too: Аманда, not а + манд.
        public bool IsNameOrAccepted(string word) => table.names.Contains(word) || (own?.Accepted.Contains(word) ?? false);

        // Two pieces of a word that a sign splits, read as one where either alone is no word: "Sh it", not "Pen Is". A single
        // letter beside a word is an initial, as in "Ana 1990" read as "Ana l99o", and joins only a piece that is no everyday word:
        // "Shi t", though shi is a name.
        private IEnumerable<string> Joins(NicknameReading reading)
        {
            for (var at = 0; at + 1 < reading.Words.Count; at++)
            {
                var (first, second) = (reading.Words[at], reading.Words[at + 1]);
                var (firstFair, secondFair) = (first.Length == 1 || IsEveryday(first), second.Length == 1 || IsEveryday(second));
                if (reading.Parted[at] && !(firstFair && secondFair))
                    yield return first + second;
            }
        }

        // Whether the word is two pieces or more, each crude or everyday and one crude at least; a link may stand between two.
        private bool Splits(string word)
        {
            // Whether the letters before an index are whole pieces, and whether a crude one is among them.
            var (reached, crude) = (new bool[word.Length + 1], new bool[word.Length + 1]);
            reached[0] = true;
            for (var from = 0; from < word.Length; from++)
            {
                if (!reached[from])
                    continue;
                for (var end = from + ShortestPiece; end <= word.Length; end++)
                {
                    if (from == 0 && end == word.Length)
                        break;
                    var piece = word[from..end];
                    var isCrude = own!.Pieces.Contains(piece);
                    if (!isCrude && !own.Everyday.Contains(piece) && !english.Everyday.Contains(piece))
                        continue;
                    var linked = own.Links.Where(link => end + link.Length < word.Length && word.AsSpan(end).StartsWith(link));
                    foreach (var next in linked.Select(link => end + link.Length).Prepend(end))
                        (reached[next], crude[next]) = (true, crude[next] || crude[from] || isCrude);
                }
            }

            return crude[word.Length];
        }

        private static IEnumerable<string[]> Phrases(IReadOnlyList<string> words) =>
            from length in Enumerable.Range(1, Math.Min(LongestPhrase, words.Count))
            from start in Enumerable.Range(0, words.Count - length + 1)
            select words.Skip(start).Take(length).ToArray();
    }
}
