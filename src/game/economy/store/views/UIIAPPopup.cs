namespace Brindlecast.Lexiweave.UI;

/// <summary>One offer with its buy button. Its input is the product's id and whether a promotion led here.</summary>
public sealed class UIIAPPopup() : OfferPopup(StoreManager.ORIGIN.POPUP)
{
    private Label titleText = null!;

    public static Node Template()
    {
        var popup = new UIIAPPopup();
        return Kit.Card(popup, "", popup.Container).As("title", out popup.titleText);
    }

    protected override Node Present(StoreBaseProduct product, bool fromPromo)
    {
        titleText.Text = product.Title.Length > 0 ? product.Title : LocalizationKeyEnum.STORE.Text();
        return UIStoreItemV2.Poster(product, Origin, fromPromo);
    }
}
