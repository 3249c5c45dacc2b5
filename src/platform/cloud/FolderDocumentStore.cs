using System.Text.Json;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>Stands in for the cloud store with one owner-only JSON file a document, in a folder that installations can share.</summary>
public sealed class FolderDocumentStore(string folder) : StandIn("documents"), IDocumentStore
{
    private const string Damaged = ".damaged";

    // Installations that share the folder may update one document at the same moment, so the read, the change and the write are
    // done under the document's lock, which every process that shares the folder respects.
    public void Update<T>(string path, Func<T?, T?> change)
        where T : class => Attempt(() =>
    {
        using var locked = DocumentLock.Take(FileOf(path));
        if (change(Read<T>(path)) is { } record)
            JsonFile.Write(FileOf(path), JsonSerializer.SerializeToNode(record)!);
        return true;
    });

    public Task<T?> ReadAsync<T>(string path)
        where T : class => Answer(() => Read<T>(path));

    public void SetAside(string path) => Attempt(() =>
    {
        var file = FileOf(path);
        if (File.Exists(file))
            EngineLog.Warning($"[Documents] {path} is kept as {ReplacedFile.SetAside(file, Damaged)}.");
        return true;
    });

    private T? Read<T>(string path)
        where T : class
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
            EngineLog.Warning($"[Documents] {path} cannot be read and is kept as {ReplacedFile.SetAside(file, Damaged)}. {error.Message}");
            return null;
        }
    }

    // Dots are escaped along with separators, so that no segment can lead out of the folder.
    private string FileOf(string path) =>
        Path.Join([folder, .. path.Split('/').Select(segment => Uri.EscapeDataString(segment).Replace(".", "%2E"))]) + ".json";
}
