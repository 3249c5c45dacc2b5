namespace Brindlecast.Utils;

/// <summary>What the wallet holds. The member names are also the currency names in analytics.</summary>
public enum WALLET_TYPE { COINS, HINT, TARGET, MULTI }

/// <summary>The saved balances.</summary>
public sealed class WalletData : PersistentDataHelper<WalletData>
{
    public const string SaveKey = "wallet_data";

    private const int DefaultCoins = 100;

    [field: Saved("_wallet")]
    public UDictionary<WALLET_TYPE, int> Wallet { get; private set; } = new();

    /// <summary>
    /// The prizes paid into these balances, by transaction or prize id, so that none delivered or claimed again is paid twice.
    /// </summary>
    [field: Saved("_grantedTransactions")]
    public List<string> GrantedTransactions { get; private set; } = [];

    /// <summary>Gives every missing balance its default.</summary>
    public void Initialize()
    {
        var missing = Enum.GetValues<WALLET_TYPE>().Where(type => !Wallet.ContainsKey(type)).ToList();
        foreach (var type in missing)
            Wallet[type] = type == WALLET_TYPE.COINS ? DefaultCoins : 1;
        if (missing.Count > 0)
            Save();
    }
}
