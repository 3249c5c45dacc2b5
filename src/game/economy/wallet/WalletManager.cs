namespace Brindlecast.Lexiweave;

// TODO(game)
/// <summary>The player's coins and hints.</summary>
public sealed class WalletManager : ManagedSingleton<WalletManager>
{
    public void Setup() { }

    public int GetCoins() => 0;
}
