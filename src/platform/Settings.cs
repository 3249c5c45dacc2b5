using System.Text.Json;
using System.Text.Json.Nodes;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>
/// Addresses, keys and access codes: the shipped "settings.json", overridden key by key by the one in the data folder.
/// A text may start with "{backend_url}", which stands for that setting.
/// </summary>
public sealed class Settings
{
    public const string BackendUrl = "backend_url";
    public const string RemoteConfigFile = "remote_config_file";

    private const string FileName = "settings.json";

    private readonly JsonObject values;

    private Settings(JsonObject values) => this.values = values;

    /// <summary>A damaged file or a bad entry in the data folder is reported and the shipped values stay in force.</summary>
    public static Settings Load(string contentFolder, string dataFolder)
    {
        var settings = new Settings(JsonFile.ReadObject(Path.Combine(contentFolder, FileName)));
        var overridesPath = Path.Combine(dataFolder, FileName);
        foreach (var (key, value) in JsonFile.ReadObjectOrEmpty(overridesPath))
        {
            if (settings.values[key] is { } shipped && KindOf(shipped) == KindOf(value))
                settings.values[key] = value!.DeepClone();
            else
                EngineLog.Error($"{overridesPath}: \"{key}\" is not a setting, or its value is of the wrong kind.");
        }

        return settings;
    }

    public string Get(string key) => Get<string>(key).Replace($"{{{BackendUrl}}}", Get<string>(BackendUrl).TrimEnd('/'));

    public T Get<T>(string key) => (values[key] ?? throw new KeyNotFoundException($"{FileName} has no \"{key}\".")).Deserialize<T>()!;

    /// <summary>Overrides a setting for this run, as a command-line option does.</summary>
    public void Set<T>(string key, T value) => values[key] = JsonSerializer.SerializeToNode(value);

    private static JsonValueKind? KindOf(JsonNode? node) =>
        node?.GetValueKind() is JsonValueKind.False ? JsonValueKind.True : node?.GetValueKind();
}
