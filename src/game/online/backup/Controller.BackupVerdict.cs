using static Brindlecast.FirestoreManager;

namespace Brindlecast.Lexiweave;

// Whether the account's backup can be used here. One that this game could not have written is set aside, as a damaged one is,
// while one with a level beyond a language's last most likely comes from a newer version on another computer, and is left to it.
public sealed partial class Controller
{
    // Far more than play and purchases bring; a backup beyond them was not written by this game.
    private const int MostCoins = 100_000_000;
    private const int MostHints = 1_000_000;
    private const int MostPointsPerLevel = 1_000;
    private static readonly Balances MostBalances = new(MostCoins, MostHints, MostHints, MostHints);

    private static readonly (Func<UserData, bool> Fails, BackupVerdict Verdict, string Why)[] BackupChecks =
    [
        (backup => !backup.HasBalances(), BackupVerdict.Refused, "no balances"),
        (backup => !backup.HasReadableProgress(), BackupVerdict.Refused, "progress that cannot be read"),
        (HasBalanceOutOfRange, BackupVerdict.Refused, "a balance out of range"),
        (backup => !backup.HasReadablePoints(), BackupVerdict.Refused, "points by language that cannot be read or exceed its points"),
        (HasTooManyPoints, BackupVerdict.Refused, "more points than its levels bring"),
        (backup => GameManager.Instance.RestorableProgress(backup) is null, BackupVerdict.Newer, "a level beyond the last of its language"),
    ];

    private enum BackupVerdict { Usable, Refused, Newer }

    private static (BackupVerdict Verdict, string Why) Judge(UserData backup) =>
        BackupChecks.FirstOrDefault(check => check.Fails(backup)) is { Fails: not null } failed ? (failed.Verdict, failed.Why) : default;

    private static bool HasBalanceOutOfRange(UserData backup) => backup.Wallet != backup.Wallet.Within(MostBalances);

    private static bool HasTooManyPoints(UserData backup) => backup.game_points < 0
        || backup.game_points > (long)MostPointsPerLevel * (backup.GetProcessedProgress()?.Values.Sum(level => (long)level) ?? 0);

    /// <summary>
    /// A usable backup as the offer shows it and a restore would apply it: only the levels further than this computer's, in the
    /// languages that this game has. Null when there is nothing to ask, or the player said "No, thanks" to all of it.
    /// </summary>
    private UserData? Offer(string userId, UserData backup)
    {
        var game = GameManager.Instance;
        // A restore never lowers the points, so the offer shows what they will be.
        var offered = WithMergedPoints(backup, backup);
        offered.SetProcessedProgress(game.RestorableProgress(backup)!);
        if (game.LevelsRaisedBy(offered) is not { Count: > 0 } raised)
            return null;

        offered.SetProcessedProgress(raised);
        return backupDevice.HasDeclined(userId, offered) ? null : offered;
    }

    /// <summary>Sets a refused backup aside, and tells the player once that the account's backup cannot be used here.</summary>
    private void SetUnusableBackupAside(string userId, UserData backup, (BackupVerdict Verdict, string Why) judged)
    {
        EngineLog.Warning($"[Backup] It cannot be used: it holds {judged.Why}.");
        var told = judged.Verdict == BackupVerdict.Newer && backupDevice.unusableBackup == backup.timestamp;
        if (judged.Verdict == BackupVerdict.Refused)
            FirestoreManager.Instance.SetBackupAside(userId);
        if (told)
            return;

        backupDevice.unusableBackup = backup.timestamp;
        backupDevice.Save();
        UIMessagePopup.Show(LocalizationKeyEnum.SOMETHING_WENT_WRONG, LocalizationKeyEnum.BACKUP_UNUSABLE, LocalizationKeyEnum.OK);
    }
}
