using static Brindlecast.FirestoreManager;

namespace Brindlecast.Lexiweave;

// An upload merges into the account's only backup, so that computers on one account add to it and never take away. Even so,
// nothing is uploaded until that backup has been read, or found absent, and the player has answered the question it may raise:
// otherwise a new installation would replace real balances with its starting ones.
public sealed partial class Controller
{
    private readonly BackupDeviceData backupDevice = BackupDeviceData.Load(BackupDeviceData.SaveKey);
    private (string? UserId, BackupCheck Stage) backupCheck;

    // Postponed: the player closed the question without an answer. It comes back at the next launch or sign-in, not sooner.
    private enum BackupCheck { Undecided, UnderWay, Postponed, Settled }

    /// <summary>Uploads the signed-in player's progress and balances; false when they did not reach the account.</summary>
    public static bool BackupUser()
    {
        if (FirebaseManager.Status != FirebaseManager.STATUS.OK || AuthManager.Instance.GetUserID() is not { } userId)
            return false;

        if (Instance.backupCheck != (userId, BackupCheck.Settled))
        {
            if (Instance.backupCheck != (userId, BackupCheck.Postponed))
                RestoreUserData();
            return false;
        }

        if (!WalletManager.Instance.CanSync)
            return false;
        var snapshot = TakeSnapshot(userId);
        var verdict = BackupVerdict.Usable;
        SyncedWallet? synced = null;
        var uploaded = FirestoreManager.Instance.UploadBackupData(userId, backup =>
        {
            verdict = backup is null ? BackupVerdict.Usable : Judge(backup).Verdict;
            synced = verdict == BackupVerdict.Usable ? WithAccountWallet(backup, MergedInto(backup, snapshot), userId) : null;
            return synced?.Backup;
        });
        if (uploaded && synced is not null)
            TakeAccountWallet(synced);

        // Spoiled since it was checked: checking it again sets it aside and tells the player.
        if (verdict == BackupVerdict.Refused)
        {
            Instance.backupCheck = default;
            RestoreUserData();
        }

        var reached = uploaded && verdict == BackupVerdict.Usable;
        if (reached && Instance.backupDevice.unsent.Remove(userId))
            Instance.backupDevice.Save();
        return reached;
    }

    /// <summary>
    /// Uploads before the player signs out. False when the account is left without this computer's latest progress: it is then
    /// uploaded as soon as that account's next sign-in here allows.
    /// </summary>
    public static bool BackupBeforeSigningOut()
    {
        if (AuthManager.Instance.GetUserID() is not { } userId || BackupUser())
            return true;

        var device = Instance.backupDevice;
        if (!device.unsent.Contains(userId))
            device.unsent.Add(userId);
        device.Save();
        return false;
    }

    /// <summary>Offers the account's backup if it holds progress that this device lacks: now, and at every later sign-in.</summary>
    public static void RestoreUserData()
    {
        if (!LeftBootstrapper)
            return;

        AuthManager.OnStatusChanged -= RestoreUserData;
        AuthManager.OnStatusChanged += RestoreUserData;
        if (AuthManager.Instance.GetUserID() is { } userId && Instance.backupCheck != (userId, BackupCheck.UnderWay))
            Instance.CheckBackup(userId);
    }

    /// <summary>What the first upload to an account without a backup writes, before the account's balances are set in it.</summary>
    private static UserData FirstBackup(string userId) =>
        MergedInto(null, TakeSnapshot(userId)) with { timestamp = Time.UtcNow.ToFileTimeUtc() };

    private static UserData TakeSnapshot(string userId)
    {
        var wallet = WalletManager.Instance;
        var game = GameManager.Instance;
        var snapshot = new UserData
        {
            coins = wallet.GetCoins(),
            hint_hint = wallet.Get(WALLET_TYPE.HINT),
            hint_target = wallet.Get(WALLET_TYPE.TARGET),
            hint_multi = wallet.Get(WALLET_TYPE.MULTI),
            game_points = game.GamePoints,
            last_level_completed = game.LastCompletedLevelNumber,
            user_id = userId,
            device_id = NativeTools.GetUDIDCode(),
        };
        snapshot.SetProcessedProgress(game.GetProgressData());
        return snapshot;
    }

    /// <summary>
    /// Each language keeps the further of its two levels and the higher of its two points, so that another computer's progress
    /// stays and a language played on one computer only adds its points. The balances are the account's, which
    /// <see cref="WithAccountWallet"/> sets.
    /// </summary>
    private static UserData MergedInto(UserData? backup, UserData snapshot)
    {
        if (backup is null)
            return WithMergedPoints(snapshot, null);

        var progress = backup.GetProcessedProgress() ?? [];
        foreach (var (language, level) in GameManager.Instance.GetProgressData())
            progress[language] = Math.Max(level, progress.GetValueOrDefault(language));
        var merged = snapshot with { last_level_completed = progress[CurrentLanguage] };
        merged.SetProcessedProgress(progress);
        return WithMergedPoints(merged, backup);
    }

