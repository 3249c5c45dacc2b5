/*
 * Decides which products the store lists and in what order. Items is an iterator that the base
 * class runs to the end in CreateItems, after updating the prices and clearing the list. Each
 * condition is thus asked anew at every showing and after every purchase, and an offer disappears
 * once its condition fails.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The store: the piggy bank and the offers first, then the bundles, the coin packs and ad removal.</summary>
public sealed class UIStoreScreenV2 : StoreScreenBase
{
    private const int CoinColumns = 3;

    protected override IEnumerable<Node> Items()
    {
        var piggy = PiggyBankManager.Instance;
        if (piggy.IsAvailable() && piggy.CurrentCoins != 0 && !piggy.ShouldUseFirstPiggyBank())
            yield return Banner(Store.GetPiggyBank());
        foreach (var offer in Store.GetActiveSpecialProducts().Where(offer => !StoreManager.IsNeedless(offer.id)))
            yield return Banner(offer);
        if (Store.GetStarterPack().isAvailable && !Store.HasBoughtStarterPack())
            yield return Banner(Store.GetStarterPack());

        // The lookup keeps the products' order within each group and gives an empty sequence for a
        // missing key, so the bundle loop needs no check. The grid does, or a store without coin
        // packs would get an empty one.
        var packs = Store.GetActiveBaseProducts().ToLookup(product => product.IsOnlyCoins);
        foreach (var bundle in packs[false])
            yield return Banner(bundle);
        if (packs.Contains(true))
            yield return Kit.Grid(CoinColumns, UIStoreItemV2.TileHeight, packs[true].Select(UIStoreItemV2.Tile));

        if (Store.GetRemoveAds().isAvailable && !Controller.AreAdsDisabled())
            yield return Banner(Store.GetRemoveAds());
        if (Services.Billing.NeedsRestore)
            yield return Kit.LinkButton("restore", LocalizationKeyEnum.RESTORE_PURCHASES, Theme.White).OnClick(Store.Restore);
    }

    private static Node Banner(StoreBaseProduct product) => UIStoreItemV2.Banner(product, StoreManager.ORIGIN.STORE);
}
