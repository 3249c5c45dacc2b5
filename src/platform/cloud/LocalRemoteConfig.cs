using System.Text.Json.Nodes;

namespace Ravelkit.Platform;

/// <summary>
/// Stands in for the configuration server with a file that holds each key's value as nested JSON; the game gets it as JSON text.
/// </summary>
public sealed class LocalRemoteConfig(Func<string> serverFile, string cacheFile) : StandIn("remote-config"), IRemoteConfigService
{
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> active = JsonFile.ToTexts(JsonFile.ReadObjectOrEmpty(cacheFile));
    private JsonObject? fetched;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = new(defaults);
        return Task.CompletedTask;
    }

    public async Task FetchAsync() => fetched = await Answer(() => JsonFile.ReadObject(serverFile()));

    public Task ActivateAsync()
    {
        if (fetched is not null)
        {
            active = JsonFile.ToTexts(fetched);
            JsonFile.TryWrite(cacheFile, fetched);
        }

        return Task.CompletedTask;
    }

    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public IReadOnlyDictionary<string, string> GetAllValues() => defaults.Keys.Union(active.Keys).ToDictionary(key => key, GetValue);
}