    /// <summary>
    /// <paramref name="merged"/> with the points of each language at the higher of this computer's and the backup's, and the
    /// higher figure of the points that no language is known for, as far as the levels of <paramref name="merged"/> allow.
    /// </summary>
    private static UserData WithMergedPoints(UserData merged, UserData? backup)
    {
        var game = GameManager.Instance;
        var (byLanguage, unattributed) = backup?.GetPointsPerLanguage() ?? ([], 0);
        foreach (var (language, points) in game.GetPointsData())
            byLanguage[language] = Math.Max(points, byLanguage.GetValueOrDefault(language));
        var attributed = byLanguage.Values.Sum(points => (long)points);
        var levels = merged.GetProcessedProgress() ?? [];
        foreach (var (language, level) in game.GetProgressData())
            levels[language] = Math.Max(level, levels.GetValueOrDefault(language));
        var allowed = MostPointsPerLevel * levels.Values.Sum(level => (long)level);
        var rest = Math.Clamp(Math.Max(unattributed, game.UnattributedPoints), 0, Math.Max(0, allowed - attributed));
        var withPoints = merged with { game_points = (int)Math.Min(attributed + rest, int.MaxValue) };
        withPoints.SetPointsPerLanguage(byLanguage);
        return withPoints;
    }

    // The accepted values reach the disk before any of them is applied, so that a kill halfway leaves a restore to finish.
    private void ApplyBackup(UserData backup)
    {
        var (points, unattributed) = backup.GetPointsPerLanguage();
        backupDevice.restore = new AcceptedRestore
        {
            progress = backup.last_level_completed_per_language ?? "",
            pointsPerLanguage = UserData.TextByLanguage(points),
            unattributedPoints = unattributed,
        };
        backupDevice.Save();
        if (!FinishRestore())
        {
            EngineLog.Info("[Backup] This computer already held all that the restore brings.");
            return;
        }

        GameManager.Instance.NotifyValuesRemoteUpdated();
        ShowWalletCoins();
        ScreenManager.Instance.ForceHome();
        UIMessagePopup.Show(
            LocalizationKeyEnum.CONGRATULATIONS,
            LocalizationKeyEnum.RESTORE_SUCESSFULL,
            LocalizationKeyEnum.OK,
            (_, _) => PopupManager.Instance.CloseAllPopups());
    }

    /// <summary>
    /// Applies the accepted restore, if one is under way, and says whether it raised anything. Applying it again changes nothing, so
    /// a kill at any point is safe; its record is kept until what it restored is on the disk, and a launch applies it again until then.
    /// </summary>
    private bool FinishRestore()
    {
        if (backupDevice.restore is not { } restore)
            return false;
        var progress = new UserData { last_level_completed_per_language = restore.progress };
        var points = UserData.ValuesByLanguage(restore.pointsPerLanguage);
        var (raised, saved) = GameManager.Instance.RestoreBackup(progress, points, restore.unattributedPoints, restore.points);
        if (!saved)
        {
            EngineLog.Warning("[Backup] The restored progress is not saved yet: the restore is finished again at the next launch.");
            return raised;
        }
        backupDevice.restore = null;
        backupDevice.Save();
        return raised;
    }

    private async void CheckBackup(string userId)
    {
        backupCheck = (userId, BackupCheck.UnderWay);
        try
        {
            var backup = await FirestoreManager.Instance.DownloadBackupData(userId);
            if (AuthManager.Instance.GetUserID() == userId)
                OnRestoreUserDataCallback(userId, SyncWallet(userId, backup));
            else if (backupCheck.UserId == userId)
                backupCheck = default;
        }
        catch (ServiceException error)
        {
            EngineLog.Warning($"[Backup] Not read. {error.Message}");
            if (backupCheck.UserId == userId)
                backupCheck = default;
        }
    }

    private void OnRestoreUserDataCallback(string userId, UserData? backup)
    {
        if (backup is not null && Judge(backup) is { Verdict: not BackupVerdict.Usable } judged)
            SetUnusableBackupAside(userId, backup, judged);
        else if (backup is not null && Offer(userId, backup) is { } offered)
        {
            PopupManager.Instance.Show(
                PopupManager.POPUP.BACKUP_CONFIRMATION,
                [offered],
                (cancelled, outData) => OnRestoreUserDataConfirmationPopupClosed(userId, offered, cancelled, outData));
            return;
        }
        backupCheck.Stage = BackupCheck.Settled;
        UploadUnsent();
    }

    private void OnRestoreUserDataConfirmationPopupClosed(string userId, UserData offered, bool cancelled, object[]? outData)
    {
        var accepted = !cancelled && outData is [UserData backup] ? backup : null;
        if (accepted is not null)
            ApplyBackup(accepted);
        else if (cancelled && outData is [UIBackupPopup.Declined])
        {
            backupDevice.declined[userId] = offered.last_level_completed_per_language ?? "";
            backupDevice.Save();
        }

        // Only an answer lets this device overwrite the backup. A question that was swept away with all the other popups is
        // asked again at the next loss of focus; one that the player closed waits for the next launch or sign-in.
        backupCheck.Stage = (accepted, cancelled, outData) switch
        {
            (not null, _, _) or (_, true, [UIBackupPopup.Declined]) => BackupCheck.Settled,
            (_, true, _) => BackupCheck.Postponed,
            _ => BackupCheck.Undecided,
        };
        analyticsManager.LogBackup(updated: accepted is not null);
        UploadUnsent();
    }

    /// <summary>Makes the upload that signing out left waiting, once this account's backup lets it.</summary>
    private void UploadUnsent()
    {
        if (backupCheck.Stage == BackupCheck.Settled && backupDevice.unsent.Contains(backupCheck.UserId!))
            BackupUser();
    }
}
