using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave;

public sealed partial class RemoteConfig
{
    /// <summary>An optional content file with one text per key. It replaces the built-in list instead of adding to it.</summary>
    private const string RemoteConfigDefaultValuesJSON = "remote-config-defaults.json";

    private const string BuiltInResource = "BuiltInDefaults.json";

    /// <summary>The built-in defaults, in force for every key that the server does not supply.</summary>
    public static IReadOnlyList<RemoteConfigVar<string>> RemoteConfigVarString =>
        [.. ReadBuiltInList().Select(entry => new RemoteConfigVar<string>(entry.Key, TextOf(entry.Value) ?? entry.Value!.ToJsonString()))];

    /// <summary>The defaults from <paramref name="asset"/> when it is a readable JSON object, else the built-in ones.</summary>
    internal static Dictionary<string, string> ChooseDefaults(string? asset)
    {
        try
        {
            if (asset is not null && JsonNode.Parse(asset) is JsonObject members)
                return members.ToDictionary(member => member.Key, member => TextOf(member.Value) ?? "");
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            EngineLog.Warning($"[RemoteConfig] Ignoring {RemoteConfigDefaultValuesJSON}: {error.Message}");
        }

        return RemoteConfigVarString.ToDictionary(variable => variable.key, variable => variable.defaultValue);
    }

    private static JsonObject ReadBuiltInList()
    {
        using var stream = typeof(RemoteConfig).Assembly.GetManifestResourceStream(BuiltInResource)!;
        var defaults = JsonNode.Parse(stream)!.AsObject();
        defaults[AD_UNIT_INTERSTITIAL_ANDROID] = new JsonObject
        {
            ["premium"] = Services.Settings.Get("ad_unit_interstitial_premium"),
            ["normal"] = Services.Settings.Get("ad_unit_interstitial_normal"),
        };
        return defaults;
    }

    private static string? TextOf(JsonNode? node) => (node as JsonValue)?.ToString();
}
