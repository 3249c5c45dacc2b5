using System.Text.Json;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>Stands in for the cloud store with one owner-only JSON file a document, in a folder that installations can share.</summary>
public sealed class FolderDocumentStore(string folder) : StandIn("documents"), IDocumentStore
{
    public void Write<T>(string path, T record) => Attempt(() =>
    {
        JsonFile.Write(FileOf(path), JsonSerializer.SerializeToNode(record)!);
        return true;
    });

    public Task<T?> ReadAsync<T>(string path)
        where T : class => Answer(() =>
    {
        var file = FileOf(path);
        try
        {
            return JsonFile.ReadObject(file).Deserialize<T>();
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"[Documents] {path} cannot be read and is kept as {JsonFile.SetAside(file, ".damaged")}. {error.Message}");
            return null;
        }
    });

    // Dots are escaped along with separators, so that no segment can lead out of the folder.
    private string FileOf(string path) =>
        Path.Join([folder, .. path.Split('/').Select(segment => Uri.EscapeDataString(segment).Replace(".", "%2E"))]) + ".json";
}
