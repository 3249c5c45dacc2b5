namespace Brindlecast.Lexiweave.UI;

/// <summary>A pack's row in the older store.</summary>
public sealed class UIStoreItem(StoreBaseProduct product) : Component
{
    public static Node Template(StoreBaseProduct product)
    {
        var (item, prize) = (new UIStoreItem(product), product.prize);
        return Row(ProductLook.Of(product).Picture, product.Title,
            [(Art.Coin, prize.coins), (Art.Hint, prize.hints), (Art.Target, prize.target), (Art.Multi, prize.multi)],
            Kit.Button(product.id, product.FormatedPrice, textSize: Theme.BodyText + 4).OnClick(item.OnIAPClicked)).With(item);
    }

    public static string FormatAmmout(int ammount) => $"+{ammount}";

    /// <summary>A picture, a title above the amounts that are not zero, and a button.</summary>
    public static Node Row(Picture picture, string title, (Picture Icon, int Amount)[] contents, Node button)
    {
        var chips = contents.Where(part => part.Amount != 0)
            .Select(part => Kit.RewardChip(part.Icon, FormatAmmout(part.Amount), size: 58));
        return Kit.Row(
                Kit.Image(picture, 190),
                Kit.Column([
                    title.Length > 0 ? Kit.Text(title, Theme.BodyText, Theme.Ink).Aligned(Anchor.Left) : null,
                    .. chips.Chunk(2).Select(pair => Kit.Row(pair).Aligned(Anchor.Left)),
                ]).Spaced(10),
                button.Sized(270, 104))
            .Padded(24).On(Theme.Cream, Theme.Block with { Sheen = 0 });
    }

    private void OnIAPClicked()
    {
        EngineLog.Info($"{product.id} clicked!");
        StoreManager.Instance.BuyProduct(product, StoreManager.ORIGIN.STORE,
            () => PopupManager.Instance.Show(PopupManager.POPUP.PRODUCT_PURCHASED, [product]),
            reason => EngineLog.Info($"{product.id} failed: {reason}"));
    }
}
