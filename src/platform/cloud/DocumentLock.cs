using System.Diagnostics;

namespace Ravelkit.Platform;

/// <summary>
/// The lock of one document of <see cref="FolderDocumentStore"/>: a file beside it, held open for no one else, so that processes
/// which share the folder take turns. The system lets go of it when its holder ends, however it ends.
/// </summary>
public static class DocumentLock
{
    /// <summary>Longer than any read and write of a document; a lock held beyond it belongs to a process that hangs.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    /// <summary>Waits for the lock of that document's file and holds it until disposed.</summary>
    /// <exception cref="IOException">Another holder kept it for too long, or the lock cannot be made.</exception>
    public static IDisposable Take(string documentFile)
    {
        var path = documentFile + ".lock";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var waited = Stopwatch.StartNew();
        var spinner = new SpinWait();
        while (true)
        {
            try
            {
                return new FileStream(path, options);
            }
            catch (IOException) when (File.Exists(path) && waited.Elapsed < LongestWait)
            {
                spinner.SpinOnce(sleep1Threshold: 10);
            }
        }
    }
}
