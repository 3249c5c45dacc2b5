namespace Brindlecast.Utils;

/// <summary>What the wallet holds. The member names are also the currency names in analytics.</summary>
public enum WALLET_TYPE { COINS, HINT, TARGET, MULTI }

/// <summary>The saved balances.</summary>
public sealed class WalletData : PersistentDataHelper<WalletData>
{
    public const string SaveKey = "wallet_data";

    private const int DefaultCoins = 100;

    /// <summary>What each kind of hint starts at.</summary>
    public const int DefaultHints = 1;

    [field: Saved("_wallet")]
    public UDictionary<WALLET_TYPE, int> Wallet { get; private set; } = new();

    /// <summary>
    /// The prizes paid into these balances, by transaction or prize id, so that none delivered or claimed again is paid twice.
    /// </summary>
    [field: Saved("_grantedTransactions")]
    public List<string> GrantedTransactions { get; private set; } = [];

    /// <summary>
    /// How the balances stand with the account signed in here, or with none since the last sign-out; null on a computer that has
    /// never been signed in since links were kept.
    /// </summary>
    [field: Saved("_accountLink")]
    public AccountLink? Link { get; set; }

    /// <summary>
    /// The links of the accounts that signed out here, one each, with the change that each has yet to count: it waits for that
    /// account's next sign-in here.
    /// </summary>
    [field: Saved("_parkedLinks")]
    public List<AccountLink> Parked { get; private set; } = [];

    /// <summary>Gives every missing balance its default.</summary>
    public void Initialize()
    {
        var missing = Enum.GetValues<WALLET_TYPE>().Where(type => !Wallet.ContainsKey(type)).ToList();
        foreach (var type in missing)
            Wallet[type] = type == WALLET_TYPE.COINS ? DefaultCoins : DefaultHints;
        if (missing.Count > 0)
            Save();
    }
}

/// <summary>
/// How the balances stand with an account. The account counts each computer's changes under its link, as a running total: the
/// total so far is <see cref="Counted"/> plus what the balances gained since <see cref="Synced"/>.
/// </summary>
public sealed record AccountLink
{
    /// <summary>Empty while no account is signed in: then only <see cref="Synced"/> counts, the balances at the last sign-out.</summary>
    public string account = "";

    /// <summary>The name under which the account counts this computer's changes: a new one each time it joins an account.</summary>
    public string id = "";

    /// <summary>What joining the account brings, until the account has counted this link; null once it has.</summary>
    public PendingJoin? join;

    // By WALLET_TYPE, as the records of the version before kept them.
    [Saved("counted")]
    private long[] counted = new long[4];

    [Saved("synced")]
    private long[] synced = new long[4];

    /// <summary>The running total of this computer's changes as of <see cref="Synced"/>.</summary>
    public Balances Counted { get => Balances.FromArray(counted); init => counted = value.ToArray(); }

    /// <summary>The balances that the last sync gave, or those at the sign-in or sign-out that began the link.</summary>
    public Balances Synced { get => Balances.FromArray(synced); init => synced = value.ToArray(); }

    /// <summary>The running total with the change since <see cref="Synced"/>, the balances now being <paramref name="balances"/>.</summary>
    public Balances Total(Balances balances) => Counted + balances - Synced;
}

/// <summary>What a computer brings to an account that it joins, decided by the account's backup at the first sync.</summary>
public sealed class PendingJoin
{
    [Saved("at")]
    private long[] at = new long[4];

    [Saved("unsigned")]
    private long[] unsigned = new long[4];

    /// <summary>Whether the balances at the sign-in were another account's, or began with them.</summary>
    public bool afterAnother;

    /// <summary>The balances when the account signed in here.</summary>
    public Balances At { get => Balances.FromArray(at); init => at = value.ToArray(); }

    /// <summary>What the balances gained while no account was signed in: since the last sign-out, or since they began.</summary>
    public Balances Unsigned { get => Balances.FromArray(unsigned); init => unsigned = value.ToArray(); }
}
