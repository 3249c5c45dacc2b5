namespace Brindlecast.Lexiweave;

// What the cloud backup and the local notifications ask about the player's progress.
public sealed partial class GameManager : ILocalPushManagedContent
{
    private const int ComebackCoins = 200;
    private const int ComebackHints = 5;

    /// <summary>The last completed campaign level by language code.</summary>
    public UDictionary<string, int> GetProgressData() => data.CampaignProgressPerLanguage;

    /// <summary>
    /// The backup's levels that are further than this computer's, by language: all that a restore of it raises here. Its date plays
    /// no part, since the wallet is the account's whatever the answer.
    /// </summary>
    public Dictionary<string, int> LevelsRaisedBy(FirestoreManager.UserData backup) =>
        (backup.GetProcessedProgress() ?? []).Where(entry => entry.Value > GetProgressData().GetValueOrDefault(entry.Key)).ToDictionary();

    /// <summary>True when the backup is further along in some language.</summary>
    public bool ShouldRestoreBackup(FirestoreManager.UserData backup) => LevelsRaisedBy(backup).Count > 0;

    public bool RestoreBackupProgress(FirestoreManager.UserData backup) => data.RestoreProgressBackup(backup);

    /// <summary>The points earned in each language on this computer.</summary>
    public UDictionary<string, int> GetPointsData() => data.GamePointsPerLanguage;

    /// <summary>This computer's points that no language is known for.</summary>
    public int UnattributedPoints => data.UnattributedPoints;

    /// <summary>
    /// Raises the levels, the points of each language and those without one to an accepted restore's, and the points to at least
    /// <paramref name="leastPoints"/>, then saves them. Says whether any of them rose, and whether they reached the disk.
    /// </summary>
    public (bool Raised, bool Saved) RestoreBackup(
        FirestoreManager.UserData progress, IReadOnlyDictionary<string, int> pointsByLanguage, int unattributed, int leastPoints)
    {
        // Each figure only ever rises, so their sums tell whether any did.
        var before = (Levels: LevelSum(), data.GamePoints);
        RestoreBackupProgress(progress);
        data.RestorePoints(pointsByLanguage, unattributed);
        if (leastPoints > data.GamePoints)
            data.GamePoints = leastPoints;
        else
            data.Save();
        return (before != (LevelSum(), data.GamePoints), data.WasSaved);
    }

    private long LevelSum() => GetProgressData().Values.Sum(level => (long)level);

    /// <summary>
    /// The backup's progress in the languages that this game has, or null when a level there is beyond the language's last.
    /// Other languages are left out: they could neither be shown nor played.
    /// </summary>
    public Dictionary<string, int>? RestorableProgress(FirestoreManager.UserData backup)
    {
        var restorable = new Dictionary<string, int>();
        foreach (var (language, level) in backup.GetProcessedProgress() ?? [])
        {
            if (!Controller.Data.supportedLanguages.Contains(language) || Controller.Data.GetDictionary(language) is not { } dictionary)
            {
                EngineLog.Warning($"[Backup] Its progress in \"{language}\", a language that the game lacks, is left out.");
                continue;
            }
            if (level > dictionary.allLevels.levels.Count)
                return null;
            restorable[language] = level;
        }

        return restorable;
    }

    /// <summary>Tells the screens that a backup has been restored.</summary>
    public void NotifyValuesRemoteUpdated() => OnValuesRemoteUpdated?.Invoke();

    public bool IsPushAvailable(LOCAL_PUSH_TYPE type) => Controller.Initialized && type switch
    {
        LOCAL_PUSH_TYPE.ENGAGEMENT_HINTS => Controller.Instance.IsUserSlow(),
        LOCAL_PUSH_TYPE.ENGAGEMENT_COINS => true,
        LOCAL_PUSH_TYPE.COMPLETE_LEVEL => CurrentActiveLevel is { levelSaveData.foundWords.Count: > 0 } level && !IsBoardComplete(level),
        _ => false,
    };

    /// <summary>The first word still missing from the board.</summary>
    public string GetPushTextValue(LOCAL_PUSH_TYPE type, int arg) =>
        CurrentActiveLevel is { } level ? MissingWords(level).FirstOrDefault()?.Word ?? "" : "";

    public int GetPushIntValue(LOCAL_PUSH_TYPE type, int arg) => type switch
    {
        LOCAL_PUSH_TYPE.COMPLETE_LEVEL => CurrentLevelNumber,
        LOCAL_PUSH_TYPE.ENGAGEMENT_COINS => ComebackCoins,
        LOCAL_PUSH_TYPE.ENGAGEMENT_HINTS => ComebackHints,
        _ => 0,
    };
}
