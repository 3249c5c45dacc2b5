namespace Ravelkit.Essentials;

/// <summary>
/// The base of every saved record: its public and <see cref="SavedAttribute"/> fields live in one <see cref="SavedDataFile"/>.
/// Neither loading nor saving throws, and neither destroys a file that could not be understood.
/// </summary>
public abstract class PersistentDataHelper<T> where T : PersistentDataHelper<T>, new()
{
    private const string Extension = "dat";

    /// <summary>Null for a record that must not be written: one that was never loaded, or whose file could not be opened.</summary>
    public string? FilePath { get; private set; }

    /// <summary>Nothing usable had been saved: the record began this run with its defaults.</summary>
    public bool IsNew { get; private set; } = true;

    /// <summary>The file was damaged and set aside, and this record began with its defaults in its place.</summary>
    public bool ReplacesDamaged { get; private set; }

    /// <summary>The latest <see cref="Save"/> reached the disk.</summary>
    public bool WasSaved { get; private set; }

    // How a failed save is tried again: a plain save, unless the record's owner holds its saves back at times.
    private Action? retry;

    /// <summary>The record saved under that key in the data folder, or a fresh one. No file is written before the first save.</summary>
    public static T Load(string fileName) => Load("", fileName);

    public static T Load(string folderName, string fileName)
    {
        var folder = Path.Join(Application.DataFolder, folderName);
        var path = Path.Join(folder, $"{fileName}.{Extension}");
        try
        {
            Directory.CreateDirectory(folder);
            ReplacedFile.RemoveDraft(path);
            var saved = ReadFile(path, fileName, out var damaged);
            var record = saved ?? new T();
            record.IsNew = saved is null;
            record.ReplacesDamaged = damaged;
            record.FilePath = path;
            return record;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not open {path}; it is left as it is and not saved in this run. {error.Message}");
            Report(error, "FilePath", path);
            return new T();
        }
    }

    /// <summary>Has a failed save tried again through <paramref name="save"/>, the owner's own, rather than by a plain save.</summary>
    public void RetryWith(Action save) => retry = save;

    /// <param name="debugMode">Also writes the plain JSON beside the file.</param>
    public virtual void Save(bool debugMode = false)
    {
        WasSaved = false;
        if (FilePath is null)
            return;
        var diskFull = false;
        try
        {
            var json = Json.Write(this);
            if (debugMode)
                File.WriteAllText(FilePath + ".txt", json);
            SavedDataFile.Write(FilePath, json);
            WasSaved = true;
        }
        catch (Exception error)
        {
            EngineLog.Warning($"Could not save {FilePath}. {error.Message}");
            if (!SavedDataFile.IsFullOrBusy(error))
                Report(error, "FilePath", FilePath);
            diskFull = SavedDataFile.IsDiskFull(error);
        }

        UnsavedRecords.Note(FilePath, WasSaved, retry ?? (() => Save()), diskFull);
    }

    private static T? ReadFile(string path, string fileName, out bool damaged)
    {
        // A kill may have come between setting a damaged file aside and saving its replacement.
        damaged = !Path.Exists(path) && SavedDataFile.WasSetAside(path);
        if (!Path.Exists(path))
            return null;

        var content = File.ReadAllBytes(path);
        string? json = null;
        try
        {
            json = SavedDataFile.Decode(content);
            return Json.Parse<T>(json);
        }
        catch (Exception error)
        {
            if (json is null)
                Report(error, "FilePath", path);
            else
                Report(error, "fileName", fileName);
            var keptAs = SavedDataFile.SetAside(path);
            damaged = true;
            EngineLog.Warning($"{path} is damaged. It is kept as {keptAs} and a fresh record takes its place.");
            return null;
        }
    }

    private static void Report(Exception error, string key, string value)
    {
        error.Data[key] = value;
        Services.Crashes.LogException(error);
    }
}
