using System.Text.Json;

namespace Ravelkit.Platform;

/// <summary>Preferences in one JSON file, written at every change.</summary>
public sealed class FilePreferences(string path) : IPreferences
{
    private readonly Dictionary<string, string> values = JsonFile.ToTexts(JsonFile.ReadObjectOrEmpty(path));

    public string? GetString(string key) => values.GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        if (GetString(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    private void Save() => JsonFile.TryWrite(path, JsonSerializer.SerializeToNode(values)!);
}
