/*
 * Builds the rows of the older store and starts their purchases. Row lays out what a subclass
 * supplies, wires the button to its OnIAPClicked and attaches the component to the node.
 * UIStoreItemSimple handles a product from SetupUI to the confirmation popup, and
 * UIStoreItemBundle changes only the Amounts listed.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>A row of the older store: a picture, a title above the amounts, and a button.</summary>
public abstract class UIStoreItem : Component
{
    public static string FormatAmmout(int ammount) => $"+{Counts.Write(ammount)}";

    public abstract void OnIAPClicked();

    protected static Node Amount(Picture icon, int amount) => Kit.RewardChip(icon, FormatAmmout(amount), size: 58);

    /// <summary>
    /// An empty title leaves no label. Amounts stand two to a line, so three of them give a line of
    /// two and a line of one.
    /// </summary>
    protected Node Row(Picture picture, string title, IEnumerable<Node> amounts, Node button) => Kit.Row(
            Kit.Image(picture, 190),
            Kit.Column([
                title.Length > 0 ? Kit.Text(title, Theme.BodyText, Theme.Ink).Aligned(Anchor.Left) : null,
                .. amounts.Chunk(2).Select(pair => Kit.Row(pair).Aligned(Anchor.Left)),
            ]).Spaced(10),
            button.Sized(270, 104).OnClick(OnIAPClicked))
        .Padded(24).On(Theme.Cream, Theme.Block with { Sheen = 0 }).With(this);
}

/// <summary>The row of a pack of coins.</summary>
public class UIStoreItemSimple(StoreBaseProduct product) : UIStoreItem
{
    protected StorePrize Prize => product.prize;

    public Node SetupUI() => Row(
        ProductLook.Of(product).Picture, product.Title, Amounts(),
        Kit.Button(product.id, product.FormatedPrice, textSize: Theme.BodyText + 4));

    public override void OnIAPClicked()
    {
        EngineLog.Info($"{product.id} clicked!");
        StoreManager.Instance.BuyProduct(
            product, StoreManager.ORIGIN.STORE, OnPurchased, reason => EngineLog.Info($"{product.id} failed: {reason}"));
    }

    protected virtual IEnumerable<Node> Amounts() => [Amount(Art.Coin, Prize.coins)];

    private void OnPurchased()
    {
        EngineLog.Info($"{product.id} purchase success!");
        // While the store screen is enabled, showing this popup makes it rebuild its list, which
        // destroys this row. Keep this call last.
        PopupManager.Instance.Show(PopupManager.POPUP.PRODUCT_PURCHASED, [product]);
    }
}

/// <summary>The row of a pack with hints. It lists the amounts that are not zero.</summary>
public sealed class UIStoreItemBundle(StoreBaseProduct product) : UIStoreItemSimple(product)
{
    protected override IEnumerable<Node> Amounts()
    {
        (Picture Icon, int Count)[] parts =
            [(Art.Coin, Prize.coins), (Art.Hint, Prize.hints), (Art.Target, Prize.target), (Art.Multi, Prize.multi)];
        // A pack with 500 coins, 3 hints and zeros for the rest shows two chips, on one line.
        return parts.Where(part => part.Count != 0).Select(part => Amount(part.Icon, part.Count));
    }
}
