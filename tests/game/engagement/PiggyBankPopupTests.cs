/*
 * Checks the piggy bank's popup from the player's side by clicking its buttons and reading popups,
 * top bar and wallet. Each test sets up the free first piggy and the regular paid one, shows the
 * popup and lets it run before clicking. The last test also makes a save fail and relaunches the
 * game, to show that the coins are paid once.
 */
using static Brindlecast.Lexiweave.PopupManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class PiggyBankPopupTests : LevelTest
{
    [Fact]
    public void A_purchase_that_ends_after_the_popup_was_closed_is_confirmed_with_the_piggys_coins()
    {
        Boot();
        Screens.Home();
        var (popups, coins) = (PopupManager.Instance, Wallet.GetCoins());
        PiggyBankManager.Instance.SetInitialPiggy(isAvailable: false, 0, 0, 0);
        PiggyBankManager.Instance.SetPiggyData(initCoins: 900, maxCoins: 2500, coinsPerLevel: 25, nextExtraCoins: 0, piggyVersion: 1);
        popups.Show(POPUP.PIGGY_BANK);
        Run(3);

        // The first click starts the purchase and the second lets it end, a second after the popup
        // that began it was closed. The coins and the confirmation must therefore not depend on
        // that popup.
        Click("buy");
        popups.CloseActivePopup();
        Run(1);
        Click("buy");
        Run(4);

        Assert.Equal((POPUP.PRODUCT_PURCHASED, coins + 900), (popups.GetActivePopup()?.Id, Wallet.GetCoins()));
        Assert.Contains(TextsIn(popups.GetActivePopup()!.Node), text => text.Contains("900"));
        Assert.Contains(Counts.Write(coins + 900), TextsIn(UITopBarController.Instance.Node));
    }

    [Theory]
    [InlineData(true, "Meet your piggy bank!", false)]
    [InlineData(false, "Your savings are growing", true)]
    public void Only_the_free_first_piggy_is_introduced_and_a_paid_one_closes_at_once(bool free, string title, bool closesAtOnce)
    {
        Boot();
        Screens.Home();
        var popups = PopupManager.Instance;
        PiggyBankManager.Instance.SetInitialPiggy(isAvailable: free, 250, 600, 50);
        PiggyBankManager.Instance.SetPiggyData(initCoins: 900, maxCoins: 2500, coinsPerLevel: 25, nextExtraCoins: 0, piggyVersion: 1);
        popups.Show(POPUP.PIGGY_BANK);
        Run(0.5);

        Assert.Contains(title, TextsIn(popups.GetActivePopup()!.Node));
        Click("close");
        Run(0.5);
        // Half a second after the click the paid piggy's popup is gone, while the free one is
        // still up.
        Assert.Equal(closesAtOnce, popups.GetActivePopup() is null);
    }

    // The piggy's file cannot be written, as after a kill between the wallet's save and the piggy's: the coins are in the wallet.
    [Fact]
    public void A_free_piggy_whose_breaking_was_not_saved_is_broken_at_the_next_launch_and_not_paid_twice()
    {
        Boot();
        Screens.Home();
        var coins = Wallet.GetCoins();
        PiggyBankManager.Instance.SetInitialPiggy(isAvailable: true, 250, 250, 50);
        PiggyBankManager.Instance.SetFirstTimeShow();
        // Fills the piggy before its popup is shown, so that the file kept aside below holds the
        // 250 coins.
        PiggyBankManager.Instance.AddInitialCoins();
        var piggy = Path.Join(DataFolder, "piggy_bank.dat");
        File.Move(piggy, $"{piggy}.kept");
        // A directory under the file's name makes each attempt to write the file fail, while the
        // wallet can still be saved.
        Directory.CreateDirectory(piggy);
        PopupManager.Instance.Show(POPUP.PIGGY_BANK);
        Run(3);
        Click("buy");
        Run(2);
        Assert.Equal(coins + 250, Wallet.GetCoins());

        // The running game is ended before the old file is put back, so the next launch finds an
        // unbroken piggy of 250 coins beside a wallet that already has them.
        Restart();
        Directory.Delete(piggy);
        File.Move($"{piggy}.kept", piggy);
        Boot();
        Assert.Equal((coins + 250, 0), (Wallet.GetCoins(), PiggyBankManager.Instance.CurrentCoins));
        Assert.False(PiggyBankManager.Instance.ShouldUseFirstPiggyBank());
    }
}
