// Writes content/nicknames/first-names.txt and surnames.txt: the common first names and surnames of the game's languages, each word
// of a name once, in lower case, from the person data of the faker package, which holds them for every game language but Malay.
// The package ships its locales as code; the names are read out of it as data, never run. Fetch it with
//     npm pack @faker-js/faker@10.6.0 && tar xzf faker-js-faker-10.6.0.tgz
// Faker lacks common first names of some languages, as Italian Pina: the name lists of gender-detection-from-name add them.
// That package, fetched the same way, ships each language's names as a literal map of name and gender, read as data too; a name
// that its own language or English counts crude is left out, as the lists hold some slurs. Run
//     dotnet run tools/nicknames/first-names.cs -- faker/package gender-detection/package
using System.Text;
using System.Text.RegularExpressions;

var (package, second) = args.Length == 2
    ? (args[0], args[1])
    : throw new ArgumentException("Give the folders of the unpacked faker and gender-detection-from-name packages.");
var content = Path.Join(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", "..", "..", "content");

// The faker locales of the game's languages.
string[] locales = ["cs_CZ", "de", "en", "es", "fr", "hu", "id_ID", "it", "nl", "pl", "pt_BR", "pt_PT", "ro", "ru", "sv", "tr", "uk", "vi"];

// The languages of the second package's name lists, and what they hold that is no one's first name.
string[] secondLanguages = ["de", "en", "es", "fr", "it", "tr"];
string[] noise = ["stalin", "yobany"];

Write("first_name", "first-names.txt", "Common first names", secondLanguages.SelectMany(SecondNamesOf));
Write("last_name", "surnames.txt", "Common surnames", []);

void Write(string key, string file, string kind, IEnumerable<string> more)
{
    var names = new SortedSet<string>(more, StringComparer.Ordinal);
    foreach (var locale in locales)
    {
        var found = NamesOf(locale, key).ToList();
        if (found.Count == 0)
            throw new InvalidDataException($"The faker locale {locale} holds no {key}.");
        names.UnionWith(found);
    }

    var header = $"""
        # {kind} of the game's languages, each word of a name once, in lower case: a nickname may hold one although another
        # language counts the word crude. Made by tools/nicknames/first-names.cs from the person data of faker and others.
        """;
    File.WriteAllText(Path.Join(content, "nicknames", file), header + "\n" + string.Join('\n', names) + "\n");
    Console.WriteLine($"{names.Count} {kind.ToLowerInvariant()} in {locales.Length} languages.");
}

// A locale's file holds its names as `first_name:{female:[`A`,`B`],male:`C.D`.split(`.`)}`: lists of quoted names, or one
// quoted text of names between dots.
IEnumerable<string> NamesOf(string locale, string key)
{
    var files = Directory.GetFiles(Path.Join(package, "dist"), $"{locale}-*.js");
    var source = files.Length == 1 ? File.ReadAllText(files[0]) : throw new FileNotFoundException($"The faker locale {locale} is missing.");
    var start = source.IndexOf($"{key}:{{", StringComparison.Ordinal);
    if (start < 0)
        return [];

    var open = source.IndexOf('{', start);
    var (depth, end) = (0, open);
    for (; end < source.Length; end++)
    {
        depth += source[end] switch { '{' => 1, '}' => -1, _ => 0 };
        if (depth == 0)
            break;
    }

    return Regex.Matches(source[open..end], "`([^`]*)`").Select(quoted => quoted.Groups[1].Value)
        .Where(text => text != ".")
        .SelectMany(text => text.Split('.'))
        .SelectMany(name => name.Split(' ', '-'))
        .Where(word => word.Length > 0 && word.All(char.IsLetter))
        .Select(word => word.Normalize(NormalizationForm.FormC).ToLowerInvariant());
}

// A list holds its names as `['pina', 'female'],`, some of them of several words.
IEnumerable<string> SecondNamesOf(string language)
{
    var path = Path.Join(second, "names", $"{language}.js");
    var source = File.Exists(path) ? File.ReadAllText(path) : throw new FileNotFoundException($"The name list of {language} is missing.", path);
    var crude = CrudeOf(language).Union(CrudeOf("en")).Union(noise).ToHashSet();
    var found = Regex.Matches(source, @"\['([^'\]]*)', '(?:male|female|unisex)'\]").Select(match => match.Groups[1].Value).ToList();
    return found.Count > 0
        ? found.SelectMany(name => name.Split(' ', '-')).Where(word => word.Length > 0 && word.All(char.IsLetter))
            .Select(word => word.Normalize(NormalizationForm.FormC).ToLowerInvariant()).Where(word => !crude.Contains(word))
        : throw new InvalidDataException($"The name list of {language} holds no names.");
}

IEnumerable<string> CrudeOf(string language) =>
    File.ReadLines(Path.Join(content, "nicknames", "crude", $"{language}.txt")).Where(line => !line.StartsWith('#'));
