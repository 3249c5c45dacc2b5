// Writes content/nicknames/crude.txt, the crude words of all the game's languages that no nickname may hold, from the lists of each
// language's crude words with their forms that `levels build` writes to content/nicknames/crude/. A crude word of one language that
// is an everyday word of another stays allowed, as do the everyday words that differ from a crude word only by their accents or by
// look-alike letters. A language's everyday words are the words of its boards, and the shorter ones among its 1,000 commonest,
// less its crude and coarse words. Fill the word sources with tools/levels/install-sources.sh, run `levels build`, and then
//     dotnet run tools/nicknames/crude-words.cs -- artifacts/word-sources
#:project ../../src/backend/Lexiweave.Backend.csproj
using System.Globalization;
using System.Text.Json;
using Brindlecast.Backend;

var sources = args.Length == 1 ? args[0] : throw new ArgumentException("Give the folder that tools/levels/install-sources.sh fills.");
var root = Path.Join(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", "..", "..");
var content = Path.Join(root, "content");
var exclusions = Path.Join(root, "tools", "levels", "content", "data", "exclusions");

// The game's language and its list of commonest words.
(string Code, string Spoken)[] languages =
[
    ("cs", "czech"), ("de", "german"), ("en", "english"), ("en-us", "english"), ("es", "spanish"), ("fr", "french"),
    ("hu", "hungarian"), ("id", "indonesian"), ("it", "italian"), ("ms", "malay"), ("nl", "dutch"), ("pl", "polish"),
    ("pt", "portuguese"), ("pt-br", "portuguese"), ("ro", "romanian"), ("ru", "russian"), ("sv", "swedish"), ("tr", "turkish"),
    ("uk", "ukrainian"), ("vi", "vietnamese"),
];

// Boards have words of three letters or more; shorter everyday words are taken from the top of a language's commonest words, a
// list counted over subtitles that further down holds English swearing in every language.
const int ShortestOnBoards = 3;
const int CommonShortWords = 1000;

var folding = new CrudeWords([], Lookalikes.Read(content));
var crude = languages.ToDictionary(language => language.Code, language => CrudeOf(language.Code));
var everyday = languages.ToDictionary(language => language.Code, language => EverydayOf(language));

var refused = crude
    .SelectMany(language => language.Value.Where(word => !everyday.Any(other => other.Key != language.Key && other.Value.Contains(word))))
    .ToHashSet();
var disguises = refused.Select(folding.Fold).ToHashSet();
var alike = everyday.Values.SelectMany(words => words).Where(word => !refused.Contains(word) && disguises.Contains(folding.Fold(word)));

const string Header = """
    # Crude words of the game's languages, which no nickname may hold as a word however it writes them; then, under [everyday], the
    # everyday words that differ from one of them only by accents or look-alike letters. Made by tools/nicknames/crude-words.cs.
    """;
string[] lines = [Header, .. refused.Order(StringComparer.Ordinal), "[everyday]", .. alike.Distinct().Order(StringComparer.Ordinal)];
File.WriteAllText(Path.Join(content, "nicknames", "crude.txt"), string.Join('\n', lines) + "\n");
var kept = crude.Values.SelectMany(words => words).Distinct().Count() - refused.Count;
foreach (var (code, words) in crude)
    foreach (var word in words.Where(word => !refused.Contains(word)).Order(StringComparer.Ordinal))
        Console.WriteLine($"{code} {word}: everyday in {string.Join(", ", everyday.Where(other => other.Key != code && other.Value.Contains(word)).Select(other => other.Key))}");
Console.WriteLine($"{refused.Count} crude words; {kept} kept as everyday words of another language; {alike.Distinct().Count()} look alike.");

// A language without its list would let all its crude words through, so that stops the tool.
HashSet<string> CrudeOf(string code)
{
    var list = Path.Join(content, "nicknames", "crude", $"{code}.txt");
    return File.Exists(list)
        ? [.. Lines(list).Select(Lower).Where(IsWord)]
        : throw new FileNotFoundException($"The crude words of {code} are missing: run levels build first.", list);
}

HashSet<string> EverydayOf((string Code, string Spoken) language)
{
    var dictionary = JsonDocument.Parse(File.ReadAllBytes(Path.Join(content, "Dictionaries", $"LWDictionary_{language.Code.ToUpperInvariant()}.json")));
    var casing = CultureInfo.GetCultureInfo(language.Code).TextInfo;
    var boards = BoardWords(dictionary.RootElement).Select(casing.ToLower);
    var common = Lines(Path.Join(sources, "common", $"{language.Spoken}.txt")).Take(CommonShortWords).Where(word => word.Length < ShortestOnBoards);
    return [.. boards.Concat(common).Select(Lower).Where(IsWord)
        .Except(crude[language.Code]).Except(Section(language.Code, "[unsuitable]")).Except(Section(language.Code, "[refused]"))];
}

// Each level lists its words, joined by commas, under "j".
static IEnumerable<string> BoardWords(JsonElement element) => element.ValueKind switch
{
    JsonValueKind.Object => element.EnumerateObject()
        .SelectMany(field => field is { Name: "j", Value.ValueKind: JsonValueKind.String } ? field.Value.GetString()!.Split(',') : BoardWords(field.Value)),
    JsonValueKind.Array => element.EnumerateArray().SelectMany(BoardWords),
    _ => [],
};

// A regional variant's list adds to its language's.
IEnumerable<string> Section(string code, string name) =>
    new[] { code[..2], code }.Distinct().SelectMany(file => Lines(Path.Join(exclusions, $"{file}.txt"))
        .SkipWhile(line => line != name).Skip(1).TakeWhile(line => !line.StartsWith('['))
        .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

static IEnumerable<string> Lines(string path) =>
    File.Exists(path) ? File.ReadLines(path).Select(line => line.Trim()).Where(line => line != "" && !line.StartsWith('#')) : [];

static string Lower(string word) => word.Normalize().ToLowerInvariant();

// Phrases and words spelled with other signs cannot stand as one word of a nickname.
static bool IsWord(string word) => CrudeWords.Words(word).SequenceEqual([word]);
