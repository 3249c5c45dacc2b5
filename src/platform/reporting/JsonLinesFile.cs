using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>A journal of one JSON object a line. A full one becomes "NAME.old", replacing the one before.</summary>
public sealed class JsonLinesFile(string path, long maxBytes = 1 << 20)
{
    private static readonly JsonSerializerOptions Writing = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock gate = new();

    /// <summary>Appends the record's properties after a "time" stamp. From any thread; a line that cannot be written is dropped.</summary>
    public void Append(object record)
    {
        var line = JsonSerializer.SerializeToNode(record, Writing)!.AsObject();
        line.Insert(0, "time", JsonValue.Create(Time.UtcNow));
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line.ToJsonString(Writing) + "\n");
            }
            catch (Exception error) when (JsonFile.IsFileError(error))
            {
                EngineLog.Warning($"{path} cannot be written: {error.Message}");
            }
        }
    }

    public void AppendEvent(string name, IEnumerable<EventParameter> parameters) =>
        Append(new { @event = name, parameters = parameters.DistinctBy(p => p.Name).ToDictionary(p => p.Name, p => p.Value) });
}
