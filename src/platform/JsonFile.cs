using System.Text.Json;
using System.Text.Json.Nodes;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>Reads and writes the files of the settings and the stand-ins, each of which holds one JSON object.</summary>
public static class JsonFile
{
    private static readonly JsonDocumentOptions Reading = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>Whether an error is about a file or its contents, as opposed to a fault in the code.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException or JsonException;

    public static JsonObject ReadObject(string path) =>
        JsonNode.Parse(File.ReadAllText(path), documentOptions: Reading) as JsonObject ?? throw new JsonException("Expected an object.");

    /// <summary>A missing file reads as empty; so does an unreadable one, which is reported.</summary>
    public static JsonObject ReadObjectOrEmpty(string path)
    {
        try
        {
            return File.Exists(path) ? ReadObject(path) : [];
        }
        catch (Exception error) when (IsFileError(error))
        {
            EngineLog.Error($"{path} cannot be read: {error.Message}");
            return [];
        }
    }

    /// <summary>Replaces the file in one step, so that a reader never sees half of it. Only its owner may open it.</summary>
    public static void Write(string path, JsonNode contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        ReplacedFile.Write(path, stream =>
        {
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            contents.WriteTo(writer);
        });
    }

    /// <summary>As <see cref="Write"/>, for files whose loss must not stop the game: a failure is only logged.</summary>
    public static void TryWrite(string path, JsonNode contents)
    {
        try
        {
            Write(path, contents);
        }
        catch (Exception error) when (IsFileError(error))
        {
            EngineLog.Warning($"{path} cannot be written: {error.Message}");
        }
    }

    /// <summary>Each member as text: a string as it stands, anything else as compact JSON.</summary>
    public static Dictionary<string, string> ToTexts(JsonObject members) => members.ToDictionary(
        member => member.Key,
        member => member.Value?.GetValueKind() == JsonValueKind.String ? (string)member.Value! : member.Value?.ToJsonString() ?? "");
}
