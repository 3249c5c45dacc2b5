namespace Brindlecast.Utils;

/// <summary>The player's coins and hints. Every grant and every spending passes through here and is saved at once.</summary>
public sealed class WalletManager : ManagedSingleton<WalletManager>
{
    private const int CoinsPerFlyingCoin = 10;
    private const int MostFlyingCoins = 200;

    private WalletData? data;

    // The grants under way, outermost first. Their balances and ids reach the disk together, when the outermost one ends.
    private readonly List<Grant> grants = [];

    // Saves of other records that a grant changed, which wait until its balances and id are on the disk.
    private readonly List<Action> savesAfterGrant = [];

    // The latest save of the balances failed.
    private bool isUnsaved;

    /// <summary>Raised with the new balance after <see cref="Set"/>, <see cref="Use"/> and every credit.</summary>
    public event Action<WALLET_TYPE, int>? OnWalletChanged;

    public static bool Initialized => HasInstance && Instance.data is not null;

    /// <summary>Created in this run and holding nothing but starting values, so that overwriting it loses nothing.</summary>
    public bool IsNew { get; private set; }

    private WalletData Data => data ?? Load();

    private bool IsGranting => grants.Count > 0;

    public void Setup() => data ??= Load();

    public int Get(WALLET_TYPE type) => Data.Wallet[type];
    public int GetCoins() => Get(WALLET_TYPE.COINS);
    public bool Has(WALLET_TYPE type) => Get(type) > 0;

    /// <summary>A negative balance is taken as 0.</summary>
    public bool Set(WALLET_TYPE type, int ammount)
    {
        ammount = Math.Max(ammount, 0);
        Data.Wallet[type] = ammount;
        IsNew = false;
        if (type == WALLET_TYPE.COINS)
            ReportCoins();
        if (!IsGranting)
            Commit();
        OnWalletChanged?.Invoke(type, ammount);
        return true;
    }

    /// <summary>
    /// Pays a prize unless its id has been paid before: a purchase's transaction, a pushed prize, a season-event step, a week's
    /// riddle, a day's gift or a step of the daily challenge. The grant is applied whole or not at all: its balances and its id
    /// reach the disk in one save, and a grant that throws leaves the balances as they were and its id unpaid. Records that the
    /// grant changes are saved through <see cref="SaveAfterGrant"/>. A grant inside another is saved with the outer one.
    /// </summary>
    /// <returns>False, with nothing paid, for an id that was paid before.</returns>
    public bool GrantOnce(string transactionId, Action grant)
    {
        if (WasGranted(transactionId))
            return false;
        var under = new Grant(transactionId, GetBalances(), savesAfterGrant.Count);
        grants.Add(under);
        try
        {
            grant();
        }
        catch
        {
            var depth = grants.IndexOf(under);
            grants.RemoveRange(depth, grants.Count - depth);
            savesAfterGrant.RemoveRange(under.SavesBefore, savesAfterGrant.Count - under.SavesBefore);
            Restore(under.Balances);
            throw;
        }

        if (grants[0] == under)
        {
            Data.GrantedTransactions.AddRange(grants.Select(each => each.Id));
            grants.Clear();
            Commit();
        }
        return true;
    }

    public bool WasGranted(string transactionId) =>
        Data.GrantedTransactions.Contains(transactionId) || grants.Exists(under => under.Id == transactionId);

