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

        Click("buy");
        popups.CloseActivePopup();
        Run(1);
        Click("buy");
        Run(4);

        Assert.Equal((POPUP.PRODUCT_PURCHASED, coins + 900), (popups.GetActivePopup()?.Id, Wallet.GetCoins()));
        Assert.Contains(TextsIn(popups.GetActivePopup()!.Node), text => text.Contains("900"));
        Assert.Contains($"{coins + 900}", TextsIn(UITopBarController.Instance.Node));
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
        Assert.Equal(closesAtOnce, popups.GetActivePopup() is null);
    }
}
