using Brindlecast.Backend;

namespace Lexiweave.Levels;

/// <summary>
/// The words of a language's spell checker that start with one of its crude roots, alone or after its prefixes, as readers judged
/// them, one a line in data/roots/LANGUAGE.txt: under [ROOT] the everyday words, which nicknames may hold in all their forms; under
/// [ROOT crude] the crude ones; under [ROOT unread] those that `levels roots` drew and no reader has judged yet, which count as crude.
/// </summary>
public sealed class RootWords
{
    private const string CrudeKind = "crude";
    private const string UnreadKind = "unread";

    private const string Header = """
        # The words of the spell checker that start with a crude root, alone or after the prefixes of the exclusion list, each under
        # its root: [ROOT] everyday words, which nicknames may hold in all their forms; [ROOT crude] crude ones; [ROOT unread] words
        # that no reader has judged yet, which count as crude. Drawn by levels roots; a reader moves each word to its section.
        """;

    private readonly SortedDictionary<string, SortedDictionary<string, string>> kinds = new(StringComparer.Ordinal);

    public RootWords(IEnumerable<string> lines)
    {
        SortedDictionary<string, string>? words = null;
        var kind = "";
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line != "" && !line.StartsWith('#')))
        {
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                var fields = line[1..^1].Split(' ');
                kind = fields is [_] ? "" : fields is [_, CrudeKind or UnreadKind] ? fields[1]
                    : throw new InvalidDataException($"The section {line} is neither [ROOT], [ROOT crude] nor [ROOT unread].");
                words = Under(fields[0]);
                continue;
            }

            foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                (words ?? throw new InvalidDataException($"The word '{word}' stands under no root."))[word] = kind;
        }
    }

    public static RootWords Read(string path) => new(File.Exists(path) ? File.ReadLines(path) : []);

    /// <summary>The words that readers called everyday.</summary>
    public IEnumerable<string> Everyday => kinds.Values.SelectMany(words => words).Where(entry => entry.Value == "").Select(entry => entry.Key);

    public int Unread => kinds.Values.Sum(words => words.Values.Count(kind => kind == UnreadKind));

    /// <summary>Adds each word drawn under its root, unread unless a reader has judged it; the verdicts given stay.</summary>
    public void Add(IEnumerable<(string Root, string Word)> drawn)
    {
        foreach (var (root, word) in drawn)
            if (!kinds.Values.Any(words => words.ContainsKey(word)))
                Under(root)[word] = UnreadKind;
    }

    public void Write(string path)
    {
        List<string> lines = [Header.TrimEnd()];
        foreach (var (root, words) in kinds)
            foreach (var kind in (string[])["", CrudeKind, UnreadKind])
                if (words.Where(entry => entry.Value == kind).Select(entry => entry.Key).ToList() is { Count: > 0 } listed)
                    lines.AddRange([kind == "" ? $"[{root}]" : $"[{root} {kind}]", .. listed]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, string.Join('\n', lines) + "\n");
    }

    /// <summary>
    /// The root words of the language's spell checker that start with a crude root, alone or after prefixes, each with that root.
    /// A prefixed verb or adjective is a root word of its own in these dictionaries, so that the forms need not be followed.
    /// </summary>
    public static IEnumerable<(string Root, string Word)> Draw(Language language, WordSources sources, Exclusions exclusions)
    {
        var dictionary = sources.Hunspell(language.Hunspell ?? throw new InvalidDataException($"{language.Code} has no spell checker to draw from."));
        return from lemma in dictionary.RootWords
               let word = language.Lower(language.Respell(lemma))
               let root = CrudeRoots.RootOf(word, exclusions.CrudeRoots, exclusions.RootPrefixes)
               where root is not null
               select (root, word);
    }

    /// <summary>The everyday words with all their forms, in lower case, as a nickname holds them.</summary>
    public IEnumerable<string> EverydayForms(Language language, WordSources sources)
    {
        if (language.Hunspell is not { } name)
            return Everyday;
        var dictionary = sources.Hunspell(name);
        var everyday = Everyday.ToList();
        var spellings = everyday.SelectMany(word => (string[])[word, language.Capitalise(word)]);
        return HunspellForms.Confirmed(dictionary, sources.SpellChecker(name), spellings, Vocabulary.LongestNicknameWord)
            .Select(form => language.Lower(language.Respell(form)))
            .Union(everyday);
    }

    private SortedDictionary<string, string> Under(string root) =>
        kinds.TryGetValue(root, out var words) ? words : kinds[root] = new(StringComparer.Ordinal);
}
