// Writes content/nicknames/first-names.txt and surnames.txt: the common first names and surnames of the game's languages, each word
// of a name once, in lower case, from the person data of the faker package, which holds them for every game language but Malay.
// The package ships its locales as code; the names are read out of it as data, never run. Fetch it with
//     npm pack @faker-js/faker@10.6.0 && tar xzf faker-js-faker-10.6.0.tgz
// and run
//     dotnet run tools/nicknames/first-names.cs -- package
using System.Text;
using System.Text.RegularExpressions;

var package = args.Length == 1 ? args[0] : throw new ArgumentException("Give the folder of the unpacked faker package.");
var content = Path.Join(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", "..", "..", "content");

// The faker locales of the game's languages.
string[] locales = ["cs_CZ", "de", "en", "es", "fr", "hu", "id_ID", "it", "nl", "pl", "pt_BR", "pt_PT", "ro", "ru", "sv", "tr", "uk", "vi"];

Write("first_name", "first-names.txt", "Common first names");
Write("last_name", "surnames.txt", "Common surnames");

void Write(string key, string file, string kind)
{
    var names = new SortedSet<string>(StringComparer.Ordinal);
    foreach (var locale in locales)
    {
        var found = NamesOf(locale, key).ToList();
        if (found.Count == 0)
            throw new InvalidDataException($"The faker locale {locale} holds no {key}.");
        names.UnionWith(found);
    }

    var header = $"""
        # {kind} of the game's languages, each word of a name once, in lower case: a nickname may hold one although another
        # language counts the word crude. Made by tools/nicknames/first-names.cs from the faker package's person data.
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
