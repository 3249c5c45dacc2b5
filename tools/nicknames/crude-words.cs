// Writes content/nicknames/crude.txt, the server's table of crude words for nicknames: under [LANGUAGE] the crude words and phrases
// of each of the game's languages with their forms, which `levels build` writes to content/nicknames/crude/; under
// [LANGUAGE everyday] the words that the language's spell checker knows in lower case, and that its lists do not call crude, among
// the others' crude words, the words of their phrases, and its own words that differ from one of those only by accents, look-alike
// letters or doubled ones; then its common words that the game's dictionary lacks, of which the server builds compound words, and
// the words that the spell checker knows, its headwords among them, and the server would take for crude compounds, as shuttlecock
// or Dutch waterpistool (the crude ones that readers find among them the exclusion lists refuse); under [en commonest] the
// crude words that English speaks most, which compounds are made of in every language. Fill the word sources with
// tools/levels/install-sources.sh, run `levels build`, and then
//     dotnet run tools/nicknames/crude-words.cs -- artifacts/word-sources
#:project ../../src/backend/Lexiweave.Backend.csproj
#:project ../levels/Lexiweave.Levels.csproj
#:property JsonSerializerIsReflectionEnabledByDefault=true
using System.Text.Json;
using Brindlecast.Backend;
using Lexiweave.Levels;

