namespace Ravelkit.Essentials;

/// <summary>
/// The records whose latest save failed, on a full disk for instance. Each is written again at the next chance: after any other
/// record's save has succeeded, and when the game pauses, loses the focus or quits (<see cref="SaveAll"/>).
/// </summary>
public static class UnsavedRecords
{
    // Null until a save fails. By path, so that a later save of the same file, from whichever copy of its record, has the last word.
    private static Dictionary<string, Action>? waiting;
    private static bool isRetrying;
    private static bool toldDiskFull;

    /// <summary>A save failed for want of disk space: raised once, and again only after every waiting record has been saved.</summary>
    public static event Action? DiskFull;

    /// <summary>Tries every waiting record once more. The ones that fail again go on waiting.</summary>
    public static void SaveAll()
    {
        if (waiting is not { Count: > 0 } || isRetrying)
            return;
        isRetrying = true;
        try
        {
            foreach (var save in waiting.Values.ToList())
                save();
        }
        finally
        {
            isRetrying = false;
        }
    }

    internal static void Note(string path, bool saved, Action save, bool diskFull)
    {
        if (!saved)
        {
            (waiting ??= [])[path] = save;
            if (diskFull && !toldDiskFull)
            {
                toldDiskFull = true;
                DiskFull?.Invoke();
            }
            return;
        }

        waiting?.Remove(path);
        SaveAll();
        if (waiting is not { Count: > 0 })
            toldDiskFull = false;
    }
}
