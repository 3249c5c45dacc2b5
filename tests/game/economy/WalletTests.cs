/*
 * Checks the wallet's balances, their saving and the grants that pay a transaction once. A new
 * wallet starts with 100 coins and 1 hint, on which the sums here rest. GrantOnce runs its action
 * as one unit: nothing of it reaches the disk until the outermost grant ends, and a grant that
 * throws is undone. Tests compare the balances in memory with those read from the wallet's file,
 * or restart to make the wallet load again.
 */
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
        // Adding zero changes nothing, so it must not appear among the announced changes.
        Wallet.Add(WALLET_TYPE.COINS, 0, "GAME", "AD");
        Wallet.Add(WALLET_TYPE.COINS, 25, "GAME", "AD");
        Restart();

        Assert.Equal([(WALLET_TYPE.HINT, 0), (WALLET_TYPE.COINS, 125)], changes);
        Assert.Equal((false, 125), (Wallet.Has(WALLET_TYPE.HINT), Wallet.GetCoins()));
    }

    /// <summary>
    /// 100 plus int.MaxValue would overflow and must stop at the top; a huge debit must stop at
    /// zero.
    /// </summary>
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
        // The hints were just set to a valid 3, so this shows that Set stops at zero as well as
        // the setup.
        Wallet.Set(WALLET_TYPE.HINT, -2);
        Restart();

        Assert.Equal([0, 0, 0, 0], Enum.GetValues<WALLET_TYPE>().Select(Wallet.Get));
    }

    [Fact]
    public void A_saved_wallet_gains_the_entries_it_lacks_and_keeps_the_rest()
    {
        // Written before this test first uses the wallet, so that the wallet loads it. Key 3 is
        // missing.
        SavedDataFile.Write(Path.Join(DataFolder, "wallet_data.dat"), """{"_wallet":{"keys":[0,1,2],"values":[7,0,9]}}""");

        Wallet.SetupInitMaxValues(5, 2, 0, 0);

        // The setup raises a balance but never lowers it: 7 stays above 5, 0 becomes 2 and 9 stays
        // above 0. The missing entry gets its starting amount of 1.
        Assert.Equal([7, 2, 9, 1], Enum.GetValues<WALLET_TYPE>().Select(Wallet.Get));
    }

    [Fact]
    public void A_grant_reaches_the_disk_whole_at_the_end_of_the_outermost_one_and_the_records_it_changed_after_it()
    {
        var savedWithWallet = new List<int>();
        var answers = new List<bool>();

        Assert.True(Wallet.GrantOnce("purchase", () =>
        {
            Wallet.Add(WALLET_TYPE.COINS, 10, "STORE", "IAP");
            Assert.True(Wallet.GrantOnce("piggy", () => Wallet.Add(WALLET_TYPE.HINT, 1, "STORE", "IAP")));
            Wallet.SaveAfterGrant(() => savedWithWallet.Add(SavedCoins()));
            answers.Add(Wallet.EnsureSaved());
            // The inner grant has ended, yet the disk still holds the old 100 and the callback has
            // not run: only the outermost grant writes.
            Assert.Equal((100, 0), (SavedCoins(), savedWithWallet.Count));
        }));

        Assert.Equal([false], answers);
        // The callback ran once and already found 110 on disk, so a record saved by it can never
        // be ahead of the wallet.
        Assert.Equal([110], savedWithWallet);
        Assert.False(Wallet.GrantOnce("piggy", () => Wallet.Add(WALLET_TYPE.HINT, 1, "STORE", "IAP")));
        Restart();
        Assert.Equal((110, 2), (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.HINT)));
        Assert.True(Wallet.WasGranted("purchase") && Wallet.WasGranted("piggy"));
    }

    // A grant fails part-way, in an analytics call or an animation after its credit, on its own or inside another grant.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grant_that_throws_part_way_pays_nothing_saves_nothing_and_can_be_paid_later(bool isInner)
    {
        var shown = new Dictionary<WALLET_TYPE, int>();
        var savedAfter = 0;
        Wallet.OnWalletChanged += (type, balance) => shown[type] = balance;
        // Fails after both a credit and a request to save, so that each has to be undone.
        void Failing()
        {
            Wallet.Add(WALLET_TYPE.COINS, 10, "STORE", "IAP");
            Wallet.SaveAfterGrant(() => savedAfter++);
            throw new InvalidOperationException("The banner could not be hidden.");
        }

        if (isInner)
        {
            Assert.True(Wallet.GrantOnce("outer", () =>
            {
                Wallet.Add(WALLET_TYPE.HINT, 1, "STORE", "IAP");
                // Caught inside the outer grant, which goes on: its hint is kept while the inner
                // coins are taken back.
                Assert.Throws<InvalidOperationException>(() => Wallet.GrantOnce("pack", Failing));
            }));
        }
        else
        {
            Assert.Throws<InvalidOperationException>(() => Wallet.GrantOnce("pack", Failing));
        }

        // The listener must be told of the return to 100 too, or the screen would go on showing
        // 110.
        Assert.Equal((100, 100, 0), (Wallet.GetCoins(), shown[WALLET_TYPE.COINS], savedAfter));
        Assert.False(Wallet.WasGranted("pack"));
        Restart();
        Assert.Equal((100, isInner ? 2 : 1), (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.HINT)));
        Assert.True(Wallet.GrantOnce("pack", () => Wallet.Add(WALLET_TYPE.COINS, 10, "STORE", "IAP")));
        Assert.Equal(110, Wallet.GetCoins());
    }

    // A hint spent on a full disk leaves the wallet unsaved. Once there is room, a pack's grant saves another record on its way, as
    // the game's progress is saved with each hint credited: the balances must not reach the disk then, with part of the pack and
    // without its id, for a kill would have the pack delivered and paid again.
    [Fact]
    public void A_wallet_left_unsaved_by_a_full_disk_is_written_again_only_with_a_whole_grant()
    {
        var wallet = Path.Join(DataFolder, $"{WalletData.SaveKey}.dat");
        // Makes sure that a good file with 105 coins exists before the disk is blocked.
        Wallet.Add(WALLET_TYPE.COINS, 5, "GAME", "AD");
        File.Move(wallet, $"{wallet}.kept");
        Directory.CreateDirectory(wallet);
        // This change cannot be written, so the wallet stays marked as unsaved when the old file
        // is back in place.
        Wallet.Use(WALLET_TYPE.HINT, 1);
        Directory.Delete(wallet);
        File.Move($"{wallet}.kept", wallet);
        var onDisk = new List<(int, bool)>();

        Assert.True(Wallet.GrantOnce("pack", () =>
        {
            Wallet.Add(WALLET_TYPE.COINS, 250, "STORE", "IAP");
            // Saving another record is the moment when the unsaved wallet might be written along
            // with it, half-way through the grant.
            OtherRecord.Load("other_record").Save();
            Wallet.Add(WALLET_TYPE.HINT, 3, "STORE", "IAP");
            onDisk.Add(Saved());
        }));
        onDisk.Add(Saved());

        Assert.Equal([(105, false), (355, true)], onDisk);
        Restart();
        // One hint less the one spent plus three from the pack makes 3, so the change from the
        // full disk is kept too.
        Assert.Equal((355, 3), (Wallet.GetCoins(), Wallet.Get(WALLET_TYPE.HINT)));

        static (int Coins, bool HasPack) Saved()
        {
            var saved = WalletData.Load(WalletData.SaveKey);
            return (saved.Wallet[WALLET_TYPE.COINS], saved.GrantedTransactions.Contains("pack"));
        }
    }

    private sealed class OtherRecord : PersistentDataHelper<OtherRecord>
    {
        public int Saves { get; set; } = 1;
    }

    /// <summary>
    /// Reads the file anew, so it shows what a kill at this moment would leave.
    /// </summary>
    private static int SavedCoins() => WalletData.Load(WalletData.SaveKey).Wallet[WALLET_TYPE.COINS];

    /// <summary>The record as the version before kept it: the link to the account held its amounts by position.</summary>
    [Fact]
    public void A_link_to_an_account_saved_by_the_version_before_keeps_its_amounts()
    {
        SavedDataFile.Write(Path.Join(DataFolder, $"{WalletData.SaveKey}.dat"), """
            {"_wallet":{"keys":[0,1,2,3],"values":[550,2,1,1]},"_grantedTransactions":[],
             "_accountLink":{"account":"local-account1","id":"pc/1","counted":[250,1,0,0],"synced":[450,1,1,1]}}
            """);
        Restart();

        Assert.Equal(new Balances(550, 2, 1, 1), Wallet.GetBalances());
        var link = Wallet.Link!;
        Assert.Equal(("local-account1", "pc/1", null), (link.account, link.id, link.join));
        Assert.Equal((new Balances(250, 1, 0, 0), new Balances(450, 1, 1, 1)), (link.Counted, link.Synced));
        // The total is what the account had counted plus what the wallet gained since the last
        // sync: 250 + 550 - 450 = 350 coins and 1 + 2 - 1 = 2 hints.
        Assert.Equal(new Balances(350, 2, 0, 0), link.Total(Wallet.GetBalances()));
    }
}