var sources = new WordSources(args.Length == 1 ? args[0] : throw new ArgumentException("Give the folder that tools/levels/install-sources.sh fills."));
var content = Path.Join(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", "..", "..", "content");

// English is spelled by SCOWL's lists up to their large size, as the level tool does; its common words are those of the medium
// size that subtitles use often, and so are its commonest crude words; its everyday words, which a compound may be, are those up to
// the size below the large one, which holds vulgar ones such as whoreson.
const int ScowlSize = 70;
const int CommonScowlSize = 50;
const int EverydayScowlSize = 60;
const int CommonCount = 20;
const int CommonestCrudeCount = 100;

// Crude words that make any word crude that they are part of, though a spell checker knows it: shitload, whorehouses.
string[] crudeInside = ["arse", "bullshit", "shit", "slut", "whore"];

// A kiss ends many a fair name, "Anna xx": no crude word in a nickname, though the lists keep it off the boards.
string[] kisses = ["xx"];

var lookalikes = Lookalikes.Read(content);
var folding = new CrudeWords([], [], lookalikes);
var english = Lines(Path.Join(content, "..", "tools", "levels", "content", "data", "english-crude.txt")).Select(line => line.Split(' ')).ToList();
// The words that readers call everyday, though they are forms of a crude word or made of one: those of the root lists in all
// their forms, and the everyday compounds that they name.
var rootLists = Path.Join(content, "..", "tools", "levels", "content", "data", "roots");
var rootWords = Language.All.Where(language => Exclusions.Of(language).CrudeRoots.Count > 0)
    .ToDictionary(language => language.Code, language => RootWords.Read(Path.Join(rootLists, $"{language.BaseCode}.txt")));
var rootEveryday = rootWords.ToDictionary(entry => entry.Key, entry => entry.Value.EverydayForms(Language.Of(entry.Key), sources).ToHashSet());
var readersCompounds = Language.All.ToDictionary(language => language.Code, _ => new List<string>());
var readersSection = (List<string>?)null;
foreach (var line in Lines(Path.Join(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", "everyday-compounds.txt")))
{
    if (line.StartsWith('[') && line.EndsWith(']'))
        readersSection = readersCompounds[line[1..^1]];
    else
        (readersSection ?? throw new InvalidDataException($"The everyday compound '{line}' stands under no language.")).Add(Lower(line));
}

var readersEveryday = Language.All.ToDictionary(
    language => language.Code, language => readersCompounds[language.Code].Concat(rootEveryday.GetValueOrDefault(language.Code) ?? []).ToHashSet());
var crude = Language.All.ToDictionary(language => language.Code, language => CrudeOf(language));
var anywhere = crude.Values.SelectMany(words => words).ToHashSet();
var phraseWords = anywhere.SelectMany(entry => entry.Split(' ')).ToHashSet();
var disguises = phraseWords.Select(folding.Fold).ToHashSet();
var singled = disguises.Select(CrudeWords.Singled).ToHashSet();
var counts = sources.Subtlex().GroupBy(count => count.Word).ToDictionary(group => group.Key, group => group.Sum(count => count.Count));
var commonest = crude["en"].Where(word => word.Length >= 3 && counts.GetValueOrDefault(word) >= CommonestCrudeCount).ToHashSet();

// The words that the game accepts in each language, read once from its dictionary.
var acceptedWords = Language.All.ToDictionary(language => language.Code, language => Accepted(language).ToHashSet());

var sections = new List<(string Code, HashSet<string> Own, HashSet<string> Everyday)>();
List<string> lines = ["""
    # The crude words and phrases of the game's languages, with their forms, under [LANGUAGE]; then, under [LANGUAGE everyday], the
    # words of the other languages' crude words and phrases, and those that differ from one of them only by accents or look-alike
    # letters, that the language's spell checker knows and its lists do not call crude; then its common words that the game's
    # dictionary lacks, and the words that it knows made of crude and everyday ones. Under [en commonest], the crude words that
    # English speaks most. Made by tools/nicknames/crude-words.cs.
    """];
foreach (var language in Language.All)
{
    var own = crude[language.Code];
    var candidates = phraseWords.Concat(OwnWords(language).Where(word => disguises.Contains(folding.Fold(word)) || singled.Contains(CrudeWords.Singled(folding.Fold(word)))))
        .Where(word => !own.Contains(word))
        .ToHashSet();
    // The words that the game accepts passed the spell checker too, German nouns with their capital.
    var accepted = acceptedWords[language.Code];
    var known = Known(language, candidates).Union(candidates.Intersect(accepted)).ToHashSet();
    var common = Known(language, CommonWords(language).Where(word => !own.Contains(word) && !accepted.Contains(word)).ToHashSet());
    sections.Add((language.Code, own, [.. known.Union(common)]));
    Console.WriteLine($"{language.Code}: {own.Count} crude; {known.Count} everyday words among the candidates, {known.Count(anywhere.Contains)} of them crude elsewhere; {common.Count} common words besides the game's.");
}

// The server's own rule finds the words that it would take for crude compounds; those that the spell checker knows are everyday,
// all its headwords but for those that the language's lists call crude. It prints them for its readers.
var compounds = new CrudeWords(Table(), [], lookalikes, code => acceptedWords[code]);
foreach (var (code, own, everyday) in sections)
{
    var language = Language.Of(code);
    var headwords = Headwords(language);
    var refused = WrittenWords(language).Concat(headwords).Distinct()
        .Where(word => !own.Contains(word) && !crudeInside.Any(word.Contains) && compounds.IsCompound(word, code)).ToHashSet();
    var fair = Known(language, refused).Union(refused.Intersect(headwords)).ToHashSet();
    everyday.UnionWith(fair);
    var fairPieces = commonest.Where(word => !own.Contains(word) && (everyday.Contains(word) || acceptedWords[code].Contains(word)));
    Console.WriteLine($"{code}: English's crude words that are everyday words here: {string.Join(", ", fairPieces.Order(StringComparer.Ordinal))}.");
    everyday.UnionWith(readersEveryday[code]);
    if (fair.Count > 0)
        Console.WriteLine($"{code}: {fair.Count} everyday words made of crude ones: {string.Join(", ", fair.Order(StringComparer.Ordinal))}.");
}

lines.AddRange(Table());

File.WriteAllText(Path.Join(content, "nicknames", "crude.txt"), string.Join('\n', lines) + "\n");

IEnumerable<string> Table() => sections
    .SelectMany(section => (string[])[$"[{section.Code}]", .. section.Own.Order(StringComparer.Ordinal), $"[{section.Code} everyday]", .. section.Everyday.Order(StringComparer.Ordinal)])
    .Concat(["[en commonest]", .. commonest.Order(StringComparer.Ordinal)]);

// The language's common words: English's medium dictionary as far as subtitles use it often, the others' frequency list.
IEnumerable<string> CommonWords(Language language) =>
    (language.Scowl is { } variant
        ? sources.Scowl(variant, CommonScowlSize).Where(word => counts.GetValueOrDefault(word) >= CommonCount)
        : sources.Spoken(language.Spoken!).Select(language.Lower))
    .Where(word => word.Length >= 2 && IsWritable(word));

// The headwords of the language's spell checker that a nickname may write, in lower case, but for those that it marks as words
// never to suggest or forbidden, as coarse ones; English's lists have none.
HashSet<string> Headwords(Language language)
{
    if (language.Hunspell is not { } name)
        return [];
    var dictionary = sources.Hunspell(name);
    var (noSuggest, forbidden) = (dictionary.Affix.NoSuggest, dictionary.Affix.ForbiddenWord);
    return [.. dictionary.RootWords
        .Where(root => !dictionary[root].Any(entry => (noSuggest.HasValue && entry.Flags.Contains(noSuggest)) || (forbidden.HasValue && entry.Flags.Contains(forbidden))))
        .Select(root => language.Lower(root))
        .Where(IsWritable)];
}

// The words that a nickname may write in the language, as far as the sources list them.
IEnumerable<string> WrittenWords(Language language) =>
    OwnWords(language).Concat(language.Scowl is { } variant ? sources.Scowl(variant, EverydayScowlSize).Where(IsWritable) : []).Distinct();

// The root rule of the languages that build their crude words on a few roots, with the everyday words that the readers of
// tools/levels/content/data/roots/ kept, in all their forms.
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
    var (words, everyday) = (rootWords[language.Code], rootEveryday[language.Code]);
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
    return [.. Lines(list).Concat(englishToo).Select(Lower).SelectMany(language.Spellings).Where(IsWritable).Except(kisses)
        .Except(readersEveryday[language.Code])];
}

// The words that the game accepts in the language, and its commonest words of every length.
IEnumerable<string> OwnWords(Language language) => acceptedWords[language.Code].Concat(sources.Spoken(language.Spoken!).Select(language.Lower).Where(IsWritable));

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
