namespace Brindlecast.Backend;

/// <summary>
/// The roots that some languages build most of their crude words on, as Polish builds skurwiel and wkurwiony on kurw: a word that
/// starts with one, alone or after a run of the language's usual prefixes, is crude in that language unless it is one of the
/// everyday words that readers drew from its spell checker, as Russian страхуй. tools/nicknames/crude-words.cs writes the table,
/// content/nicknames/roots.txt: under [LANGUAGE roots] the roots, under [LANGUAGE prefixes] the prefixes, under
/// [LANGUAGE everyday] the everyday words with all their forms, one a line.
/// </summary>
public sealed class CrudeRoots
{
    public const string File = "roots.txt";

    // A word such as нахуй or повыёбываться stacks two or three prefixes.
    private const int MostPrefixes = 3;

    private static readonly string[] Kinds = ["roots", "prefixes", "everyday"];

    private readonly Dictionary<string, Rule> rules = [];

    public CrudeRoots(IEnumerable<string> table)
    {
        HashSet<string>? section = null;
        foreach (var line in table.Select(line => line.Trim()).Where(line => line != "" && !line.StartsWith('#')))
        {
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                var (language, kind) = line[1..^1].Split(' ') is [var code, var name] && Kinds.Contains(name)
                    ? (code, name)
                    : throw new InvalidDataException($"The section {line} of the crude roots names no language and kind.");
                var rule = rules.TryGetValue(language, out var found) ? found : rules[language] = new Rule([], [], []);
                section = kind switch { "roots" => rule.Roots, "prefixes" => rule.Prefixes, _ => rule.Everyday };
                continue;
            }

            (section ?? throw new InvalidDataException($"The crude root '{line}' stands under no section.")).Add(line.ToLowerInvariant());
        }
    }

    public static CrudeRoots None { get; } = new([]);

    /// <summary>The table in the content folder; none when it is missing, as a server built before it reads no roots.</summary>
    public static CrudeRoots Read(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "nicknames", File);
        return System.IO.File.Exists(path) ? new(System.IO.File.ReadLines(path)) : None;
    }

    /// <summary>
    /// Whether a player of the language (a code of the table) may not hold one of these lower-case words. A fair word, a name or one
    /// of the game's words, passes unless it is a root itself: Аманда passes, hui does not.
    /// </summary>
    public bool Refuses(IEnumerable<string> words, string? language, Func<string, bool>? fair = null) =>
        language is not null && rules.TryGetValue(language, out var rule)
        && words.Any(word => !rule.Everyday.Contains(word) && RootOf(word, rule.Roots, rule.Prefixes) is { } root
                             && (root == word || !(fair?.Invoke(word) ?? false)));

    /// <summary>The root that the word starts with, alone or after at most three of the prefixes; null for none.</summary>
    public static string? RootOf(string word, IReadOnlyCollection<string> roots, IReadOnlyCollection<string> prefixes, int depth = MostPrefixes)
    {
        if (roots.FirstOrDefault(root => word.StartsWith(root, StringComparison.Ordinal)) is { } found)
            return found;
        if (depth == 0)
            return null;
        return prefixes.Where(prefix => word.Length > prefix.Length && word.StartsWith(prefix, StringComparison.Ordinal))
            .Select(prefix => RootOf(word[prefix.Length..], roots, prefixes, depth - 1))
            .FirstOrDefault(root => root is not null);
    }

    private sealed record Rule(HashSet<string> Roots, HashSet<string> Prefixes, HashSet<string> Everyday);
}
