/*
 * Hands out a level's free coins and flies them to the coin counter. OnShowing stores the level
 * and amount and makes the offer through the base class, ShowAmounts writes the amount for a given
 * factor, and Pay grants what Payout makes of the same stored amount. The coins field itself is
 * not changed by scaling, so showing several factors in turn does not compound them.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A level's gift of coins. Its input is the level and the amount; closed unclaimed, the gift is offered again.</summary>
public sealed class UIFreeCoinsPopup : DoublingPopup
{
    private Label descriptionText = null!;
    private Label amountText = null!;
    private Node coinsOrigin = null!;
    private int level;
    private int coins;

    protected override string Placement => Macros.PLACEMENT.FREE_GIFT;
    protected override float LingerSeconds => 1;

    public static Node Template()
    {
        var popup = new UIFreeCoinsPopup();
        return Kit.Card(popup, new CardHeader(LocalizationKeyEnum.FREE_COINS, Theme.Amber),
            Kit.Showcase(Kit.Image(StoreArt.CoinHeap, 400).As(out popup.coinsOrigin), height: 340),
            Kit.Text("", Theme.DisplayText, Theme.Amber).As(out popup.amountText),
            Kit.Paragraph("").As(out popup.descriptionText),
            popup.Buttons("claim", LocalizationKeyEnum.CLAIM));
    }

    public override void OnShowing(object[]? inData)
    {
        // Input that does not begin with two integers makes no offer; items after the second are
        // ignored.
        if (inData is not [int giftLevel, int giftCoins, ..])
            return;
        (level, coins) = (giftLevel, giftCoins);
        OfferPrize();
    }

    protected override void ShowAmounts(double factor)
    {
        var amount = Scale(coins, factor);
        amountText.Text = $"+{Counts.Write(amount)}";
        descriptionText.SetLocalizedText(LocalizationKeyEnum.FREE_COINS_DESC1, amount);
    }

    protected override void Pay()
    {
        var wallet = WalletManager.Instance;
        var before = wallet.GetCoins();
        // Keying the grant by level keeps a repeated call for that level from adding the coins
        // again.
        wallet.GrantOnce(Controller.FreeCoinsGrant(level), () => wallet.Add(WALLET_TYPE.COINS, Payout(coins), Placement, Macros.SOURCE.FREE_GIFT));
        Controller.SetFreeCoinsAsCollected(level);
        Controller.ConfigData.Save();
        AnalyticsManager.Instance.LogFreeCoinsCollected(level, Payout(coins));

        // One coin flies for each full ten of the configured amount: 25 gives 2, and 9 gives none.
        // The floor of zero is needed because Repeat throws on a negative count.
        var flying = Enumerable.Repeat(coinsOrigin, Math.Max(Controller.ConfigData.FreeCoins_Coins / 10, 0)).ToList();
        CoinAnimationController.Instance.AnimateCoins(before, wallet.GetCoins(), flying, 0, 10);
    }
}
