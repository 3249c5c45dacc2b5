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
}

/// <summary>The values that an accepted restore gives this computer.</summary>
public sealed class AcceptedRestore
{
    /// <summary>As in the backup's "en-us,120;fr,4;".</summary>
    public string progress = "";
    public int points;
    public int coins;
    public int hint;
    public int target;
    public int multi;
}
