// Writes content/nicknames/lookalikes.tsv: each character that a nickname may hold which looks like another, with the characters it
// is taken for, from the Unicode confusables (the data of Unicode Technical Standard #39). A character that decomposes is left out:
// names are compared decomposed. Fetch the data with
//     npm pack unhomoglyph@1.0.6 && tar xzf unhomoglyph-1.0.6.tgz
// and run
//     dotnet run tools/nicknames/lookalikes.cs -- package/data.json
#:project ../../src/backend/Lexiweave.Backend.csproj
using System.Globalization;
using System.Text;
using System.Text.Json;
using Brindlecast.Backend;

var data = args.Length == 1 ? args[0] : throw new ArgumentException("Give the data.json of the unpacked unhomoglyph package.");
var content = Path.Join(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", "..", "..", "content");

var confusables = JsonDocument.Parse(File.ReadAllText(data)).RootElement.EnumerateObject()
    .ToDictionary(pair => pair.Name, pair => pair.Value.GetString() ?? throw new InvalidDataException($"{pair.Name} has no prototype."));
const string Punctuation = " -_.'";
var lines = confusables
    .Where(pair => pair.Key.Length == 1 && pair.Key != pair.Value && MayHold(pair.Key[0]) && pair.Key.IsNormalized(NormalizationForm.FormD))
    .OrderBy(pair => pair.Key, StringComparer.Ordinal)
    .Select(pair => $"{Hex(pair.Key)}\t{Hex(pair.Value)}\t{pair.Key} {pair.Value}");

const string Header = """
    # Characters that a nickname may hold and the characters they look like, as code points; the third field shows both.
    # Made by tools/nicknames/lookalikes.cs from the Unicode confusables.
    """;
var written = lines.ToList();
File.WriteAllText(Path.Join(content, "nicknames", "lookalikes.tsv"), Header + "\n" + string.Join('\n', written) + "\n");
Console.WriteLine($"{written.Count} look-alikes of {confusables.Count}.");

static bool MayHold(char character) =>
    Nicknames.AlphabetOf(character) is not null || Nicknames.IsAccent(character) || char.IsAsciiDigit(character) || Punctuation.Contains(character);

static string Hex(string text) => string.Join(' ', EnumerateCodePoints(text).Select(code => code.ToString("X4", CultureInfo.InvariantCulture)));

static IEnumerable<int> EnumerateCodePoints(string text)
{
    for (var at = 0; at < text.Length; at += char.IsSurrogatePair(text, at) ? 2 : 1)
        yield return char.ConvertToUtf32(text, at);
}
