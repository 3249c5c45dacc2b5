namespace Brindlecast.Lexiweave.Hosting;

/// <summary>Keeps a second copy of the game from saving over the first. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>Creates the folder when it is missing.</summary>
    /// <exception cref="LaunchException">The folder is in use or cannot be written to.</exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Join(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"Lexiweave is already running on {folder}. Close it, or name another data folder with --data.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Lexiweave cannot use the data folder {folder}: {error.Message}");
        }
    }
}
