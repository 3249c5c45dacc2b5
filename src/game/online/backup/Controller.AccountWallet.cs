using static Brindlecast.FirestoreManager;

namespace Brindlecast.Lexiweave;

// One account has one wallet. The backup's balances are the account's: each sync adds what this computer bought, earned or spent
// since its last sync, and this computer takes the result. The account counts each computer's changes as a running total under
// the computer's link, so that a sync repeated after a kill or a failed write adds nothing that it has counted already.
public sealed partial class Controller
{
    /// <summary>
    /// Syncs this computer's balances with the account's backup, if that backup can be used, and shows the account's balances here.
    /// Returns the backup as written, or the one given when nothing was written.
    /// </summary>
    private static UserData? SyncWallet(string userId, UserData? read)
    {
        if (read is null || !WalletManager.Instance.CanSync)
            return read;
        SyncedWallet? synced = null;
        var written = FirestoreManager.Instance.UpdateBackupData(userId, backup =>
        {
            synced = backup is not null && Judge(backup).Verdict == BackupVerdict.Usable ? WithAccountWallet(backup, backup, userId) : null;
            return synced is { ChangesBackup: true } ? synced.Backup : null;
        });
        if (!written || synced is null)
            return read;
        TakeAccountWallet(synced);
        return synced.Backup;
    }

    /// <summary>The wallet after an upload that wrote <paramref name="synced"/>.</summary>
    private static void TakeAccountWallet(SyncedWallet synced)
    {
        WalletManager.Instance.TakeAccountBalances(synced.Link, synced.Balances);
        if (CoinAnimationController.Instantiated)
            ShowWalletCoins();
    }

    /// <summary>
    /// <paramref name="upload"/> with the account's balances: those of <paramref name="backup"/> and this computer's change that the
    /// backup has not counted yet. A computer that has not joined the account joins it first, which is saved before anything else.
    /// </summary>
    private static SyncedWallet WithAccountWallet(UserData? backup, UserData upload, string userId)
    {
        var wallet = WalletManager.Instance;
        var mine = wallet.Balances();
        var changes = new Dictionary<string, Balances>(backup?.wallet_changes ?? []);
        if (wallet.Link is not { } link || link.account != userId)
        {
            link = Joined(backup, changes, userId, mine);
            wallet.LinkTo(link);
        }

        var total = Each(i => link.counted[i] + mine[i] - link.synced[i]);
        var counted = changes.GetValueOrDefault(link.id)?.ToArray() ?? new long[4];
        var before = backup is null ? new long[4] : BalancesOf(backup);
        long[] most = [MostCoins, MostHints, MostHints, MostHints];
        var balances = Each(i => Math.Clamp(before[i] + total[i] - counted[i], 0, most[i]));

        changes[link.id] = Balances.Of(total);
        changes.Remove(NativeTools.GetUDIDCode());
        var known = backup?.wallet_changes;
        var changesBackup = known is null || known.Count != changes.Count || known.GetValueOrDefault(link.id) != changes[link.id]
            || !before.SequenceEqual(balances);
        var synced = new AccountLink { account = userId, id = link.id, counted = total, synced = balances };
        return new SyncedWallet(
            upload with
            {
                coins = (int)balances[0],
                hint_hint = (int)balances[1],
                hint_target = (int)balances[2],
                hint_multi = (int)balances[3],
                wallet_changes = changes,
            },
            synced,
            balances,
            changesBackup);
    }

    /// <summary>
    /// A new link of this computer to the account, holding what it brings: all of its balances to an account without a backup,
    /// unless they are another account's, when the new account starts as a new player does; to any other account, what it earned
    /// or bought before it joined, and not its starting balances. A backup written before the account
    /// counted changes holds its last uploader's balances: that computer brings only its change since, and so does this one when
    /// the backup does not say who wrote it (it keeps the higher of each balance).
    /// </summary>
    private static AccountLink Joined(UserData? backup, Dictionary<string, Balances> changes, string userId, long[] mine)
    {
        var device = NativeTools.GetUDIDCode();
        long[] brought;
        if (backup is null && WalletManager.Instance.Link is { } other)
        {
            var starting = StartingBalances();
            brought = Each(i => starting[i] + Math.Max(0, mine[i] - other.synced[i]));
        }
        else if (backup is null)
            brought = mine;
        else if (backup.wallet_changes is null && backup.device_id is { } writer && writer != device)
        {
            changes[writer] = Balances.Of(BalancesOf(backup));
            brought = NotStarting(mine);
        }
        else if (backup.wallet_changes is null)
        {
            var theirs = BalancesOf(backup);
            brought = backup.device_id is null ? Each(i => Math.Max(0, mine[i] - theirs[i])) : Each(i => mine[i] - theirs[i]);
        }
        else if (changes.GetValueOrDefault(device)?.ToArray() is { } kept)
            brought = Each(i => mine[i] - kept[i]);
        else
            brought = NotStarting(mine);

        return new AccountLink { account = userId, id = $"{device}/{Guid.NewGuid():N}", counted = brought, synced = mine };
    }

    /// <summary>What a computer that joins an account brings of its balances: what it did not start with, or its change since it last synced with another account.</summary>
    private static long[] NotStarting(long[] mine)
    {
        var starting = WalletManager.Instance.Link?.synced ?? StartingBalances();
        return Each(i => Math.Max(0, mine[i] - starting[i]));
    }

    private static long[] StartingBalances() =>
        [ConfigData.CoinsToStart, WalletData.DefaultHints, WalletData.DefaultHints, WalletData.DefaultHints];

    private static long[] BalancesOf(UserData backup) => [backup.coins, backup.hint_hint, backup.hint_target, backup.hint_multi];

    private static long[] Each(Func<int, long> amount) => [.. Enumerable.Range(0, 4).Select(amount)];

    /// <summary>
    /// A backup with the account's balances, and the link and balances that this computer takes once it is written; it need not be
    /// written when it changes nothing of the account's wallet.
    /// </summary>
    private sealed record SyncedWallet(UserData Backup, AccountLink Link, long[] Balances, bool ChangesBackup);
}
