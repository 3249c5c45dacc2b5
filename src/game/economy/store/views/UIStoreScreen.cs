namespace Brindlecast.Lexiweave.UI;

/// <summary>The older, plainer store: coins for an ad, then every pack. It knows no offers.</summary>
public sealed class UIStoreScreen : StoreScreenBase
{
    protected override IEnumerable<Node> Items() => [UIStoreItemAd.Template(), .. Store.GetAllBaseProducts().Select(Row)];

    private static Node Row(StoreBaseProduct product) =>
        (product.IsOnlyCoins ? new UIStoreItemSimple(product) : new UIStoreItemBundle(product)).SetupUI();
}
