// Writes content/countries/<language>.tsv: the names of the countries in content/countries.tsv, in each of the game's languages and
// in that language's alphabetical order, from the territory names of the Unicode CLDR. Fetch them with
//     npm pack cldr-localenames-full && tar xzf cldr-localenames-full-*.tgz
// and run
//     dotnet run tools/countries/country-names.cs -- package
using System.Globalization;
using System.Text.Json;

var cldr = args.Length == 1 ? args[0] : throw new ArgumentException("Give the folder of the unpacked cldr-localenames-full package.");
var content = Path.Join(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", "..", "..", "content");

// The game's language, the CLDR locale of its names, and the culture of its order.
(string Game, string Cldr, string Culture)[] languages =
[
    ("cs", "cs", "cs-CZ"), ("de", "de", "de-DE"), ("en", "en-GB", "en-GB"), ("en-us", "en", "en-US"), ("es", "es", "es-ES"),
    ("fr", "fr", "fr-FR"), ("hu", "hu", "hu-HU"), ("id", "id", "id-ID"), ("it", "it", "it-IT"), ("ms", "ms", "ms-MY"),
    ("nl", "nl", "nl-NL"), ("pl", "pl", "pl-PL"), ("pt-br", "pt", "pt-BR"), ("pt", "pt-PT", "pt-PT"), ("ro", "ro", "ro-RO"),
    ("ru", "ru", "ru-RU"), ("sv", "sv", "sv-SE"), ("tr", "tr", "tr-TR"), ("uk", "uk", "uk-UA"), ("vi", "vi", "vi-VN"),
];

// The short names leave out a status that a list of places to play for does not need.
string[] shortNamed = ["HK", "MO", "PS"];
const string World = "001";

var codes = File.ReadLines(Path.Join(content, "countries.tsv"))
    .Select(line => line.Split('\t'))
    .Where(row => row.Length == 3)
    .Select(row => row[0])
    .ToList();

Directory.CreateDirectory(Path.Join(content, "countries"));
foreach (var (game, locale, culture) in languages)
{
    using var file = File.OpenRead(Path.Join(cldr, "main", locale, "territories.json"));
    var names = JsonDocument.Parse(file).RootElement
        .GetProperty("main").GetProperty(locale).GetProperty("localeDisplayNames").GetProperty("territories")
        .EnumerateObject().ToDictionary(name => name.Name, name => name.Value.GetString()!);
    string Name(string code) => names.GetValueOrDefault($"{code}-alt-short") is { } name && shortNamed.Contains(code)
        ? name
        : names.TryGetValue(code, out var full) ? full : throw new InvalidDataException($"{locale} has no name for {code}.");

    var order = CultureInfo.GetCultureInfo(culture).CompareInfo;
    var lines = codes.Select(code => (Code: code, Name: Name(code)))
        .OrderBy(country => country.Name, Comparer<string>.Create((a, b) => order.Compare(a, b, CompareOptions.None)))
        .Prepend((Code: World, Name: Capitalised(Name(World), CultureInfo.GetCultureInfo(culture))))
        .Select(country => $"{country.Code}\t{country.Name}");
    File.WriteAllText(Path.Join(content, "countries", $"{game}.tsv"), string.Join('\n', lines) + "\n");
}

Console.WriteLine($"{codes.Count} countries in {languages.Length} languages.");

// A name that stands alone on a label, where "world" is not.
static string Capitalised(string name, CultureInfo culture) => name[..1].ToUpper(culture) + name[1..];
