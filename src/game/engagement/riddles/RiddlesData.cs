namespace Brindlecast.Lexiweave;

/// <summary>The file of one language's riddles.</summary>
public sealed class RiddleEntry
{
    public List<Riddle> riddles = [];
}

/// <summary>The shipped riddles: one file for each language that has any, read when it is first asked for.</summary>
public sealed class RiddlesData
{
    private readonly Dictionary<string, (string Set, RiddleEntry Entry)?> byLanguage = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The files to look for, in order: a regional variant without riddles of its own shares those of its language.</summary>
    public static string[] ResourceNames(string language)
    {
        var code = language.ToLowerInvariant();
        return [$"Riddles/{code}", $"Riddles/{code.Split('-')[0]}"];
    }

    /// <summary>Null for a language without a readable file.</summary>
    public RiddleEntry? GetRiddleEntry(string language) => Find(language)?.Entry;

    /// <summary>The name of the riddles a language plays, shared by the languages that play the same file; empty without any.</summary>
    public string SetOf(string language) => Find(language)?.Set ?? "";

    public IReadOnlyList<Riddle> GetRiddles(string language) => GetRiddleEntry(language)?.riddles ?? [];
    public Riddle? GetRiddle(string language, int id) => GetRiddles(language).FirstOrDefault(riddle => riddle.ID == id);

    private (string Set, RiddleEntry Entry)? Find(string language)
    {
        if (byLanguage.TryAdd(language, null))
            EngineLog.Guard(() => byLanguage[language] = Read(language));
        return byLanguage[language];
    }

    private static (string, RiddleEntry)? Read(string language) => ResourceNames(language)
        .Select(name => (name[(name.IndexOf('/') + 1)..], Resources.Load<RiddleEntry>(name)))
        .FirstOrDefault(file => file.Item2 is not null) is (var set, { } entry) ? (set, entry) : null;
}
