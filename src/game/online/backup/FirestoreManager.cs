namespace Brindlecast;

/// <summary>Reads and writes the cloud backup: one document for each account.</summary>
public sealed partial class FirestoreManager : Singleton<FirestoreManager>
{
    private const string backupPath = "backups/";

    private UserData? backupData;

    public event Action? OnBackupApplied;

    /// <summary>The backup that was read last in this run, if any.</summary>
    public UserData? GetUserData() => backupData;

    public void MarkDataAsApplied() => OnBackupApplied?.Invoke();

    /// <summary>
    /// Replaces the account's document with what <paramref name="upload"/> makes of it, stamped with the time; an upload of null
    /// leaves it alone. False when there is no id or the write failed, which is then left to the next upload.
    /// </summary>
    public bool UploadBackupData(string? id, Func<UserData?, UserData?> upload) =>
        UpdateBackupData(id, backup => upload(backup) is { } data ? data with { timestamp = Time.UtcNow.ToFileTimeUtc() } : null);

    /// <summary>As <see cref="UploadBackupData"/>, for a change that leaves the time of the last upload as it was.</summary>
    public bool UpdateBackupData(string? id, Func<UserData?, UserData?> change)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        try
        {
            Services.Documents.Update(backupPath + id, change);
            return true;
        }
        catch (ServiceException error)
        {
            EngineLog.Warning($"[Backup] Not written. {error.Message}");
            return false;
        }
    }

    /// <summary>Keeps the account's document apart, so that the next upload starts a new one. A failure is left to the next check.</summary>
    public void SetBackupAside(string id)
    {
        try
        {
            Services.Documents.SetAside(backupPath + id);
        }
        catch (ServiceException error)
        {
            EngineLog.Warning($"[Backup] Not set aside. {error.Message}");
        }
    }

    /// <summary>The account's backup, or null when it has none.</summary>
    /// <exception cref="ServiceException">The read failed, so there may well be a backup.</exception>
    public async Task<UserData?> DownloadBackupData(string id)
    {
        var backup = await Services.Documents.ReadAsync<UserData>(backupPath + id);
        backupData = backup ?? backupData;
        return backup;
    }
}