    /// <summary>The first id paid that begins so, by which a record that a kill caught before its own save finds its grant.</summary>
    public string? GrantedLike(string prefix) => Data.GrantedTransactions.Find(id => id.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Drops the paid ids that begin so, once their own record keeps them; the wallet saves that with its next change.</summary>
    public void ForgetGrants(string prefix) => Data.GrantedTransactions.RemoveAll(id => id.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Saves another record that a grant changed, so that it never reaches the disk before the balances it was paid from: at once
    /// when the balances are saved, else as soon as they are. A grant that fails drops the saves that it asked for.
    /// </summary>
    public void SaveAfterGrant(Action save)
    {
        if (!savesAfterGrant.Contains(save))
            savesAfterGrant.Add(save);
        if (!IsGranting)
            EnsureSaved();
    }

    /// <summary>False, with nothing changed, when the balance is too small.</summary>
    public bool Use(WALLET_TYPE type, int ammount) => Get(type) >= ammount && Set(type, Saturate((long)Get(type) - ammount));

    public void Add(WALLET_TYPE type, int ammount, string placement, string source, Node? from = null) =>
        Add(type, ammount, placement, source, delay: 0, from);

    /// <summary>Credits the amount. Coins fly to the counter when <paramref name="from"/> is given.</summary>
    public void Add(WALLET_TYPE type, int ammount, string placement, string source, float delay, Node? from)
    {
        if (ammount == 0)
            return;
        var before = Get(type);
        Set(type, Saturate((long)before + ammount));
        AnalyticsManager.Instance.LogFirebaseCurrencyEarned($"{type}", ammount, placement, source, GameManager.Instance.CurrentLevelNumber);
        if (type != WALLET_TYPE.COINS || from is null)
            return;
        var flying = Math.Clamp((ammount - 1) / CoinsPerFlyingCoin + 1, 1, MostFlyingCoins);
        CoinAnimationController.Instance.AnimateCoins(before, GetCoins(), Enumerable.Repeat(from, flying).ToList(), delay, 0);
    }

    /// <summary>Gives a new wallet its starting coins, which are saved with the next change. Any other wallet is left alone.</summary>
    public void SetupInitCoins(int coins)
    {
        Setup();
        if (!IsNew)
            return;
        Data.Wallet[WALLET_TYPE.COINS] = coins;
        ReportCoins();
    }

    /// <summary>Overwrites all four balances without raising <see cref="OnWalletChanged"/>.</summary>
    /// <remarks>The values come from old saves and backups, so a negative one is taken as 0.</remarks>
    public void SetupInitValues(int coins, int hint, int target, int multi)
    {
        var wallet = Data.Wallet;
        wallet[WALLET_TYPE.COINS] = Math.Max(coins, 0);
        wallet[WALLET_TYPE.HINT] = Math.Max(hint, 0);
        wallet[WALLET_TYPE.TARGET] = Math.Max(target, 0);
        wallet[WALLET_TYPE.MULTI] = Math.Max(multi, 0);
        IsNew = false;
        ReportCoins();
        Commit();
    }

    /// <summary>Raises each balance to at least the given value.</summary>
    public void SetupInitMaxValues(int coins, int hint, int target, int multi) => SetupInitValues(
        Math.Max(coins, GetCoins()),
        Math.Max(hint, Get(WALLET_TYPE.HINT)),
        Math.Max(target, Get(WALLET_TYPE.TARGET)),
        Math.Max(multi, Get(WALLET_TYPE.MULTI)));

    /// <summary>Saves a new wallet with these coins and the one hint of each kind that it was created with.</summary>
    public void SetupStartingValues(int coins)
    {
        SetupInitCoins(coins);
        if (IsNew)
            Commit();
    }

    /// <summary>How the balances stand with the account signed in here, or with none; null before the first sign-in.</summary>
    public AccountLink? Link => Data.Link;

    /// <summary>False while a grant is under way, whose balances may yet be taken back.</summary>
    public bool CanSync => !IsGranting;

    public Balances GetBalances() => Balances.Each(type => Get(type));

    /// <summary>The link that the account left here when it signed out, if it did.</summary>
    public AccountLink? ParkedFor(string account) => Data.Parked.Find(link => link.account == account);

    /// <summary>Keeps the link to an account with the balances as they are, on the disk before the account counts anything of it.</summary>
    public void LinkTo(AccountLink link)
    {
        Data.Link = link;
        Commit();
    }

    /// <summary>
    /// Follows another account, or none, with <paramref name="link"/>, and keeps the link of the account that signed out, if any,
    /// until it signs in here again: both in one save, so that no change is kept for two accounts or for none.
    /// </summary>
    public void Relink(AccountLink link, AccountLink? left)
    {
        Data.Parked.RemoveAll(parked => parked.account == link.account || parked.account == left?.account);
        if (left is not null)
            Data.Parked.Add(left);
        LinkTo(link);
    }

    /// <summary>Takes the account's balances after a sync, saved in one step with the link that says what the account has counted.</summary>
    public void TakeAccountBalances(AccountLink link, Balances balances)
    {
        var changed = new List<WALLET_TYPE>();
        foreach (var type in Enum.GetValues<WALLET_TYPE>())
        {
            var balance = Saturate(balances[type]);
            if (Data.Wallet[type] != balance)
                changed.Add(type);
            Data.Wallet[type] = balance;
        }
        Data.Link = link;
        IsNew = false;
        ReportCoins();
        Commit();
        changed.ForEach(type => OnWalletChanged?.Invoke(type, Data.Wallet[type]));
    }

    /// <summary>
    /// Whether the balances are on the disk, after another try if the last save failed. Never during a grant, whose balances are
    /// saved only at its end.
    /// </summary>
    public bool EnsureSaved()
    {
        if (IsGranting)
            return false;
        if (isUnsaved)
            Commit();
        else
            SaveWaitingRecords();
        return !isUnsaved;
    }

    protected override void OnQuit() => EnsureSaved();

    private void Commit()
    {
        Data.Save();
        isUnsaved = !Data.WasSaved;
        if (!isUnsaved)
            SaveWaitingRecords();
    }

    // Another record's save may come in the middle of a grant: the wallet is tried again by its commit, at the end of the outermost.
    private void RetrySave()
    {
        if (!IsGranting)
            Commit();
    }

    private void SaveWaitingRecords()
    {
        var saves = savesAfterGrant.ToList();
        savesAfterGrant.Clear();
        saves.ForEach(save => save());
    }

    private void Restore(Balances balances)
    {
        foreach (var type in Enum.GetValues<WALLET_TYPE>().Where(type => Data.Wallet[type] != balances[type]))
        {
            Data.Wallet[type] = (int)balances[type];
            OnWalletChanged?.Invoke(type, Data.Wallet[type]);
        }
        ReportCoins();
    }

    private static int Saturate(long balance) => (int)Math.Clamp(balance, 0, int.MaxValue);

    private WalletData Load()
    {
        data = WalletData.Load(WalletData.SaveKey);
        data.RetryWith(RetrySave);
        IsNew = data.Wallet.Count == 0;
        data.Initialize();
        return data;
    }

    private void ReportCoins() => FirebaseManager.SetUserPropertyCoins(GetCoins());

    private sealed record Grant(string Id, Balances Balances, int SavesBefore);
}
