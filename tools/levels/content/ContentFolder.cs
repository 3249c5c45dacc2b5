using System.Text.Json;
using System.Text.Json.Nodes;
using Brindlecast.Lexiweave;
using Ravelkit.Engine;

namespace Lexiweave.Levels;

/// <summary>The files of the game's content folder that the level content is made from or written to.</summary>
public sealed class ContentFolder(string path)
{
    public LWDictionary ReadDictionary(Language language)
    {
        var file = FileOf(LWData.DictionaryResourceName(language.Code));
        try
        {
            return Json.Parse<LWDictionary>(File.ReadAllBytes(file)) ?? throw new JsonException("It holds no dictionary.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"{file} is damaged: {problem.Message}");
        }
    }

    public void Write(LWDictionary dictionary) => Write(LWData.DictionaryResourceName(dictionary.languageCode), dictionary);

    public void Write(LWData data) => Write(LWData.ResourceName, data);

    /// <summary>The answers of a language's riddles, in lower case.</summary>
    public List<string> ReadRiddleAnswers(Language language)
    {
        var file = FileOf($"Riddles/{language.Code}");
        return File.Exists(file)
            ? [.. JsonNode.Parse(File.ReadAllText(file))!["riddles"]!.AsArray().Select(riddle => language.Lower((string)riddle!["answer"]!))]
            : [];
    }

    private void Write(string resourceName, object record)
    {
        var file = FileOf(resourceName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, DiffableJson.Format(Json.Write(record)));
    }

    private string FileOf(string resourceName) => Path.Combine(path, resourceName.Replace('\\', '/') + ".json");
}
