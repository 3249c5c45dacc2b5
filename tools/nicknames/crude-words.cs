// Writes content/nicknames/crude.txt, the server's table of crude words for nicknames: under [LANGUAGE] the crude words and phrases
// of each of the game's languages with their forms, which `levels build` writes to content/nicknames/crude/; under
// [LANGUAGE everyday] the words that the language's spell checker knows in lower case, and that its lists do not call crude, among
// the others' crude words, the words of their phrases, and its own words that differ from one of those only by accents or
// look-alike letters. Fill the word sources with tools/levels/install-sources.sh, run `levels build`, and then
//     dotnet run tools/nicknames/crude-words.cs -- artifacts/word-sources
#:project ../../src/backend/Lexiweave.Backend.csproj
#:project ../levels/Lexiweave.Levels.csproj
using System.Text.Json;
using Brindlecast.Backend;
using Lexiweave.Levels;

var sources = new WordSources(args.Length == 1 ? args[0] : throw new ArgumentException("Give the folder that tools/levels/install-sources.sh fills."));
var content = Path.Join(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", "..", "..", "content");

// English is spelled by SCOWL's lists up to their large size, as the level tool does.
const int ScowlSize = 70;

var folding = new CrudeWords([], [], Lookalikes.Read(content));
var english = Lines(Path.Join(content, "..", "tools", "levels", "content", "data", "english-crude.txt")).Select(line => line.Split(' ')).ToList();
var crude = Language.All.ToDictionary(language => language.Code, language => CrudeOf(language));
var anywhere = crude.Values.SelectMany(words => words).ToHashSet();
var phraseWords = anywhere.SelectMany(entry => entry.Split(' ')).ToHashSet();
var disguises = phraseWords.Select(folding.Fold).ToHashSet();

List<string> lines = ["""
    # The crude words and phrases of the game's languages, with their forms, under [LANGUAGE]; then, under [LANGUAGE everyday], the
    # words of the other languages' crude words and phrases, and those that differ from one of them only by accents or look-alike
    # letters, that the language's spell checker knows and its lists do not call crude. Made by tools/nicknames/crude-words.cs.
    """];
foreach (var language in Language.All)
{
    var own = crude[language.Code];
    var candidates = phraseWords.Concat(OwnWords(language).Where(word => disguises.Contains(folding.Fold(word))))
        .Where(word => !own.Contains(word))
        .ToHashSet();
    // The words that the game accepts passed the spell checker too, German nouns with their capital.
    var known = Known(language, candidates).Union(candidates.Intersect(Accepted(language))).ToHashSet();
    lines.Add($"[{language.Code}]");
    lines.AddRange(own.Order(StringComparer.Ordinal));
    lines.Add($"[{language.Code} everyday]");
    lines.AddRange(known.Order(StringComparer.Ordinal));
    var crudeElsewhere = known.Count(anywhere.Contains);
    Console.WriteLine($"{language.Code}: {own.Count} crude; {known.Count} everyday words among the candidates, {crudeElsewhere} of them crude elsewhere.");
}

File.WriteAllText(Path.Join(content, "nicknames", "crude.txt"), string.Join('\n', lines) + "\n");

// The root rule of the languages that build their crude words on a few roots, with the everyday words that the readers of
// tools/levels/content/data/roots/ kept, in all their forms.
var rootLists = Path.Join(content, "..", "tools", "levels", "content", "data", "roots");
List<string> rootLines = ["""
    # The roots of each language's crude words under [LANGUAGE roots], the prefixes that may stand before them under
    # [LANGUAGE prefixes], and under [LANGUAGE everyday] the words that start with one and are not crude, in all their forms.
    # Made by tools/nicknames/crude-words.cs from the exclusion lists and the readers' lists of tools/levels/content/data/roots/.
    """];
foreach (var language in Language.All)
{
    var exclusions = Exclusions.Of(language);
    if (exclusions.CrudeRoots.Count == 0)
        continue;
    var words = RootWords.Read(Path.Join(rootLists, $"{language.BaseCode}.txt"));
    var everyday = words.EverydayForms(language, sources).ToHashSet();
    rootLines.AddRange([$"[{language.Code} roots]", .. exclusions.CrudeRoots, $"[{language.Code} prefixes]", .. exclusions.RootPrefixes]);
    rootLines.AddRange([$"[{language.Code} everyday]", .. everyday.Order(StringComparer.Ordinal)]);
    Console.WriteLine($"{language.Code}: {exclusions.CrudeRoots.Count} crude roots; {everyday.Count} everyday forms; {words.Unread} words unread.");
}

File.WriteAllText(Path.Join(content, "nicknames", CrudeRoots.File), string.Join('\n', rootLines) + "\n");

// A language without its list would let all its crude words through, so that stops the tool. The lists write words as the wheels
// show them; a German ss may stand for the ß that names write.
HashSet<string> CrudeOf(Language language)
{
    var list = Path.Join(content, "nicknames", "crude", $"{language.Code}.txt");
    if (!File.Exists(list))
        throw new FileNotFoundException($"The crude words of {language.Code} are missing: run levels build first.", list);
    var englishToo = language.Alphabet.StartsWith("abc", StringComparison.Ordinal) && language.BaseCode != "en"
        ? english.Where(fields => !fields.Skip(1).Contains(language.Code)).Select(fields => fields[0])
        : [];
    return [.. Lines(list).Concat(englishToo).Select(Lower).SelectMany(language.Spellings).Where(IsWritable)];
}

// The words that the game accepts in the language, and its commonest words of every length.
IEnumerable<string> OwnWords(Language language) => Accepted(language).Concat(sources.Spoken(language.Spoken!).Select(language.Lower).Where(IsWritable));

IEnumerable<string> Accepted(Language language)
{
    var dictionary = JsonDocument.Parse(File.ReadAllBytes(Path.Join(content, "Dictionaries", $"LWDictionary_{language.Code.ToUpperInvariant()}.json")));
    return dictionary.RootElement.GetProperty("allWords").EnumerateArray().Select(word => language.Lower(word.GetString()!)).Where(IsWritable);
}

// The words that the language's spell checker knows, spelled as given. The hunspell program, which has the last word, spends long
// on suggestions for each word that it does not know: the library's dictionary sorts those out first.
IReadOnlySet<string> Known(Language language, IEnumerable<string> words)
{
    if (language.Scowl is { } variant)
        return words.Intersect(sources.Scowl(variant, ScowlSize)).ToHashSet();
    var library = sources.Hunspell(language.Hunspell!);
    var known = sources.SpellChecker(language.Hunspell!).Accepted(words.Where(word => library.Check(word)));
    return language.Apertium is { } analyser ? known.Union(words.Intersect(sources.Apertium(analyser))).ToHashSet() : known;
}

static IEnumerable<string> Lines(string path) =>
    File.Exists(path) ? File.ReadLines(path).Select(line => line.Trim()).Where(line => line != "" && !line.StartsWith('#')) : [];

static string Lower(string word) => word.Normalize().ToLowerInvariant();

// A nickname can hold only words of letters, one space apart.
static bool IsWritable(string entry) => string.Join(' ', NicknameReadings.Words(entry)) == entry;
