namespace Brindlecast.Lexiweave.UI;

/// <summary>The older, plainer store: coins for an ad, then every pack. It knows no offers.</summary>
public sealed class UIStoreScreen : StoreScreenBase
{
    protected override IEnumerable<Node> Items() => [UIStoreItemAd.Template(), .. Store.GetBaseProducts().Select(UIStoreItem.Template)];
}
