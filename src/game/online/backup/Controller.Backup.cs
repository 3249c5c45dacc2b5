using static Brindlecast.FirestoreManager;

namespace Brindlecast.Lexiweave;

// An upload merges into the account's only backup, so that computers on one account add to it and never take away. Even so,
// nothing is uploaded until that backup has been read, or found absent, and the player has answered the question it may raise:
// otherwise a new installation would replace real balances with its starting ones.
public sealed partial class Controller
{
    private readonly BackupDeviceData backupDevice = BackupDeviceData.Load(BackupDeviceData.SaveKey);
    private (string? UserId, BackupCheck Stage) backupCheck;

    // Far more than play and purchases bring; a backup beyond them was not written by this game.
    private const int MostCoins = 100_000_000;
    private const int MostHints = 1_000_000;
    private const int MostPointsPerLevel = 1_000;

    // Postponed: the player closed the question without an answer. It comes back at the next launch or sign-in, not sooner.
    private enum BackupCheck { Undecided, UnderWay, Postponed, Settled }

    /// <summary>Uploads the signed-in player's progress and balances; false when that may not be done now.</summary>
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

        var snapshot = TakeSnapshot(userId);
        return FirestoreManager.Instance.UploadBackupData(userId, backup => MergedInto(backup, snapshot));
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
    /// Each language keeps the further of its two levels, and the points the higher figure, so that another computer's progress
    /// stays; the balances are this computer's, since they are spent as well as earned.
    /// </summary>
    private static UserData MergedInto(UserData? backup, UserData snapshot)
    {
        if (backup is null || Vetted(backup) is null)
            return snapshot;

        var progress = backup.GetProcessedProgress() ?? [];
        foreach (var (language, level) in GameManager.Instance.GetProgressData())
            progress[language] = Math.Max(level, progress.GetValueOrDefault(language));
        var merged = snapshot with
        {
            game_points = Math.Max(snapshot.game_points, backup.game_points),
            last_level_completed = progress[CurrentLanguage],
        };
        merged.SetProcessedProgress(progress);
        return merged;
    }

    // The accepted values reach the disk before any of them is applied, so that a kill halfway leaves a restore to finish.
    private void ApplyBackup(UserData backup)
    {
        backupDevice.restore = new AcceptedRestore
        {
            progress = backup.last_level_completed_per_language ?? "",
            points = Math.Max(backup.game_points, GameManager.Instance.GamePoints),
            coins = backup.coins,
            hint = backup.hint_hint,
            target = backup.hint_target,
            multi = backup.hint_multi,
        };
        backupDevice.Save();
        FinishRestore();

        GameManager.Instance.NotifyValuesRemoteUpdated();
        ShowWalletCoins();
        ScreenManager.Instance.ForceHome();
        UIMessagePopup.Show(
            LocalizationKeyEnum.CONGRATULATIONS,
            LocalizationKeyEnum.RESTORE_SUCESSFULL,
            LocalizationKeyEnum.OK,
            (_, _) => PopupManager.Instance.CloseAllPopups());
    }

    /// <summary>Applies the accepted restore, if one is under way. Applying it again changes nothing, so a kill at any point is safe.</summary>
    private void FinishRestore()
    {
        if (backupDevice.restore is not { } restore)
            return;
        GameManager.Instance.RestoreBackupProgress(new UserData { last_level_completed_per_language = restore.progress });
        GameManager.Instance.SetGamePoints(restore.points);
        WalletManager.Instance.SetupInitValues(restore.coins, restore.hint, restore.target, restore.multi);
        backupDevice.restore = null;
        backupDevice.Save();
    }

    private async void CheckBackup(string userId)
    {
        backupCheck = (userId, BackupCheck.UnderWay);
        try
        {
            var backup = await FirestoreManager.Instance.DownloadBackupData(userId);
            if (AuthManager.Instance.GetUserID() == userId)
                OnRestoreUserDataCallback(backup);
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

    /// <summary>The backup as it would be restored, or null when one of its numbers cannot be true.</summary>
    private static UserData? Vetted(UserData backup)
    {
        if (GameManager.Instance.RestorableProgress(backup) is not { } progress)
            return Refused("a level beyond the last of its language");

        int[] balances = [backup.coins, backup.hint_hint, backup.hint_target, backup.hint_multi];
        if (balances.Min() < 0 || backup.coins > MostCoins || balances.Skip(1).Max() > MostHints)
            return Refused("a balance out of range");
        if (backup.game_points < 0 || backup.game_points > (long)MostPointsPerLevel * progress.Values.Sum(level => (long)level))
            return Refused("more points than its levels bring");

        // A restore never lowers the points, and the offer shows what they will be.
        var vetted = backup with { game_points = Math.Max(backup.game_points, GameManager.Instance.GamePoints) };
        vetted.SetProcessedProgress(progress);
        return vetted;

        static UserData? Refused(string why)
        {
            EngineLog.Warning($"[Backup] It is not offered: it holds {why}.");
            return null;
        }
    }

    private void OnRestoreUserDataCallback(UserData? backup)
    {
        backup = backup is null ? null : Vetted(backup);
        if (backup is not null && GameManager.Instance.ShouldRestoreBackup(backup))
            PopupManager.Instance.Show(PopupManager.POPUP.BACKUP_CONFIRMATION, [backup], OnRestoreUserDataConfirmationPopupClosed);
        else
            backupCheck.Stage = BackupCheck.Settled;
    }

    private void OnRestoreUserDataConfirmationPopupClosed(bool cancelled, object[]? outData)
    {
        var accepted = !cancelled && outData is [UserData backup] ? backup : null;
        if (accepted is not null)
            ApplyBackup(accepted);

        // Only an answer lets this device overwrite the backup. A question that was swept away with all the other popups is
        // asked again at the next loss of focus; one that the player closed waits for the next launch or sign-in.
        backupCheck.Stage = (accepted, cancelled, outData) switch
        {
            (not null, _, _) or (_, true, [UIBackupPopup.Declined]) => BackupCheck.Settled,
            (_, true, _) => BackupCheck.Postponed,
            _ => BackupCheck.Undecided,
        };
        analyticsManager.LogBackup(updated: accepted is not null);
    }
}
