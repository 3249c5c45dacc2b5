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

    /// <summary>Stamps the backup and overwrites the account's document. A failed write is left to the next upload.</summary>
    public bool UploadBackupData(string? id, UserData data)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        try
        {
            Services.Documents.Write(backupPath + id, data with { timestamp = Time.UtcNow.ToFileTimeUtc() });
        }
        catch (ServiceException error)
        {
            EngineLog.Warning($"[Backup] Not written. {error.Message}");
        }

        return true;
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
