namespace Brindlecast.Utils;

/// <summary>The player's coins and hints. Every grant and every spending passes through here and is saved at once.</summary>
public sealed class WalletManager : ManagedSingleton<WalletManager>
{
    private const int CoinsPerFlyingCoin = 10;
    private const int MostFlyingCoins = 200;

    private WalletData? data;

    /// <summary>A grant is under way whose balances are saved together, at its end.</summary>
    private bool isGranting;

    /// <summary>Raised with the new balance after <see cref="Set"/>, <see cref="Use"/> and every credit.</summary>
    public event Action<WALLET_TYPE, int>? OnWalletChanged;

    public static bool Initialized => HasInstance && Instance.data is not null;

    /// <summary>Created in this run and holding nothing but starting values, so that overwriting it loses nothing.</summary>
    public bool IsNew { get; private set; }

    private WalletData Data => data ?? Load();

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
        if (!isGranting)
            Data.Save();
        OnWalletChanged?.Invoke(type, ammount);
        return true;
    }

    /// <summary>
    /// Pays a prize unless its id has been paid before: a purchase's transaction, a pushed prize, a season-event step or a week's
    /// riddle. The balances and the id reach the disk in one save, so that a kill leaves either both or neither.
    /// </summary>
    /// <returns>False, with nothing paid, for an id that was paid before.</returns>
    public bool GrantOnce(string transactionId, Action grant)
    {
        if (WasGranted(transactionId))
            return false;
        Data.GrantedTransactions.Add(transactionId);
        isGranting = true;
        try
        {
            grant();
        }
        finally
        {
            isGranting = false;
            Data.Save();
        }
        return true;
    }

    public bool WasGranted(string transactionId) => Data.GrantedTransactions.Contains(transactionId);

    /// <summary>Saves a grant under way at once: call it before another record gives up what was paid from it.</summary>
    public void SaveGrant() => Data.Save();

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
        Data.Save();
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
            Data.Save();
    }

    /// <summary>Whether the balances are on the disk, after another try if the last save failed.</summary>
    public bool EnsureSaved()
    {
        if (!Data.WasSaved)
            Data.Save();
        return Data.WasSaved;
    }

    private static int Saturate(long balance) => (int)Math.Clamp(balance, 0, int.MaxValue);

    private WalletData Load()
    {
        data = WalletData.Load(WalletData.SaveKey);
        IsNew = data.Wallet.Count == 0;
        data.Initialize();
        return data;
    }

    private void ReportCoins() => FirebaseManager.SetUserPropertyCoins(GetCoins());
}
