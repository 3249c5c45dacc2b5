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

    /// <summary>The account whose balances these are, and what of them it has counted; null before the first sync with one.</summary>
    [field: Saved("_accountLink")]
    public AccountLink? Link { get; set; }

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
/// How the balances stand with the account they are synced with. The account counts each computer's changes under its link, as a
/// running total: the total so far is <see cref="counted"/> plus what the balances gained since the sync, over <see cref="synced"/>.
/// </summary>
public sealed class AccountLink
{
    public string account = "";

    /// <summary>The name under which the account counts this computer's changes: a new one each time it joins an account.</summary>
    public string id = "";

    /// <summary>By <see cref="WALLET_TYPE"/>: the running total of this computer's changes as of the last sync.</summary>
    public long[] counted = new long[4];

    /// <summary>By <see cref="WALLET_TYPE"/>: the balances that the last sync gave.</summary>
    public long[] synced = new long[4];
}
