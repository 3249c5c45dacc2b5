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
}
