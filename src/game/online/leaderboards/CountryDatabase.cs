namespace Brindlecast;

/// <summary>A country that a player can play for.</summary>
public sealed record CountryInfo(string Code, string Name, Picture Flag);

/// <summary>The countries of content/countries.tsv. A code that is empty or unknown stands for the whole world.</summary>
public static class CountryDatabase
{
    private static readonly OrderedDictionary<string, string[]> Rows = ReadRows();
    private static readonly CountryInfo UnknownCountry = Create(["", "Earth", "h:w glyph:b:50,50,60:Earth"]);
    private static readonly List<CountryInfo> OrderedList = [.. Rows.Values.Select(Create)];

    public static Picture GetFlag(string? code) => Find(code).Flag;

    public static string GetName(string? code) => Find(code).Name;

    /// <summary>In the order of the country chooser.</summary>
    public static IReadOnlyList<CountryInfo> GetList() => OrderedList;

    public static string GetRandomCode() => OrderedList[Application.Random.Next(OrderedList.Count)].Code;

    /// <summary>The country's place in <see cref="GetList"/>, whatever the code's case; -1 when there is none.</summary>
    public static int IndexOf(string? code) => Rows.IndexOf(code ?? "");

    private static CountryInfo Find(string? code) => OrderedList.ElementAtOrDefault(IndexOf(code)) ?? UnknownCountry;

    private static CountryInfo Create(string[] row) => new(row[0], row[1], FlagPainter.Draw(row[2], code => Rows[code][2]));

    private static OrderedDictionary<string, string[]> ReadRows() => new(
        from line in (Resources.ReadText("countries.tsv") ?? "").Split('\n', StringSplitOptions.TrimEntries)
        let row = line.Split('\t')
        where row.Length == 3
        select KeyValuePair.Create(row[0], row),
        StringComparer.OrdinalIgnoreCase);
}
