namespace Brindlecast.Lexiweave;

/// <summary>What this computer keeps of the cloud backup between launches.</summary>
public sealed class BackupDeviceData : PersistentDataHelper<BackupDeviceData>
{
    public const string SaveKey = "backup_data";

    /// <summary>
    /// A restore that the player accepted, kept until the progress, the points and the wallet have all been saved, so that one cut
    /// short by a kill is finished at the next launch; null when none is under way.
    /// </summary>
    public AcceptedRestore? restore;

    /// <summary>The upload time of the last backup that the player was told cannot be used here, so that they are told once.</summary>
    public long unusableBackup;

    /// <summary>By account, the levels that the player last said "No, thanks" to, as in "en-us,120;fr,4;".</summary>
    public UDictionary<string, string> declined = [];

    /// <summary>The accounts that signed out before this computer's latest progress reached them: it goes at their next sign-in.</summary>
    public List<string> unsent = [];

    /// <summary>Whether the player said "No, thanks" to all the levels that <paramref name="offered"/> holds, or further ones.</summary>
    public bool HasDeclined(string account, FirestoreManager.UserData offered)
    {
        if (!declined.TryGetValue(account, out var progress))
            return false;
        var refused = new FirestoreManager.UserData { last_level_completed_per_language = progress }.GetProcessedProgress() ?? [];
        return (offered.GetProcessedProgress() ?? []).All(entry => entry.Value <= refused.GetValueOrDefault(entry.Key));
    }
}

/// <summary>
/// The values that an accepted restore gives this computer. The wallet is not among them: it is the account's whatever the player
/// answers, and a restore accepted by an earlier version takes the account's balances with the next sync.
/// </summary>
public sealed class AcceptedRestore
{
    /// <summary>As in the backup's "en-us,120;fr,4;".</summary>
    public string progress = "";

    /// <summary>The least that the points become: what a restore accepted by an earlier version gives them; 0 since.</summary>
    public int points;

    /// <summary>As in the backup's "en-us,880;fr,40;"; each language keeps the higher of its local and these points.</summary>
    public string pointsPerLanguage = "";

    /// <summary>The backup's points that no language is known for; the local ones of that kind become at least as many.</summary>
    public int unattributedPoints;
}
