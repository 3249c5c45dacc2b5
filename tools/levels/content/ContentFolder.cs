using System.Text.Json;
using Brindlecast.Lexiweave;
using Ravelkit.Engine;

namespace Lexiweave.Levels;

/// <summary>The files of the game's content folder that the level content is made from or written to.</summary>
public sealed class ContentFolder(string path)
{
    public LWDictionary ReadDictionary(Language language) => Read<LWDictionary>(FileOf(LWData.DictionaryResourceName(language.Code)));

    /// <summary>None when the language has no riddle file.</summary>
    public List<Riddle> ReadRiddles(Language language)
    {
        var file = RiddlesData.ResourceNames(language.Code).Select(FileOf).FirstOrDefault(File.Exists);
        return file is null ? [] : Read<RiddleEntry>(file).riddles;
    }

    /// <summary>The answers of a language's riddles, in lower case.</summary>
    public List<string> ReadRiddleAnswers(Language language) => ReadRiddles(language).ConvertAll(riddle => language.Lower(riddle.answer));

    public void Write(LWDictionary dictionary) => Write(LWData.DictionaryResourceName(dictionary.languageCode), dictionary);

    public void Write(LWData data) => Write(LWData.ResourceName, data);

    /// <summary>The crude words of a language with their forms, one a line, for the server's rules on nicknames.</summary>
    public void WriteCrudeForms(Language language, IEnumerable<string> words)
    {
        var file = CrudeFormsFile(language);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllLines(file, [$"# {CrudeFormsHeader}", .. words.Order(StringComparer.Ordinal)]);
    }

    /// <summary>None when the language has no such file.</summary>
    public IEnumerable<string> ReadCrudeForms(Language language) =>
        File.Exists(CrudeFormsFile(language)) ? File.ReadLines(CrudeFormsFile(language)).Where(line => !line.StartsWith('#')) : [];

    private const string CrudeFormsHeader =
        "The words that the game refuses as crude: those that a list of offensive words or ours names, and their forms. Written by levels build.";

    private string CrudeFormsFile(Language language) => Path.Combine(path, "nicknames", "crude", $"{language.Code}.txt");

    private static T Read<T>(string file) where T : class
    {
        try
        {
            return Json.Parse<T>(File.ReadAllBytes(file)) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{file} is damaged: {problem.Message}");
        }
    }

    private void Write(string resourceName, object record)
    {
        var file = FileOf(resourceName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, DiffableJson.Format(Json.Write(record)));
    }

    private string FileOf(string resourceName) => Path.Combine(path, resourceName.Replace('\\', '/') + ".json");
}
