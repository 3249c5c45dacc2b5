using Brindlecast.Utils;

namespace Brindlecast.Lexiweave.Tests;

public sealed class WalletTests : GameTest
{
    private static WalletManager Wallet => WalletManager.Instance;

    [Fact]
    public void Every_change_is_announced_and_saved_and_a_refused_one_is_neither()
    {
        var changes = new List<(WALLET_TYPE, int)>();
        Wallet.OnWalletChanged += (type, balance) => changes.Add((type, balance));

        Assert.True(Wallet.Use(WALLET_TYPE.HINT, 1));
        Assert.False(Wallet.Use(WALLET_TYPE.COINS, 101));
        Wallet.Add(WALLET_TYPE.COINS, 0, "GAME", "AD");
        Wallet.Add(WALLET_TYPE.COINS, 25, "GAME", "AD");
        Restart();

        Assert.Equal([(WALLET_TYPE.HINT, 0), (WALLET_TYPE.COINS, 125)], changes);
        Assert.Equal((false, 125), (Wallet.Has(WALLET_TYPE.HINT), Wallet.GetCoins()));
    }

    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, 0)]
    public void A_balance_stops_at_its_limits(int credit, int balance)
    {
        Wallet.Add(WALLET_TYPE.COINS, credit, "GAME", "AD");

        Assert.Equal(balance, Wallet.GetCoins());
    }

    [Fact]
    public void Negative_balances_from_a_backup_or_a_setting_count_as_none()
    {
        Wallet.SetupInitValues(-5, 3, int.MinValue, -1);
        Wallet.Set(WALLET_TYPE.HINT, -2);
        Restart();

        Assert.Equal([0, 0, 0, 0], Enum.GetValues<WALLET_TYPE>().Select(Wallet.Get));
    }

    [Fact]
    public void A_saved_wallet_gains_the_entries_it_lacks_and_keeps_the_rest()
    {
        SavedDataFile.Write(Path.Join(DataFolder, "wallet_data.dat"), """{"_wallet":{"keys":[0,1,2],"values":[7,0,9]}}""");

        Wallet.SetupInitMaxValues(5, 2, 0, 0);

        Assert.Equal([7, 2, 9, 1], Enum.GetValues<WALLET_TYPE>().Select(Wallet.Get));
    }
}
