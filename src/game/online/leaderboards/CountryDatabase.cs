namespace Brindlecast;

/// <summary>A country that a player can play for.</summary>
public sealed record CountryInfo(string Code, string Name, Picture Flag);

/// <summary>
/// The countries of content/countries.tsv, named in the player's language and in its alphabetical order by content/countries/. A code
/// that is empty or unknown stands for the whole world.
/// </summary>
public static class CountryDatabase
{
    private const string World = "001";
    private const string WorldFlag = "h:w glyph:b:50,50,60:Earth";

    private static readonly OrderedDictionary<string, string[]> Rows = ReadRows();
    private static readonly Dictionary<string, Picture> Flags = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Names> ByLanguage = [];

    public static Picture GetFlag(string? code) => Find(code).Flag;

    public static string GetName(string? code) => Find(code).Name;

    /// <summary>In the order of the country chooser: alphabetical in the player's language.</summary>
    public static IReadOnlyList<CountryInfo> GetList() => Current.List;

    public static string GetRandomCode() => Rows.GetAt(Application.Random.Next(Rows.Count)).Key;

    /// <summary>The country's place in <see cref="GetList"/>, whatever the code's case; -1 when there is none.</summary>
    public static int IndexOf(string? code) => Current.Places.GetValueOrDefault(code ?? "", -1);

    private static Names Current
    {
        get
        {
            var language = LocalizationManager.HasInstance ? LocalizationManager.Instance.CurrentLanguageCode : "";
            return ByLanguage.TryGetValue(language, out var names) ? names : ByLanguage[language] = Read(language);
        }
    }

    private static CountryInfo Find(string? code) => Current is var names && names.Places.TryGetValue(code ?? "", out var place)
        ? names.List[place]
        : names.World;

    private static Names Read(string language)
    {
        // Each line is a code and its name; the world comes first. A language without a table, or a country missing from one,
        // keeps the English name.
        var named = (Resources.ReadText($"countries/{language}.tsv") ?? Resources.ReadText("countries/en.tsv") ?? "")
            .Split('\n', StringSplitOptions.TrimEntries)
            .Select(line => line.Split('\t'))
            .Where(row => row.Length == 2)
            .ToList();
        var order = named.Select(row => row[0]).Where(Rows.ContainsKey).Concat(Rows.Keys).Distinct(StringComparer.OrdinalIgnoreCase);
        var names = named.ToDictionary(row => row[0], row => row[1], StringComparer.OrdinalIgnoreCase);
        List<CountryInfo> list = [.. order.Select(code => new CountryInfo(Rows[code][0], names.GetValueOrDefault(code, Rows[code][1]), Flag(code)))];
        var world = new CountryInfo("", names.GetValueOrDefault(World, "World"), Flag(World));
        return new(list, list.Select((country, place) => (country.Code, place)).ToDictionary(StringComparer.OrdinalIgnoreCase), world);
    }

    private static Picture Flag(string code)
    {
        if (!Flags.TryGetValue(code, out var flag))
            Flags[code] = flag = FlagPainter.Draw(code == World ? WorldFlag : Rows[code][2], canton => Rows[canton][2]);
        return flag;
    }

    private static OrderedDictionary<string, string[]> ReadRows() => new(
        from line in (Resources.ReadText("countries.tsv") ?? "").Split('\n', StringSplitOptions.TrimEntries)
        let row = line.Split('\t')
        where row.Length == 3
        select KeyValuePair.Create(row[0], row),
        StringComparer.OrdinalIgnoreCase);

    private sealed record Names(List<CountryInfo> List, Dictionary<string, int> Places, CountryInfo World);
}
