namespace Brindlecast;

/// <summary>Reads and writes the cloud backup: one document for each account.</summary>
public sealed partial class FirestoreManager : Singleton<FirestoreManager>
{
    private const string backupPath = "backups/";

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
    public Task<UserData?> DownloadBackupData(string id) => Services.Documents.ReadAsync<UserData>(backupPath + id);
}
