namespace Brindlecast.Backend;

/// <summary>
/// Serves content/definitions/LANGUAGE/*.tsv, read when a language is first asked for.
/// A line holds a word, its part of speech and its definition; or a word, "=" and the base word whose senses it shares.
/// </summary>
internal sealed class Definitions(string contentFolder)
{
    private const string SameAs = "=";

    // Languages come from the folder's listing, so what a request names never becomes part of a path.
    private readonly Dictionary<string, Lazy<ILookup<string, Sense>>> languages = ListLanguages(Path.Combine(contentFolder, "definitions"));

    public Answer GetOne(Call call)
    {
        var senses = Find(call.Text("l"), call.Text("w")).Select(sense => new { type = sense.Type, def = sense.Text }).ToList();
        return Answer.Json(new { success = senses.Count > 0, data = senses });
    }

    public Answer GetMany(Call call)
    {
        string[] none = [];
        var language = call.Text("l");
        var data =
            from word in call.Texts("w").Distinct()
            let senses = Find(language, word)
            where senses.Any()
            select new { w = word, def = senses.Select(Describe) };
        return Answer.Json(new { data });

        object Describe(Sense sense) => new { type = sense.Type, def = sense.Text, syn = none, ant = none, examples = none };
    }

    private static Dictionary<string, Lazy<ILookup<string, Sense>>> ListLanguages(string root) =>
        (Directory.Exists(root) ? new DirectoryInfo(root).GetDirectories() : [])
        .ToDictionary(folder => folder.Name, folder => new Lazy<ILookup<string, Sense>>(() => Read(folder)));

    private static ILookup<string, Sense> Read(DirectoryInfo folder) => Directory.GetFiles(folder.FullName, "*.tsv")
        .Order(StringComparer.Ordinal)
        .SelectMany(File.ReadLines)
        .Select(line => line.Split('\t', StringSplitOptions.TrimEntries))
        .Where(columns => columns.Length == 3)
        .ToLookup(columns => columns[0], columns => new Sense(columns[1], columns[2]), StringComparer.OrdinalIgnoreCase);

    private IEnumerable<Sense> Find(string language, string word)
    {
        if (!languages.TryGetValue(language.Split('-')[0].ToLowerInvariant(), out var words))
            return [];

        var visited = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        return SensesOf(word).Distinct().ToList();

        IEnumerable<Sense> SensesOf(string form) =>
            visited.Add(form) ? words.Value[form].SelectMany(sense => sense.Type == SameAs ? SensesOf(sense.Text) : [sense]) : [];
    }

    private sealed record Sense(string Type, string Text);
}
