using System.Text.RegularExpressions;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>
/// Writes a file whole or not at all: into a draft beside it, flushed to the disk, then moved over it in one step. A kill leaves the
/// old content whole and at most one draft, which the next write of the file replaces. Only its owner may open what it writes,
/// because some files hold keys and tokens.
/// </summary>
public static partial class ReplacedFile
{
    // Drafts were once named after the writing process, NAME.PID.tmp; those that a kill left are removed once per file and run.
    private static readonly HashSet<string> Swept = [];

    public static void Write(string path, Action<Stream> write)
    {
        var draft = DraftOf(path);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A draft that another writer holds is its own and is left alone.
        var stream = new FileStream(draft, options);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            RemoveDraft(path);
            throw;
        }
        SweepOldDrafts(path);
    }

    /// <summary>Deletes what a write cut short left beside the file, if anything. Only a finished write replaces a file.</summary>
    public static void RemoveDraft(string path)
    {
        try
        {
            File.Delete(DraftOf(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not remove {DraftOf(path)}. {error.Message}");
        }
    }

    /// <summary>Renames a file that cannot be used to a name beside it, with that ending, that no earlier one has; returns the name.</summary>
    public static string SetAside(string path, string ending)
    {
        var name = path + ending;
        for (var number = 2; File.Exists(name); number++)
            name = $"{path}{ending}{number}";
        File.Move(path, name);
        return name;
    }

    private static string DraftOf(string path) => path + ".tmp";

    private static void SweepOldDrafts(string path)
    {
        lock (Swept)
        {
            if (!Swept.Add(path))
                return;
        }
        try
        {
            var name = Path.GetFileName(path);
            foreach (var old in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, name + ".*.tmp"))
            {
                if (OldDraft().IsMatch(Path.GetFileName(old)[name.Length..]))
                    File.Delete(old);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not remove old drafts of {path}. {error.Message}");
        }
    }

    [GeneratedRegex(@"^\.[0-9]+\.tmp$")]
    private static partial Regex OldDraft();
}
