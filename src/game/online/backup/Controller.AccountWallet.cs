using static Brindlecast.FirestoreManager;

namespace Brindlecast.Lexiweave;

// One account has one wallet. The backup's balances are the account's: each sync adds what this computer bought, earned or spent
// since its last sync, and this computer takes the result. The account counts each computer's changes as a running total under
// the computer's link, so that a sync repeated after a kill or a failed write adds nothing that it has counted already. What
// changes while an account is signed in is that account's: a sign-out keeps it here for the account's next sync here.
public sealed partial class Controller
{
    /// <summary>
    /// Keeps what the wallet gains or loses from now on for <paramref name="userId"/>, or for no account, and what it changed for
    /// the account signed in until now for that account's next sign-in here. Called whenever the account signed in may have changed.
    /// </summary>
    public static void FollowAccount(string? userId)
    {
        var wallet = WalletManager.Instance;
        var link = wallet.Link;
        if (link is null ? userId is null : link.account == (userId ?? ""))
            return;

        var mine = wallet.GetBalances();
        var left = link is { account.Length: > 0 } ? link with { Counted = link.Total(mine), Synced = mine } : null;
        var unsigned = link switch
        {
            null => (mine - StartingBalances).Gains,
            { account.Length: 0 } => (mine - link.Synced).Gains,
            _ => Balances.None,
        };
        if (userId is null)
            wallet.Relink(new AccountLink { Synced = mine }, left);
        else if (wallet.ParkedFor(userId) is { } parked)
            wallet.Relink(parked with { Counted = parked.Counted + unsigned, Synced = mine }, left);
        else
        {
            var join = new PendingJoin { At = mine, Unsigned = unsigned, afterAnother = link is not null };
            var id = $"{NativeTools.GetUDIDCode()}/{Guid.NewGuid():N}";
            wallet.Relink(new AccountLink { account = userId, id = id, join = join, Synced = mine }, left);
        }
    }

    /// <summary>
    /// Syncs this computer's balances with the account's backup, if that backup can be used, and shows the account's balances here.
    /// An account without a backup gets its first one, so that what joining it brings is decided now and not at the next upload.
    /// Returns the backup as written, or the one given when nothing was written.
    /// </summary>
    private static UserData? SyncWallet(string userId, UserData? read)
    {
        if (!WalletManager.Instance.CanSync)
            return read;
        SyncedWallet? synced = null;
        var written = FirestoreManager.Instance.UpdateBackupData(userId, backup =>
        {
            synced = backup switch
            {
                null => WithAccountWallet(null, FirstBackup(userId), userId),
                _ when Judge(backup).Verdict == BackupVerdict.Usable => WithAccountWallet(backup, backup, userId),
                _ => null,
            };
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
        WalletManager.Instance.TakeAccountBalances(synced.Link, synced.Link.Synced);
        if (CoinAnimationController.Instantiated)
            ShowWalletCoins();
    }

    /// <summary>
    /// <paramref name="upload"/> with the account's balances: those of <paramref name="backup"/> and this computer's change that the
    /// backup has not counted yet. What joining the account brings is decided first, and saved before anything else.
    /// </summary>
    private static SyncedWallet WithAccountWallet(UserData? backup, UserData upload, string userId)
    {
        FollowAccount(userId);
        var wallet = WalletManager.Instance;
        var link = wallet.Link!;
        var changes = new Dictionary<string, Balances>(backup?.wallet_changes ?? []);
        if (link.join is { } join)
        {
            link = link with { Counted = link.Counted + Brought(backup, changes, join), join = null };
            wallet.LinkTo(link);
        }

        var total = link.Total(wallet.GetBalances());
        var before = backup?.Wallet ?? Balances.None;
        var balances = (before + total - changes.GetValueOrDefault(link.id)).Within(MostBalances);
        changes[link.id] = total;
        changes.Remove(NativeTools.GetUDIDCode());

        var known = backup?.wallet_changes;
        var changesBackup = known is null || known.Count != changes.Count || !known.TryGetValue(link.id, out var was) || was != total
            || before != balances;
        return new SyncedWallet(
            upload.WithWallet(balances) with { wallet_changes = changes },
            link with { Counted = total, Synced = balances },
            changesBackup);
    }

    /// <summary>
    /// What a computer brings to an account that it joins: all of its balances to an account without a backup, unless they were
    /// another account's, when the new account starts as a new player does; to any other account, what it earned or bought while no
    /// account was signed in, and not its starting balances. A backup written before the account counted changes holds its last
    /// uploader's balances: that computer brings only its change since, and so does this one when the backup does not say who wrote
    /// it (it keeps the higher of each balance). What changed here once the account had signed in is the account's in any case.
    /// </summary>
    private static Balances Brought(UserData? backup, Dictionary<string, Balances> changes, PendingJoin join)
    {
        var device = NativeTools.GetUDIDCode();
        switch (backup)
        {
            case null:
                return join.afterAnother ? StartingBalances + join.Unsigned : join.At;
            case { wallet_changes: null, device_id: { } writer } when writer != device:
                changes[writer] = backup.Wallet;
                return join.Unsigned;
            case { wallet_changes: null, device_id: null }:
                return (join.At - backup.Wallet).Gains;
            case { wallet_changes: null }:
                return join.At - backup.Wallet;
            default:
                return changes.TryGetValue(device, out var kept) ? join.At - kept : join.Unsigned;
        }
    }

    private static Balances StartingBalances =>
        new(ConfigData.CoinsToStart, WalletData.DefaultHints, WalletData.DefaultHints, WalletData.DefaultHints);

    /// <summary>
    /// A backup with the account's balances, and the link that this computer takes with those balances once it is written; it need
    /// not be written when it changes nothing of the account's wallet.
    /// </summary>
    private sealed record SyncedWallet(UserData Backup, AccountLink Link, bool ChangesBackup);
}
